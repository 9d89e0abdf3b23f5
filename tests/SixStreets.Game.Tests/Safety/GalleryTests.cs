/*
 * Shoots each gallery chapter in all languages, with no folder given, and fails if a shoot returns
 * any finding.
 */
using SixStreets.Playtest.Gallery;

namespace SixStreets.Game.Tests.Safety;

public sealed class GalleryTests
{
    public static TheoryData<string> Chapters => [.. GalleryVerb.Chapters.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void NoScreenHasClippedOrRawTextOrLacksAPictureInAnyLanguage(string chapter) =>
        Assert.Empty(Languages.All.SelectMany(language => GalleryVerb.Shoot(chapter, folder: null, language)));
}
