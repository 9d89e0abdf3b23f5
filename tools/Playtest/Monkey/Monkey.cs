namespace SixStreets.Playtest;

/// <summary>A player with no plan, who does everything that a mouse, a clock and a network can do. The seed replays the run.</summary>
public sealed class Monkey
{
    const int ActionsPerGame = 2500, ActionsPerWayHome = 250, TrailLength = 12;

    readonly Random random;
    readonly Player player;
    readonly Queue<string> trail = new();
    readonly (int Weight, Action Do)[] habits;

    Monkey(Player player, int seed)
    {
        (this.player, random) = (player, new Random(seed));
        habits =
        [
            (500, TapSomething),
            (60, DoubleTap),
            (60, Hold),
            (40, () => player.Tap(Note("tap", Anywhere()))),
            (60, () => player.Drag(Note("drag", SomeTarget()), Note("to", Anywhere()), random.Range(0.05f, 0.4f))),
            (30, () => player.Wheel(Note("wheel", Anywhere()), random.Range(-6, 7))),
            (40, () => Note("back", player.Back)),
            (80, () => player.Wait(Note("wait", random.Range(0.1f, 2f)))),
            (8, () => player.Wait(Note("wait", random.Range(5f, 40f)))),
            (10, TypeSomething),
            (3, () => player.Away(Note("away", SomeTime()))),
            (2, KillAndReturn),
            (3, () => player.Pause(Note("pause", SomeTime()))),
            (2, () => player.WallClock.Advance(Note("clock", SomeTime()))),
            (3, () => player.Switchboard.IsOnline = Note("online", random.Next(3) > 0)),
            (1, ReturnInAnotherLanguage),
        ];
    }

    /// <summary>Plays game after game, from new, middle and late saves. Game n has the seed <paramref name="seed"/> + n.</summary>
    public static void Run(int seed, int actions, TextWriter output)
    {
        for (; actions > 0; actions -= ActionsPerGame, seed++)
        {
            using var player = new Player(seed);
            var monkey = new Monkey(player, seed);
            int count = Math.Min(actions, ActionsPerGame);
            Failure.Photograph(() => monkey.Play(seed, count));
            output.WriteLine($"seed {seed}: {count} actions passed");
        }
    }

    void Play(int seed, int actions)
    {
        int done = 0;
        try
        {
            StartFor(seed).Reach(player);
            for (; done < actions; done++)
            {
                Act();
                Sanity.CheckBalances();
                if (Stage.QuitRequested)
                    Note("quit", () => player.Restart());
                if ((done + 1) % ActionsPerWayHome == 0)
                    Note("go home", () => Sanity.FindWayToTown(player, random));
            }
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(
                $"{failure.Message}\nAfter: {string.Join("; ", trail)}\nReplay: monkey --seed {seed} --steps {done + 1}", failure);
        }
    }

    StartState StartFor(int seed) => (seed % 3) switch
    {
        0 => StartState.New,
        1 => StartState.AtMission(random.Next(3, 16)),
        _ => StartState.Late,
    };

    void Act()
    {
        int roll = random.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Do();
    }

    void TapSomething()
    {
        player.Tap(SomeTarget());
        player.Step(random.Next(4) == 0 ? random.Next(6) : 20);
    }

    void DoubleTap()
    {
        var point = SomeTarget();
        player.Tap(point);
        player.Step(Note("again after", random.Next(12)));
        player.Tap(point);
    }

    void Hold() => player.Hold(SomeTarget(), Note("held", random.Range(0.1f, 0.8f)));

    void TypeSomething()
    {
        if (Keyboard.Focus == null)
            return;
        player.Erase(random.Next(20));
        player.Type(Note("type", random.GetItems(["Mayor7", "a b", "", "-1", "99999999999", "村長", "<color=", "\";|"], 1)[0]));
    }

    void KillAndReturn()
    {
        player.Kill();
        player.Away(Note("killed for", SomeTime()));
    }

    void ReturnInAnotherLanguage()
    {
        string language = Note("language", Languages.All[random.Next(Languages.All.Count)]);
        player.Restart(() => Preferences.SetString(PrefKeys.Language, language));
    }

    /// <summary>From a second to a month, and one time in five backwards.</summary>
    TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, random.Range(0, 6.4f))) * (random.Next(5) == 0 ? -1 : 1));

    Vector2 Anywhere() => Stage.Size * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));

    Vector2 SomeTarget()
    {
        Node[] targets = [.. Sight.Tappable()];
        return targets.Length == 0 ? Anywhere() : Sight.TapPoint(Note("on", targets[random.Next(targets.Length)]))!.Value;
    }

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
