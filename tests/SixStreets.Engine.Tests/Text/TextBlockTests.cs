/*
 * Checks how TextBlock wraps, shrinks, colours and reveals text, and which font face draws a
 * character. Layout is checked through Lines, FontSize and Overflows, and drawing by painting on a
 * bitmap and finding the pixels of a colour with Ink. The current language is static and affects
 * line breaks, so Dispose resets it.
 */
using System.Text;
using SixStreets.Engine.Graphics;
using SixStreets.Engine.Text;
using SkiaSharp;

namespace SixStreets.Engine.Tests.Text;

public sealed class TextBlockTests : IDisposable
{
    static readonly TextStyle plain = new(40, Color.Hex(0x0000FF));

    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData("one two three", "one two th", "one two|three")]
    [InlineData("one\n\ntwo", "one two three", "one||two")]
    [InlineData("村の人々。です", "村の人々", "村の|人々。で|す")]
    [InlineData("村の人々。です", "村の人々", "村の|人々。|です", Languages.Japanese)]
    [InlineData("新しい通りを開くか", "新しい通", "新しい|通りを|開くか", Languages.Japanese)]
    [InlineData("一軒のパン屋です。お茶をどうぞ", "一軒のパン屋です。お", "一軒のパン屋です。|お茶をどうぞ", Languages.Japanese)]
    [InlineData("くまの部屋はあたたかいよ", "くまの部屋はあたたか", "くまの|部屋はあたたかいよ", Languages.Japanese)]
    [InlineData("設定ファイルで指定されたサーバー", "設定ファイルで指定され", "設定ファイルで|指定されたサーバー", Languages.Japanese)]
    [InlineData("歡迎來「六街」", "歡迎來「", "歡迎來|「六街」")]
    [InlineData("สร้างบ้าน\u200Bหลังใหม่", "สร้างบ้านหลังให", "สร้างบ้าน|หลังใหม่")]
    [InlineData("สร้างบ้านให้ดี", "สร้างบ้านใ", "สร้างบ้าน|ให้ดี")]
    public void WrapsWhereTheScriptAllows(string text, string asWideAs, string lines, string language = Languages.English)
    {
        Localization.CurrentLanguage = language;
        // The box is one unit wider than the sample text, so the expected breaks hold whatever the
        // font's widths. "one two th" leaves room for "one two" but not for "three".
        float width = new TextBlock(plain, asWideAs).Measure().X + 1;
        var block = new TextBlock(plain.Left().Wrapped(), text) { Box = new(width, 1000) };

        Assert.Equal(lines.Split('|'), block.Lines);
    }

    [Fact]
    public void ShrinksToFitAndOverflowsOnlyOnceUnreadable()
    {
        var block = new TextBlock(plain.Wrapped(), "Congratulations");
        var needed = block.Measure();

        block.Box = needed;
        Assert.Equal((40, false), (block.FontSize, block.Overflows));

        // At 0.7 of the width the size falls to about 40 × 0.7 = 28, and the single word shrinks
        // rather than breaks.
        block.Box = new(needed.X * 0.7f, 500);
        Assert.InRange(block.FontSize, 26, 28);
        Assert.Single(block.Lines);
        Assert.False(block.Overflows);

        // Fitting would take a size of about 12, which is below what the block accepts.
        block.Box = needed * 0.3f;
        Assert.True(block.Overflows);
    }

    [Fact]
    public void ColoursTagsCentresCapitalsAndRevealsInPlace()
    {
        var block = new TextBlock(plain, "H<color=#FF0000>H</color>") { Box = new(200, 100) };
        var (blue, red) = (Ink(block, SKColors.Blue), Ink(block, SKColors.Red));

        Assert.Equal(2, block.Length);
        // The two letters are centred as a pair on x = 100, so blue ends just before it and red
        // starts just after.
        Assert.InRange(blue.Right, 90, 100);
        Assert.InRange(red.Left, 100, 110);
        Assert.InRange(red.MidY, 49, 51);

        block.Revealed = 1;
        // Blue keeps its exact place, so hidden letters still count in the layout.
        Assert.Equal((blue, SKRectI.Empty), (Ink(block, SKColors.Blue), Ink(block, SKColors.Red)));
    }

    [Fact]
    public void DrawingAgainAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        var canvas = surface.Canvas;
        var block = new TextBlock(plain with { Outline = 5 }, "48.2M 金幣") { Box = new(200, 100) };
        // The first draw may allocate what later draws reuse, so it comes before the count is
        // taken.
        block.Draw(canvas, 0, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        block.Draw(canvas, 0, 0, 0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void FindsAFaceForEveryScriptAndChoosesIdeographsByLanguage()
    {
        Assert.All("Aé∞×★街あกั".EnumerateRunes(), character => Assert.True(Fonts.HasGlyph(character)));
        Assert.False(Fonts.HasGlyph(new Rune(0x10FFF0)));
        // Japanese and Chinese share this code point but draw it differently, so the language must
        // choose the face.
        Assert.NotSame(Fonts.FaceFor(new Rune('直'), Languages.Japanese), Fonts.FaceFor(new Rune('直'), Languages.Chinese));
    }

    static SKRectI Ink(TextBlock block, SKColor color)
    {
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        block.Draw(canvas, 0, 0);
        // Only exact matches count, which leaves out blended edge pixels. Pixels run row by row,
        // 200 to a row: index 10150 is column 150, row 50. The first and last matches therefore
        // give top and bottom, while left and right need a search.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item == color).Select(pixel => pixel.Index).ToList();
        return inked.Count == 0
            ? default
            : new(inked.Min(i => i % 200), inked[0] / 200, inked.Max(i => i % 200), inked[^1] / 200 + 1);
    }
}
