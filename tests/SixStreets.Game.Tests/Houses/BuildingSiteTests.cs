/*
 * Checks that the text on a building site of the right-hand plot can be read beside the column of
 * side buttons. For each street of a village the test demolishes the house through its dialog,
 * scrolls the site level with the column and examines each label's overflow, bounds and pixels.
 * Two pictures, one without the column, show whether the column paints over a label. Problems
 * gather in a list that is asserted empty at the end, so one run reports the faults of all streets
 * together.
 */
using SkiaSharp;

namespace SixStreets.Game.Tests;

public sealed class BuildingSiteTests
{
    const int RightPlot = 2;

    /// <summary>
    /// Canvas coordinates have their origin in the middle, so the screen reaches half the stage
    /// size to either side.
    /// </summary>
    static readonly Rect screen = new(-Stage.Size / 2, Stage.Size / 2);

    /// <summary>Each language in the usual window, and English also in windows of 270 × 480 and 1080 × 1920.</summary>
    public static TheoryData<string, float> Cases => new()
    {
        { Languages.English, 0.5f },
        { Languages.English, 0.25f },
        { Languages.English, 1 },
        { Languages.Chinese, 0.5f },
        { Languages.ChineseSimplified, 0.5f },
        { Languages.Japanese, 0.5f },
        { Languages.Thai, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRightPlotsSiteShowsItsWholeTextBesideTheSideButtonsOnEveryStreet(string language, float window)
    {
        using var player = Player.Start(StartState.Late, language: language);
        var column = UpperMenuController.Instance.Layout.rightBar;
        List<string> problems = [];
        for (int street = 0; street < WorldSize.StreetsPerVillage; street++)
        {
            string house = $"P {street} {RightPlot}";
            player.ScrollTo($"{house}/GFX");
            player.Hold($"{house}/GFX");
            player.Wait(0.4);
            player.Tap("House Info Dialog/Remove Button");
            player.Tap("Question Dialog/Yes");
            player.Wait(0.7);

            // As near the middle of the column as the town scrolls.
            var button = Sight.Find($"{house}/Acceleration");
            float rise = column.CanvasBounds.Centre.Y - button.CanvasBounds.Centre.Y;
            player.Wheel(Vector2.Zero, -rise / ScrollView.WheelNotch);

            var labels = Sight.Labels(Sight.Find($"{house}/Site")).ToArray();
            // Without this a site that had no labels would pass, as the loop below would have
            // nothing to examine.
            Assert.Contains(labels, label => label.Term == "HOUSE_SPEED_UP");
            // What the column hides is what changes when it is not drawn; walkers in front show in both pictures.
            using var seen = Sight.Picture(window);
            // Only the opacity changes, so the column keeps the bounds that the overlap check
            // reads below.
            column.Alpha = 0;
            using var bare = Sight.Picture(window);
            column.Alpha = 1;
            foreach (var label in labels)
            {
                string what = $"\"{label.Text}\" on street {street}";
                if (label.Overflows)
                    problems.Add($"{what} overflows");
                if (!screen.Contains(label.CanvasBounds))
                    problems.Add($"{what} leaves the screen");
                if (label.CanvasBounds.Overlaps(column.CanvasBounds))
                    problems.Add($"{what} lies under the side buttons");
                if (!SamePixels(seen, bare, label.CanvasBounds, window))
                    problems.Add($"{what} is drawn over");
            }
        }
        Assert.Empty(problems);
    }

    /// <summary>Whether a part of the canvas looks the same in both pictures.</summary>
    static bool SamePixels(SKImage one, SKImage other, Rect area, float scale)
    {
        using var first = SKBitmap.FromImage(one);
        using var second = SKBitmap.FromImage(other);
        var pixels = area.ToSkia();
        // Moves the origin from the middle of the canvas to the corner where the picture's pixels
        // start.
        pixels.Offset(Stage.Size.X / 2, Stage.Size.Y / 2);
        var box = SKRectI.Floor(new SKRect(pixels.Left * scale, pixels.Top * scale, pixels.Right * scale, pixels.Bottom * scale));
        // Keeps GetPixel inside the picture. A label wholly outside leaves an empty box and counts
        // as unchanged; the screen check reports that case.
        box.Intersect(new SKRectI(0, 0, first.Width, first.Height));
        for (int y = box.Top; y < box.Bottom; y++)
        {
            for (int x = box.Left; x < box.Right; x++)
            {
                if (first.GetPixel(x, y) != second.GetPixel(x, y))
                    return false;
            }
        }
        return true;
    }
}
