/*
 * Checks that a mission icon is found by its exact name, with "task" as the fallback, and that the
 * bear's pictures match the languages.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class IconControllerTests : IDisposable
{
    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData("fight", "fight")]
    [InlineData("Fight", "task")]
    [InlineData("", "task")]
    public void AMissionIconIsFoundByItsExactNameOrIsTheFirst(string asked, string expected) =>
        Assert.Equal(expected, new IconController().GetStreetMissionIcon(asked).Name);

    /// <summary>
    /// Compares in order, so the pictures must stand in the order of the term's texts.
    /// </summary>
    [Fact]
    public void EachLanguageNamesItsOwnPictureOfTheBear() => Assert.Equal(
        Localization.Terms.Single(term => term.Key == "BEARGOD_COMETOTHETOWN_IMAGE").Texts,
        new IconController().bearComeImages.Select(picture => picture.Name));
}
