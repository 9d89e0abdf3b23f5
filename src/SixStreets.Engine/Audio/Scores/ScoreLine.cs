using System.Globalization;

namespace SixStreets.Engine.Audio;

/// <summary>The words of one line of a score. A word that does not parse fails with file and line.</summary>
sealed class ScoreLine(string file, int line, string[] words)
{
    public int Count => words.Length;

    public string this[int index] => index < words.Length ? words[index] : throw Error($"something must follow \"{words[^1]}\"");

    public string[] Rest => words.Length > 1 ? words[1..] : throw Error($"something must follow \"{words[0]}\"");

    public double Number(int index, double min, double max) =>
        double.TryParse(this[index], NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= min && value <= max
            ? value
            : throw Error($"\"{this[index]}\" is not a number from {min} to {max}");

    public int Note(string name) => Pitch.Parse(name) ?? throw Error($"\"{name}\" is not a note");

    public InvalidDataException Error(string problem) => new($"{file}, line {line}: {problem}");
}
