using System.Text.RegularExpressions;

namespace SixStreets.Game.Tests;

/// <summary>A plain string in the game's source, with the code on either side of it in its line.</summary>
sealed partial record SourceLiteral(string Place, string Before, string Text, string After)
{
    public static IReadOnlyList<SourceLiteral> All { get; } =
    [
        .. new[] { "SixStreets.Game", "SixStreets.Desktop" }
            .Select(project => Path.Combine(Content.Root, "src", project))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => File.ReadLines(file).SelectMany((line, i) => In(line, $"{Path.GetFileName(file)}:{i + 1}"))),
    ];

    /// <summary>Leaves out comments, and strings that are only a piece of a name: interpolated, or added to something.</summary>
    public static IEnumerable<SourceLiteral> In(string line, string place) =>
        from token in Token().Matches(line)
        where token.Groups["text"].Success
        let end = token.Index + token.Length
        let literal = new SourceLiteral(place, line[..token.Index], token.Groups["text"].Value, line[end..])
        where !literal.Before.EndsWith('$') && (literal.After.StartsWith(".Tr(") || !literal.After.StartsWith(" +"))
        select literal;

    [GeneratedRegex("""//.*|'(\\.|[^'])'|"(?<text>(\\.|[^"\\])*)["]""")]
    private static partial Regex Token();
}
