namespace SixStreets.Playtest;

/// <summary>
/// A finger that stays at one point and taps at a steady rhythm, as a player does who hurries through rewards or levels up a
/// house. The first tap may spend, and so may every later one on the same button while nothing else has lain over the point;
/// any other spend, or purchase, fails the run.
/// </summary>
public sealed class RunOfTaps(Player player, Vector2 point, int taps, int period)
{
    /// <summary>
    /// In steps from press to press: the quickest rhythm that a finger keeps, 0.1 s, and a slow one, 0.75 s, whose rests of
    /// 0.7 s between letting go and pressing again stay within the engine's 0.8 s (<see cref="Pointer.RunGap"/>).
    /// </summary>
    public const int QuickestPeriod = 6, SlowestPeriod = 45;

    /// <summary>As long as <see cref="Player.Tap(Vector2)"/> holds the button down.</summary>
    const int PressSteps = 3;

    /// <summary>How many steps after its click a spend may come: an offer that shuts its dialog first acts 0.5 s later.</summary>
    const int Echo = 36;

    readonly List<Tapped> tapped = [];
    readonly List<string> wrongs = [];
    Node? first;
    string? cover;
    Tapped[]? culprits;
    long steps;

    public override string ToString() =>
        $"{taps} taps at ({point.X:0}, {point.Y:0}), one every {period * Clock.Delta:0.00} s ({period} steps)";

    public void Play()
    {
        var (store, afterStep) = (Services.Store, player.AfterStep);
        Services.Store = new WatchedStore(store, product => Judge($"bought {product.Title} ({product.Id})", LastClicked()));
        GameManager.Spent += NoteSpend;
        player.AfterStep = afterStep + AfterStep;
        try
        {
            while (tapped.Count < taps && player.IsRunning && !Stage.QuitRequested)
                Tap();
        }
        finally
        {
            (Services.Store, player.AfterStep) = (store, afterStep);
            GameManager.Spent -= NoteSpend;
        }
    }

    void Tap()
    {
        var pressed = ButtonAt(point);
        first = tapped.Count == 0 ? pressed : first;
        // The release, and the click with it, is handled in the first step after the press.
        tapped.Add(new(tapped.Count + 1, pressed, cover, steps + PressSteps + 1));
        player.Press(point);
        player.Step(PressSteps);
        player.Release();
        player.Step(Math.Max(0, period - PressSteps - 2));
        if (culprits != null)
            throw new PlaytestException(Report(culprits));
    }

    void AfterStep()
    {
        steps++;
        // Whatever comes over the first tap's button, however briefly.
        if (cover == null && Pointer.HitTest(point) is { } hit && Answering(hit) != first)
            cover = $"{Answering(hit) ?? hit} lay over the point at tap {tapped.Count}";
    }

    void NoteSpend(ResourceCode code, Amount amount)
    {
        if (amount.IsZero)
            return;
        // A spend made by a click is the current tap's; one that comes later may be any recent tap's.
        Judge(
            $"{amount} {code}",
            Pointer.IsClicking ? [tapped[^1]] : [.. tapped.Where(tap => steps + 1 - tap.ClickStep is >= 0 and <= Echo)]);
    }

    /// <summary>The store answers in the step after the click that paid.</summary>
    Tapped[] LastClicked() => [.. tapped.Where(tap => tap.ClickStep <= steps + 1).TakeLast(1)];

    /// <summary>A spend passes if any of the taps that may have made it was free to make it.</summary>
    void Judge(string what, Tapped[] by)
    {
        if (by.Length == 0 || by.Any(tap => tap.Number == 1 || (tap.Pressed == first && tap.CoveredBefore == null)))
            return;
        culprits ??= by;
        if (by.SequenceEqual(culprits))
            wrongs.Add(what);
    }

    string Report(Tapped[] by)
    {
        string which = by is [var only]
            ? $"its tap {only.Number} spent on {Describe(only.Pressed)}"
            : $"one of its taps {string.Join(", ", by.Select(tap => $"{tap.Number} (on {Describe(tap.Pressed)})"))} spent, later";
        string before = by.Select(tap => tap.CoveredBefore).FirstOrDefault(text => text != null) is { } seen
            ? $"\nBefore that, {seen}." : "";
        return $"A run of {this} began on {Describe(first)}, and {which}: {string.Join(", ", wrongs)}.{before}";
    }

    static Node? ButtonAt(Vector2 point) => Pointer.HitTest(point) is { } hit ? Answering(hit) : null;

    /// <summary>What a press on the node reaches; the tutorial's copy of a button stands for the button.</summary>
    static Node? Answering(Node hit) => PointerHandler.Nearest(hit, handler => handler.TakesPress) switch
    {
        Lookalike copy => copy.Answering,
        var pressed => pressed,
    };

    static string Describe(Node? button) => button?.ToString() ?? "nothing that takes a press";

    /// <param name="CoveredBefore">What had lain over the first tap's button by the time of this press, if anything.</param>
    /// <param name="ClickStep">The step of the run in which the release is handled.</param>
    sealed record Tapped(int Number, Node? Pressed, string? CoveredBefore, long ClickStep);
}
