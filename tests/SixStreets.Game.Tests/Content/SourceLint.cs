using System.Text.RegularExpressions;

namespace SixStreets.Game.Tests;

/// <summary>The pictures, sounds and terms that the code names outright.</summary>
public sealed partial class SourceLint
{
    static readonly string[] ArtFolders =
        [.. Directory.GetDirectories(Content.Art).Select(folder => Path.GetFileName(folder) + "/")];
    static readonly string[] SoundFolders = ["music/", "effects/"];

    /// <summary>Analytics events and preference keys are written in capitals too.</summary>
    static readonly string[] FilesWithoutTerms = ["FBTracking", "Analytics", "PrefKeys"];

    [Fact]
    public void EveryPictureInTheCodeExists() => Lint.Run(lint =>
    {
        var paths = SourceLiteral.All.Where(literal => ArtFolders.Any(literal.Text.StartsWith)).ToList();
        Assert.NotEmpty(paths);

        // A folder, or the start of a name that ends in a number, is no picture itself.
        foreach (var path in paths.Where(path => !IsFolder(path.Text) && !path.Text.EndsWith('_')))
            lint.Picture(path.Place, path.Text);
    });

    [Fact]
    public void EverySoundInTheCodeExists() => Lint.Run(lint =>
    {
        foreach (var name in SourceLiteral.All.Where(name => SoundFolders.Any(name.Text.StartsWith) && !name.Text.EndsWith('/')))
            lint.Score(name.Place, name.Text);

        // An unknown effect plays the click, so a misspelt one would go unnoticed.
        foreach (var name in SourceLiteral.All)
            lint.Require(!name.Before.EndsWith("PlayFX("), name.Place, $"name the effect \"{name.Text}\" by its Sfx constant");
    });

    [Fact]
    public void EveryTermInTheCodeExists() => Lint.Run(lint =>
    {
        foreach (var term in SourceLiteral.All.Where(LooksLikeTerm))
            lint.Term(term.Place, term.Text);
    });

    [Theory]
    [InlineData("""title.Text = "BUY".Tr();""", true)]
    [InlineData("""ShowNotice("NETWORK_ERROR");""", true)]
    [InlineData("""text = "MAX";""", false)]
    [InlineData("""name = ("HOUSE_NAME" + id).Tr();""", false)]
    [InlineData("""Preferences.GetInt("FIRST_RUN");""", false)]
    [InlineData("""count++; // as in "NETWORK_ERROR" """, false)]
    public void TellsTermsFromOtherStrings(string line, bool isTerm) =>
        Assert.Equal(isTerm, SourceLiteral.In(line, "").Any(LooksLikeTerm));

    static bool IsFolder(string path) => Directory.Exists(Path.Combine(Content.Art, path));

    static bool LooksLikeTerm(SourceLiteral literal) =>
        literal.After.StartsWith(".Tr(")
        || CapitalWords().IsMatch(literal.Text)
            && !FilesWithoutTerms.Any(literal.Place.StartsWith) && !OtherUse().IsMatch(literal.Before);

    [GeneratedRegex("^[A-Z][A-Z0-9]*(_[A-Z0-9]+)+$")]
    private static partial Regex CapitalWords();

    /// <summary>A name in capitals is no term where it goes straight to one of these, or into a constant named as one.</summary>
    [GeneratedRegex(@"((Preferences|Environment|FBTracking|Log)\.\w+\(|(Key|Event|Variable|Record) = )$")]
    private static partial Regex OtherUse();
}
