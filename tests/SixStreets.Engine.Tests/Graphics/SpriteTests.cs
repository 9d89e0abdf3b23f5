/*
 * Checks how sprites are found, tinted, stretched and cached, by drawing them from an ArtFixture
 * and reading single pixels. The fixture's flag, red to the left and blue to the right, shows
 * position and colour at once. The budget for cached bitmaps is static, so it is saved when a test
 * begins and put back in Dispose.
 */
using SixStreets.Engine.Graphics;
using SkiaSharp;

namespace SixStreets.Engine.Tests.Graphics;

public sealed class SpriteTests : IDisposable
{
    readonly ArtFixture art = new();
    readonly long budget = SpriteRasters.BudgetBytes;

    /// <summary>
    /// Each use asks the library again, so the allocation test keeps one sprite in a local.
    /// </summary>
    Sprite Flag => art.Library.Load("flag")!;

    public void Dispose()
    {
        SpriteRasters.BudgetBytes = budget;
        art.Dispose();
    }

    [Fact]
    public void NoPathLeavesTheArtFolder()
    {
        // The file really exists outside the folder, so a null result is a refusal and not just a
        // missing file.
        art.AddSvg("../secret", 1, 1, "");
        string[] paths = ["../secret", "a/../../secret", @"..\secret", Path.GetFullPath(art.Root + "/../secret"), "", "a\0/b"];

        Assert.All(paths, path => Assert.Null(art.Library.Load(path)));
        Assert.Empty(art.Library.PathsUnder(".."));
    }

    [Fact]
    public void ListsFilesAndRecipesWithNumbersInOrder()
    {
        art.AddSvg("set/10", 1, 1, "");
        art.AddSvg("set/2", 1, 1, "");
        art.AddRecipes("mixed,9x9");

        // Numbers sort by value, 2 before 10, where plain text order would put "10" first.
        Assert.Equal(["flag", "mixed", "set/2", "set/10"], art.Library.PathsUnder(""));
    }

    [Fact]
    public void ATintMultipliesColourAndAlphaOnce()
    {
        using var picture = ArtFixture.Draw(Flag, tint: new Color(0.5f, 1, 1, 0.5f));

        // Half of 255 is about 128; a tint applied twice would leave about 64.
        Assert.InRange(picture.GetPixel(5, 5).Red, 126, 130);
        Assert.InRange(picture.GetPixel(5, 5).Alpha, 126, 130);
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorder()
    {
        const string Frame = """<path d="M0 0h30v30H0z" fill="#F00"/><path d="M8 8h14v14H8z" fill="#00F"/>""";
        art.AddSvg("frame", 30, 30, Frame, "data-slice='10 10 10 10'");

        using var picture = ArtFixture.Draw(art.Library.Load("frame")!, new Vector2(300, 90));

        // The red edge is 8 wide and lies within the 10 that are not stretched, so it stays 8 at a
        // width of 300: columns 0 to 7 and 292 to 299. Plain stretching would make it 80.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red],
            new[] { 7, 8, 291, 292 }.Select(x => picture.GetPixel(x, 45)));
    }

    [Fact]
    public void StaysSharpWhenDrawnLarge()
    {
        // Drawing small first puts a 20 x 10 bitmap within reach. Enlarged eight times, it would
        // blur the edge between columns 79 and 80.
        ArtFixture.Draw(Flag).Dispose();

        using var picture = ArtFixture.Draw(Flag, Flag.Size * 8);

        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(79, 40), picture.GetPixel(80, 40)));
    }

    [Fact]
    public void DrawingAgainAllocatesNothing()
    {
        var flag = Flag;
        using var surface = SKSurface.Create(new SKImageInfo(20, 10));
        var canvas = surface.Canvas;
        for (int warmUp = 0; warmUp < 2; warmUp++)
            flag.Draw(canvas, SKRect.Create(20, 10), new Color(1, 0, 1));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The alpha differs from the warm-up's, so a new tint must not allocate either.
        flag.Draw(canvas, SKRect.Create(20, 10), new Color(1, 0, 1, 0.3f));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void BitmapsKeepToTheirBudgetAndComeBackWhenNeeded()
    {
        // A flag takes 20 x 10 x 4 = 800 bytes, so 2000 hold two of them, while the 41 versions
        // drawn here would come to 32,800.
        SpriteRasters.BudgetBytes = 2000;
        ArtFixture.Draw(Flag).Dispose();
        // 100 to 139 are also valid three-digit hex colours, so each shade is a picture of its
        // own.
        for (int shade = 100; shade < 140; shade++)
            ArtFixture.Draw(art.Library.Load("flag", $"left=#{shade}")!).Dispose();

        using var picture = ArtFixture.Draw(Flag);

        Assert.InRange(SpriteRasters.HeldBytes, 800, 8000);
        Assert.Equal(SKColors.Red, picture.GetPixel(5, 5));
    }
}
