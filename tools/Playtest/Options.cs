/*
 * Reads words two by two into a dictionary, refuses names the verb did not list, and hands values
 * out as text or as whole numbers with a fallback.
 */
namespace SixStreets.Playtest;

/// <summary>The "--name value" pairs after a verb.</summary>
public sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(string[] words, params string[] known)
    {
        foreach (string[] pair in words.Chunk(2))
        {
            // Chunk leaves an odd last word alone in its array, which fails the pattern, so a name
            // without a value is refused too.
            if (pair is not [['-', '-', .. var name], var value] || !known.Contains(name))
                throw new PlaytestException(
                    $"Cannot read \"{string.Join(' ', pair)}\". The options are --{string.Join(", --", known)}.");
            values[name] = value;
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Number(string name, int fallback) => Text(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new PlaytestException($"--{name} takes a whole number.");
}
