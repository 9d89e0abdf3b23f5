/*
 * Splits a script into lines and words, matches the words against one pattern for each form of a
 * command, and drives a Player or reads the screen through Sight. Seed, language and player last
 * from line to line; the first two take effect at the next start, which replaces the player. The
 * expect commands step the game until their condition holds or a second has passed. The first
 * failure ends the script and is rethrown with its line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace SixStreets.Playtest;

/// <summary>
/// Plays a script of one command a line. Words with spaces go in double quotes; a line that starts with # is a comment.
/// </summary>
public sealed partial class ScriptRunner(TextWriter output) : IDisposable
{
    public const string Help = """
        start new|first-visit|town|mission N|late     (before it: seed N, language NAME)
        tap TARGET | hold TARGET [SECONDS] | drag TARGET TARGET | scroll TARGET | wheel TARGET NOTCHES
        type TEXT | erase | back | wait SECONDS | away TIME | pause TIME | kill     (TIME: 90s, 5m, 2h, 3d)
        follow                                                                      (taps through the tutorial that is playing)
        shot FILE.png [SCALE] | tree [TARGET] | expect TARGET [TEXT] | expect-no TARGET
        offline | online | service NAME succeed|fail|silent
        A TARGET is a node's name, a path ("Lower/Staff"), Name#2, text:TERM or a point X,Y (origin at the centre, y up).
        """;

    Player? player;
    int seed = 1;
    string language = "English";

    /// <summary>
    /// Do lets "away" through when no game is running, so this is what stops an "away" that comes
    /// before the first start.
    /// </summary>
    Player Player => player ?? throw new PlaytestException("A script begins with \"start\".");

    public void Run(string script)
    {
        int number = 0;
        foreach (string line in script.Split('\n', StringSplitOptions.TrimEntries))
        {
            // Counted before blank lines and comments are skipped, so that the number agrees with
            // the script as written.
            number++;
            if (line == "" || line.StartsWith('#'))
                continue;
            try
            {
                // Quotes only hold a word together and are dropped here, so "" becomes an empty
                // word.
                Do([.. Word().Matches(line).Select(match => match.Value.Replace("\"", ""))]);
            }
            catch (Exception failure) when (failure is PlaytestException or FormatException or ArgumentException)
            {
                // A mistyped number raises a FormatException and an unknown service an
                // ArgumentException; both get the line number, as a failed expectation does.
                throw new PlaytestException($"line {number} ({line}): {failure.Message}", failure);
            }
        }
    }

    public void Dispose() => player?.Dispose();

    void Do(string[] words)
    {
        // An empty stage would pass every "wait" and "expect-no".
        if (player is not { IsRunning: true } && words[0] is not ("seed" or "language" or "start" or "away"))
            throw new PlaytestException(
                "No game is running: a script begins with \"start\", and \"kill\" is followed by \"away\".");
        // The order matters: cases guarded by Point stand before the general ones, so "tap 10,-20"
        // presses a position and "tap Staff" looks for a node.
        switch (words)
        {
            case ["seed", var value]: seed = (int)Number(value); break;
            case ["language", var name]: language = name; break;
            case ["start", .. var state]: Start(StartState.Parse(state)); break;
            case ["tap", var target] when Point(target) is { } point: Player.Tap(point); break;
            case ["tap", var target]: Player.Tap(target); break;
            // Goes through Do again, so that the default time serves points and names alike.
            case ["hold", var target]: Do(["hold", target, "0.6"]); break;
            case ["hold", var target, var time] when Point(target) is { } point: Player.Hold(point, Number(time)); break;
            case ["hold", var target, var time]: Player.Hold(target, Number(time)); break;
            case ["drag", var from, var to] when Point(from) == null && Point(to) == null: Player.Drag(from, to); break;
            // Reached when at least one end is a point; an end given by name then counts as the
            // centre of its node.
            case ["drag", var from, var to]: Player.Drag(Place(from), Place(to)); break;
            case ["scroll", var target]: Player.ScrollTo(target); break;
            case ["wheel", var target, var notches]: Player.Wheel(Place(target), Number(notches)); break;
            case ["type", var text]: Player.Type(text); break;
            case ["erase"]: Player.Erase(); break;
            case ["follow"]: new Pupil(Player).Follow(); break;
            case ["back"]: Player.Back(); break;
            case ["wait", var seconds]: Player.Wait(Number(seconds)); break;
            case ["away", var time]: Player.Away(Time(time)); break;
            case ["pause", var time]: Player.Pause(Time(time)); break;
            case ["kill"]: Player.Kill(); break;
            case ["shot", var file]: Sight.Shot(file); break;
            case ["shot", var file, var scale]: Sight.Shot(file, Number(scale)); break;
            case ["tree"]: output.Write(Sight.Tree()); break;
            case ["tree", var target]: output.Write(Sight.Tree(Sight.Find(target))); break;
            case ["expect", var target]: Expect(() => Sight.Shows(target), () => "it is not shown"); break;
            case ["expect", var target, var text]: ExpectText(target, text.Tr()); break;
            case ["expect-no", var target]: Expect(() => !Sight.Shows(target), () => "it is shown"); break;
            case ["offline" or "online"]: Services.Switchboard.IsOnline = words[0] == "online"; break;
            case ["service", var name, var answer]: SetService(name, answer); break;
            default: throw new PlaytestException($"No such command. The commands are:\n{Help}");
        }
    }

    void Start(StartState state)
    {
        // The field is set before Reach runs, so a start that fails halfway still leaves its
        // player for Dispose.
        player?.Dispose();
        state.Reach(player = new Player(seed, language));
    }

    void ExpectText(string target, string text) =>
        Expect(() => Sight.Shows(target) && Sight.TextOf(target).Contains(text), () => $"it reads \"{Sight.TextOf(target)}\"");

    /// <summary>Allows a second for what is opening or closing.</summary>
    void Expect(Func<bool> holds, Func<string> otherwise)
    {
        // The condition is checked before each step and once more after the last: 60 steps a
        // second would mean up to 61 checks. One that holds at once costs no game time.
        for (int left = Clock.StepsPerSecond; !holds(); left--)
        {
            if (left == 0)
                throw new PlaytestException(otherwise());
            Player.Step();
        }
    }

    /// <summary>
    /// The script's "silent" stands for StaySilent and must be in lower case; other answers are
    /// matched to the enum's names in any case.
    /// </summary>
    static void SetService(string name, string answer) =>
        Services.Switchboard[Enum.Parse<Service>(name, ignoreCase: true)] =
            answer == "silent" ? ServiceOutcome.StaySilent : Enum.Parse<ServiceOutcome>(answer, ignoreCase: true);

    static Vector2 Place(string target) => Point(target) ?? Sight.Find(target).CanvasBounds.Centre;

    /// <summary>
    /// Null tells the caller that the text is a name. "120,-40.5" gives (120, -40.5), but a space
    /// after the comma would already have split it into two words.
    /// </summary>
    static Vector2? Point(string text) =>
        Coordinates().Match(text) is { Success: true, Groups: var groups }
            ? new(Number(groups[1].Value), Number(groups[2].Value))
            : null;

    /// <summary>
    /// The invariant culture keeps "0.5" a half on a machine that writes decimals with a comma.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The last character picks the unit: "5m" is 300 seconds and "2h" 7200, while a bare "90" is
    /// taken as seconds.
    /// </summary>
    static TimeSpan Time(string text) => TimeSpan.FromSeconds(text[^1] switch
    {
        's' => Number(text[..^1]),
        'm' => Number(text[..^1]) * 60,
        'h' => Number(text[..^1]) * 3600,
        'd' => Number(text[..^1]) * 86400,
        _ => Number(text),
    });

    /// <summary>
    /// Quoted and bare stretches that touch form one word, so a path such as Lower/"Big Staff"
    /// stays whole.
    /// </summary>
    [GeneratedRegex("""(?:[^\s"]+|"[^"]*")+""")]
    private static partial Regex Word();

    /// <summary>
    /// Anchored at both ends, so a name that merely contains two numbers and a comma is not taken
    /// for a point.
    /// </summary>
    [GeneratedRegex(@"^(-?[\d.]+),(-?[\d.]+)$")]
    private static partial Regex Coordinates();
}
