/*
 * Checks pictures put together from rows of a recipe table: where a layer lands, which colours
 * reach it, and what place an error names. Each test writes rows into its own ArtFixture, loads a
 * picture by name and samples pixels in the red and blue halves of the flag.
 */
using SkiaSharp;

namespace SixStreets.Engine.Tests.Graphics;

public sealed class RecipeTests : IDisposable
{
    readonly ArtFixture art = new();

    public void Dispose() => art.Dispose();

    /// <summary>
    /// X and Y are the layer's top left corner before it is turned. The 20 x 10 flag at 10,20 has
    /// its centre at 20,25; a scale of -1 swaps its halves in place, and 90 degrees stands it up
    /// from y 15 to 35 with red on top.
    /// </summary>
    [Theory]
    [InlineData("10,20", 15, 25, 25, 25)]
    [InlineData("10,20,-1", 25, 25, 15, 25)]
    [InlineData("0,0,2x1", 18, 8, 38, 8)]
    [InlineData("10,20,,90", 20, 17, 20, 33)]
    public void PlacesALayer(string place, int redX, int redY, int blueX, int blueY)
    {
        art.AddRecipes($"scene,40x40\n,,,flag,{place}");

        using var picture = ArtFixture.Draw(art.Library.Load("scene")!);

        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(redX, redY), picture.GetPixel(blueX, blueY)));
    }

    [Theory]
    [InlineData("inner", "", "#FF00FF00")]
    [InlineData("outer", "", "#FFFFFF00")]
    [InlineData("outer", "left=#FFFFFF", "#FFFFFFFF")]
    public void HandsColoursDownExceptToALayerWithItsOwn(string path, string colours, string expected)
    {
        // The flag at y 0 takes the colour handed down: green from inner, yellow from outer over
        // it, or white from the caller over both. The one at y 10 sets its own black and keeps it.
        art.AddRecipes("inner,20x20,left=#00FF00\n,,,flag,0,0\n,,left=#000,flag,0,10\nouter,20x20,left=#FFFF00\n,,,inner,0,0");

        using var picture = ArtFixture.Draw(art.Library.Load(path, colours)!);

        Assert.Equal((SKColor.Parse(expected), SKColors.Black), (picture.GetPixel(5, 5), picture.GetPixel(5, 15)));
    }

    /// <summary>
    /// Rows count from 1 with the header, columns from 0. In the last case two pictures contain
    /// each other, and the row that closes the ring is named.
    /// </summary>
    [Theory]
    [InlineData("scene,wide", "row 2, column 1")]
    [InlineData("scene,9x9,roof=red", "row 2, column 2")]
    [InlineData(",,,flag,0,0", "row 2, column 0")]
    [InlineData("flag,9x9", "row 2, column 0")]
    [InlineData("scene,9x9\n,,,flag,0,0,big", "row 3, column 6")]
    [InlineData("scene,9x9\n,,,nothing,0,0", "row 3, column 3")]
    [InlineData("scene,9x9\n,,,other,0,0\nother,9x9\n,,,scene,0,0", "row 5, column 3")]
    public void SaysWhereARecipeIsWrong(string rows, string place)
    {
        art.AddRecipes(rows);

        // Loading and drawing are both inside, so the error may come from either.
        var error = Assert.Throws<InvalidDataException>(() => ArtFixture.Draw(art.Library.Load("scene")!));

        Assert.Contains($"test.recipes.csv, {place}", error.Message);
    }
}
