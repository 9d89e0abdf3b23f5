/*
 * Plays clips on a rigged figure and compares the pictures it draws, since a pose shows only in
 * its pixels. The figure hangs under the shared Stage.Root, so Run moves it on by stepping the
 * stage, and Dispose resets the static state for the next test. Pixels draws the current pose
 * without stepping, and CentreOfMass reduces that picture to one number. The rig reader's error
 * messages are tested apart from the figure, on temporary files.
 */
using SkiaSharp;

namespace SixStreets.Engine.Tests.Animation;

public sealed class FigureTests : IDisposable
{
    const int Width = 200, Height = 160;

    readonly Figure figure = new("Monsters/Egg");

    public FigureTests() => Stage.Root.Add(figure);

    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipLoopsOrIsHeldOnItsLastPose(bool loop)
    {
        figure.Play("Run_R", loop);
        // 40 steps must outlast the clip, and the 7 that follow must not be a whole number of its
        // rounds, or a looping figure would look held.
        Run(steps: 40);
        var pastTheEnd = Pixels();
        Run(steps: 7);

        Assert.Equal(loop, !pastTheEnd.SequenceEqual(Pixels()));
        Assert.Equal("Run_R", figure.Clip);
    }

    [Fact]
    public void ClearingTheTracksFreezesItUntilTheNextClip()
    {
        figure.Play("Run_R");
        Run(steps: 5);
        var frozen = Pixels();
        figure.ClearTracks();
        Run(steps: 5);

        Assert.Null(figure.Clip);
        Assert.Equal(frozen, Pixels());

        figure.Play("Attack_R");
        Run(steps: 10);
        Assert.NotEqual(frozen, Pixels());
    }

    [Fact]
    public void ALeftClipMirrorsTheRightOne()
    {
        figure.Play("Attack_R");
        Run(steps: 22);
        // The same figure plays both clips, so the right one is measured before the left one
        // replaces it. Equal step counts compare the same moment of each.
        double right = CentreOfMass();
        figure.Play("Attack_L");
        Run(steps: 22);

        Assert.True(right > 10);
        Assert.Equal(-right, CentreOfMass(), tolerance: 0.5);
    }

    [Fact]
    public void UnknownNamesChangeNothing()
    {
        figure.Skin = "en002";
        figure.Play("Idle_L").Play("Fly");
        figure.Skin = "en003";

        Assert.Equal(("en002", "Idle_L"), (figure.Skin, figure.Clip));
    }

    /// <summary>
    /// Half of 255 is about 128. Parts faded one by one would add up where they overlap: two at
    /// half give three quarters, about 191.
    /// </summary>
    [Fact]
    public void FadesAsOnePicture() => Assert.InRange(Pixels(alpha: 0.5f).Max(pixel => pixel.Alpha), 126, 129);

    [Fact]
    public void DrawingAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        // The first draw, outside the measurement, lets anything made only once be made.
        figure.Play("Run_R").DrawTree(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        figure.DrawTree(canvas);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("bone arm body 0 0", "there is no bone \"body\"")]
    [InlineData("root turn 0 10", "a track comes before any clip")]
    [InlineData("clip Run 1 from Walk", "\"from Walk\" names no earlier pose or clip")]
    [InlineData("skin plain top=reddish", "\"top=reddish\" is not name=#RRGGBB")]
    public void AMistakeFailsWithItsLine(string statement, string problem)
    {
        string file = Path.GetTempFileName();
        File.WriteAllLines(file, ["bone root - 0 0", statement]);
        // The exception is recorded, not asserted at once, so that the file is deleted before an
        // assertion can fail.
        var error = Record.Exception(() => RigReader.Read("test", file));
        File.Delete(file);

        Assert.EndsWith($"line 2: {problem}", Assert.IsType<InvalidDataException>(error).Message);
    }

    static void Run(int steps)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>How many pixels to the right of the feet the picture's weight lies.</summary>
    double CentreOfMass()
    {
        var pixels = Pixels();
        // Each pixel's distance from the middle column is weighted by its alpha. The remainder
        // gives the column, and 0.5 its centre: column 100 lies at +0.5 and column 99 at -0.5, so
        // mirrored pictures give opposite numbers.
        return pixels.Select((pixel, i) => pixel.Alpha * (i % Width + 0.5 - Width / 2)).Sum() / pixels.Sum(pixel => pixel.Alpha);
    }

    SKColor[] Pixels(float alpha = 1)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The figure's origin, its feet, goes 10 pixels above the bottom edge, in the middle.
        // Translating before scaling keeps those distances in whole pixels.
        canvas.Translate(Width / 2, Height - 10);
        canvas.Scale(0.4f);
        figure.DrawTree(canvas, alpha);
        return bitmap.Pixels;
    }
}
