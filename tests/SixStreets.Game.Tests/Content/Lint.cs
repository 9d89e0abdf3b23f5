namespace SixStreets.Game.Tests;

/// <summary>
/// Collects everything that is wrong with some content, so that one run lists it all. A table's own checks belong in
/// <see cref="TableLint"/>.
/// </summary>
sealed class Lint
{
    readonly List<string> problems = [];

    /// <summary>Runs the checks, then fails the test if any of them found a problem.</summary>
    public static void Run(Action<Lint> checks)
    {
        var lint = new Lint();
        checks(lint);
        if (lint.problems.Count > 0)
            Assert.Fail(string.Join('\n', lint.problems.Distinct()));
    }

    /// <param name="owner">What to look for to mend it: "house 12", or a file and line.</param>
    public void Require(bool holds, string owner, string problem)
    {
        if (!holds)
            problems.Add($"{owner}: {problem}");
    }

    /// <summary>Reports a file that does not load, and carries on with the others.</summary>
    public void Loads(Action load)
    {
        try
        {
            load();
        }
        catch (InvalidDataException error)
        {
            problems.Add(error.Message);
        }
    }

    public void Picture(string owner, string path) => Require(Sprites.Exists(path), owner, $"there is no picture \"{path}\"");

    public void Term(string owner, string term) => Require(Localization.Has(term), owner, $"there is no term \"{term}\"");

    /// <summary>A score's path under assets/sound, such as "music/title".</summary>
    public void Score(string owner, string name) => Require(new AudioClip(name).Exists, owner, $"there is no score \"{name}\"");

    /// <summary>An id that must be one of another table's.</summary>
    public void Id<T>(string owner, T id, IEnumerable<T> known, string kind) =>
        Require(known.Contains(id), owner, $"there is no {kind} {id}");
}
