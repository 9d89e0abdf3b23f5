using System.Text.RegularExpressions;

namespace SixStreets.Playtest.Gallery;

/// <summary>The screenshots of one language, and what was wrong with the labels on them.</summary>
/// <param name="folder">Null to check the screens without saving them.</param>
public sealed partial class Album(string? folder, string language) : IDisposable
{
    readonly List<string> problems = [];
    Player? player;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Is given each player before its game is launched.</summary>
    public Action<Player>? Prepare { get; init; }

    /// <summary>Ends the game that was running and starts another in the album's language.</summary>
    public Player Start(StartState state, int seed = 1)
    {
        player?.Dispose();
        player = new Player(seed, language);
        Prepare?.Invoke(player);
        state.Reach(player);
        return player;
    }

    /// <summary>Lets what is opening settle, then saves NAME.png and checks every label and button in sight.</summary>
    public void Shot(string name, double settle = 0.6)
    {
        player?.Wait(settle);
        if (folder != null)
            Sight.Shot(Path.Combine(folder, name + ".png"));
        foreach (var label in Sight.Labels().Where(Sight.IsOnScreen))
        {
            if (label.Overflows)
                problems.Add($"{language}, {name}: \"{label.Text}\" overflows {label}");
            if (RawTerm().IsMatch(label.Text))
                problems.Add($"{language}, {name}: {label} shows the raw text \"{label.Text}\"");
        }
        var small = Sight.Tappable().OfType<Button>().Where(node => Math.Min(node.Size.X, node.Size.Y) < Theme.Target - 0.5f);
        foreach (var button in small)
            problems.Add($"{button} is too small to tap: {button.Size.X:0} x {button.Size.Y:0}");
        problems.AddRange(Sprites.Missing.Select(path => $"No picture at \"{path}\"").Except(problems).ToArray());
    }

    public void Dispose() => player?.Dispose();

    /// <summary>An untranslated term, or a placeholder that nothing filled in.</summary>
    [GeneratedRegex(@"\b[A-Z][A-Z0-9]*(_[A-Z0-9]+)+\b|\[[A-Za-z]+\d?\]")]
    private static partial Regex RawTerm();
}
