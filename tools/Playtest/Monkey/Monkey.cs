namespace SixStreets.Playtest;

/// <summary>
/// A player with no plan, who does everything that a mouse, a clock and a network can do. The seed replays the run.
/// </summary>
public sealed partial class Monkey
{
    const int ActionsPerWayHome = 200, TrailLength = 16;

    /// <summary>About one action in sixty is a run of taps.</summary>
    const int RunWeight = 30;

    static readonly string[] words = ["Mayor7", "a b", "", "-1", "3", "99999999999", "村長", "<color=", "\";|"];

    readonly int seed;
    readonly Random random;
    readonly Player player;
    readonly Curiosity curiosity;
    readonly Queue<string> trail = new();
    readonly (int Weight, Action Do)[] habits;
    readonly int totalWeight;

    public Monkey(Player player, int seed)
    {
        (this.player, this.seed, random) = (player, seed, new Random(seed));
        curiosity = new Curiosity(random);
        habits =
        [
            (1200, TapSomething),
            (120, DoubleTap),
            (RunWeight, TapARun),
            (80, () => player.Hold(SomeTarget(), Note("held", random.Range(0.1f, 0.8f)))),
            (80, HoldAHouse),
            (60, () => player.Tap(Note("tap", Anywhere()))),
            (90, () => player.Drag(Note("drag", SomeTarget()), Note("to", Anywhere()), random.Range(0.03f, 0.2f))),
            (60, () => player.Wheel(Note("wheel", Anywhere()), random.Range(-9, 10))),
            (60, () => Note("back", player.Back)),
            (80, () => player.Wait(Note("wait", random.Range(0.1f, 1f)))),
            (3, () => player.Wait(Note("wait", random.Range(5f, 35f)))),
            (20, BeLucky),
            (2, () => player.Away(Note("away", SomeTime()))),
            (2, KillAndReturn),
            (2, () => Note("commit and kill", () => Sanity.CheckCommitIsWhole(player))),
            (1, ReturnInAnotherLanguage),
            (5, () => player.Pause(Note("pause", SomeTime()))),
            (3, () => player.WallClock.Advance(Note("clock", SomeTime()))),
            (4, () => player.Switchboard.IsOnline = Note("online", random.Next(4) > 0)),
            (4, UpsetAService),
        ];
        totalWeight = habits.Sum(habit => habit.Weight);
    }

    /// <summary>The actions that have passed so far.</summary>
    public int Done { get; private set; }

    /// <summary>
    /// Plays one game from the start that the seed chooses, and notes in <paramref name="tour"/> where it has been.
    /// </summary>
    public void Play(int actions, Tour tour)
    {
        try
        {
            Begin();
            for (; Done < actions; Done++)
            {
                Act();
                // As a finger does; a mouse at rest would be hit-tested in every step.
                Pointer.Leave();
                Sanity.CheckBalances();
                tour.Note();
                if (Stage.QuitRequested)
                    Note("quit", () => player.Restart());
                if ((Done + 1) % ActionsPerWayHome == 0)
                    GoHome();
            }
        }
        catch (Exception failure)
        {
            throw new PlaytestException($"""
                {(failure is PlaytestException ? failure.Message : failure)}
                After: {string.Join("; ", trail)}
                Replay: monkey --seed {seed} --steps {Done + 1}
                """, failure);
        }
    }

    void Act()
    {
        // Chance alone would spend its life on the title or in the tutorial, never sit through an ad and seldom make a legal
        // slide.
        if (Stage.Scene is not PlayScene && random.Next(25) == 0)
            GoHome();
        else if (Pupil.IsBeingTaught && random.Next(2) == 0)
            Note("obey", () => new Pupil(player).Obey());
        else if (Keyboard.Focus != null && random.Next(2) == 0)
            TypeSomething();
        else if (Stage.Lasting.GetBelow<AdScreenLayout>() != null && random.Next(3) == 0)
            Note("watch the ad", () => player.Wait(LocalAd.Seconds));
        else if (GameController.Existing is { playMode: true, IsAtRest: true } && random.Next(2) == 0)
            Note("slide", () => new Puzzler(player).SlideAnyBlock(random));
        else
            FollowAHabit();
    }

    void GoHome() => Note("go home", () => Sanity.FindWayToTown(player, random));

    void FollowAHabit()
    {
        int roll = random.Next(totalWeight);
        habits.First(habit => (roll -= habit.Weight) < 0).Do();
    }

    void TapSomething()
    {
        var target = Choose();
        player.Tap(target ?? Anywhere());
        player.Step(target == null ? 40 : random.Next(3) == 0 ? 16 : random.Next(6));
    }

    void DoubleTap()
    {
        var point = SomeTarget();
        player.Tap(point);
        player.Step(Note("again after", random.Next(12)));
        player.Tap(point);
    }

    /// <summary>Mostly on a button, at its centre or in its lower half, where a thumb rests.</summary>
    void TapARun()
    {
        var chosen = curiosity.Choose();
        var point = chosen is var (button, aim) && random.Next(6) > 0 ? RestingPlace(Note("on", button), aim) : Anywhere();
        int taps = random.Next(8, 41), period = random.Next(RunOfTaps.QuickestPeriod, RunOfTaps.SlowestPeriod + 1);
        Note("run of", new RunOfTaps(player, point, taps, period)).Play();
    }

    /// <summary>A point of the button that a press still reaches, or else the aim, which does.</summary>
    Vector2 RestingPlace(Node button, Vector2 aim)
    {
        var share = random.Next(3) == 0 ? new Vector2(0.5f) : new Vector2(random.Range(0.2f, 0.8f), random.Range(0.2f, 0.5f));
        var point = button.CanvasBounds.Min + button.CanvasBounds.Size * share;
        return PointerHandler.Nearest(Pointer.HitTest(point), handler => handler.TakesPress) == button ? point : aim;
    }

    void HoldAHouse()
    {
        if (Choose(node => node.GetAbove<House>() != null) is { } point)
            player.Hold(point, Note("held", 0.6));
        else
            TapSomething();
    }

    void TypeSomething()
    {
        player.Erase(random.Next(20));
        if (Keyboard.Focus != null)
            player.Type(Note("type", AnyOf(words)));
    }

    void KillAndReturn()
    {
        player.Kill();
        player.SeesTitle = random.Next(3) == 0;
        player.Away(Note("killed for", SomeTime()));
    }

    void ReturnInAnotherLanguage()
    {
        string language = Note("language", AnyOf(Languages.All));
        player.Restart(() => Preferences.SetString(PrefKeys.Language, language));
    }

    void UpsetAService() => player.Switchboard[Note("service", AnyOf(Enum.GetValues<Service>()))] =
        Note("will", random.Next(2) == 0 ? ServiceOutcome.Succeed : AnyOf(Enum.GetValues<ServiceOutcome>()));

    /// <summary>From a second to a month, and one time in five backwards.</summary>
    TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, random.Range(0, 6.4f))) * (random.Next(5) == 0 ? -1 : 1));

    Vector2 Anywhere() => Stage.Size * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));

    Vector2 SomeTarget() => Choose() ?? Anywhere();

    Vector2? Choose(Func<Node, bool>? allowed = null)
    {
        if (curiosity.Choose(allowed) is not var (node, point))
            return null;
        Note("on", node);
        return point;
    }

    T AnyOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    T Note<T>(string what, T value)
    {
        trail.Enqueue($"{what} {value}".Trim());
        if (trail.Count > TrailLength)
            trail.Dequeue();
        return value;
    }

    void Note(string what, Action action)
    {
        Note(what, "");
        action();
    }
}
