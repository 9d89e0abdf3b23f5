/*
 * Pins down Viewport's arithmetic: pixels to canvas units, and the size of the first window.
 */
using SixStreets.Desktop.Display;

namespace SixStreets.Desktop.Tests.Display;

public sealed class ViewportTests
{
    /// <summary>
    /// The canvas is 1080 by 1920, with y upwards from its centre. At 1940 by 960 the scale is 0.5
    /// and each side margin 700, so pixel 1240 is the right edge, x = 540.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, -540, 960)]
    [InlineData(1940, 960, 1240, 960, 540, -960)]
    [InlineData(540, 1200, 270, 120, 0, 960)]
    [InlineData(2160, 3840, 1100, 1900, 10, 10)]
    public void PixelsMapOntoTheCentredCanvas(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Viewport(width, height).ToCanvas(new Vector2(pixelX, pixelY)));

    /// <summary>
    /// In the last case the width decides: 900 * 16 / 9 = 1600.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 576, 1024)]
    [InlineData(1366, 728, 378, 672)]
    [InlineData(900, 2400, 900, 1600)]
    public void TheWindowOpensNineBySixteenAsTallAsFits(int freeWidth, int freeHeight, int width, int height) =>
        Assert.Equal(new(width, height), Viewport.LargestWindow(freeWidth, freeHeight));
}
