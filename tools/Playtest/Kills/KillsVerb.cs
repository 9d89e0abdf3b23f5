using SixStreets.Playtest.Outside;
using SkiaSharp;

namespace SixStreets.Playtest.Kills;

/// <summary>
/// Starts the real program again and again, buys, upgrades or claims something by mouse, and kills it at any moment.
/// </summary>
sealed class KillsVerb(VirtualDisplay display, string home, Random random, int lingersInTen)
{
    const int KillsPerSave = 10;

    /// <summary>Thirty seconds, and one for the frame under way and the signal.</summary>
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(31), Checkpoint = TimeSpan.FromSeconds(30);

    /// <summary>Starts the game on the title, and does nothing in the town.</summary>
    static readonly SKPointI idleSpot = new(3, 3);

    public static int Run(Options options)
    {
        var random = new Random(options.Number("seed", 1));
        int lingersInTen = options.Number("lingers", 3), pastCheckpoint = 0, done = 0;
        if (lingersInTen is < 0 or > 10)
            throw new PlaytestException("--lingers takes a number of kills in ten, from 0 to 10.");
        using var display = new VirtualDisplay(gl: false);
        for (int times = options.Number("times", 100); done < times;)
        {
            // A failure leaves the folder behind, to be looked into.
            var home = Directory.CreateTempSubdirectory("six-streets-kills-");
            var kills = new KillsVerb(display, home.FullName, random, lingersInTen);
            kills.PlantLateGame();
            do
            {
                var (what, lingered) = kills.PlayAndKill();
                pastCheckpoint += lingered ? 1 : 0;
                Console.WriteLine($"kill {++done}: {what}");
            }
            while (done < times && done % KillsPerSave != 0);
            kills.StartOnceMore();
            home.Delete(recursive: true);
        }
        Console.WriteLine($"{done} kills, all sound; {pastCheckpoint} of them over 30 s after the last press");
        return 0;
    }

    static Player PlayerOfToday()
    {
        var player = new Player();
        player.WallClock.Advance(DateTimeOffset.UtcNow - player.WallClock.GetUtcNow());
        return player;
    }

    void PlantLateGame()
    {
        using var player = PlayerOfToday();
        player.WallClock.Advance(TimeSpan.FromHours(-1));
        StartState.Late.Reach(player);
        foreach (string answered in (string[])[PrefKeys.AgreePrivacyPolicy, PrefKeys.CloudBinding, PrefKeys.HaveSave])
            Preferences.SetInt(answered, 1);
        RealGame.WriteSave(home, Saves.Snapshot());
    }

    /// <returns>What was done, and whether the game was left for longer than a checkpoint after its last press.</returns>
    (string What, bool Lingered) PlayAndKill()
    {
        var errand = Errand.All[random.Next(Errand.All.Length)];
        var rehearsal = WithSave(errand.Rehearse);
        int roll = random.Next(10), presses = 0;
        bool arrives = roll != lingersInTen, lingers = roll < lingersInTen;
        DateTime? lastPress = null;
        using (var game = new RealGame(display, home))
        {
            if (arrives)
            {
                Enter(game);
                presses = RunErrand(game, errand, rehearsal, lingers ? errand.Times : random.Next(errand.Times) + 1);
                lastPress = DateTime.Now;
            }
            // From the very frame of the last press to well past a checkpoint.
            Sleep(!arrives ? random.Range(0.1f, 7f) : lingers ? random.Range(25f, 45f) : Math.Pow(10, random.Range(-3f, 0.6f)));
        }
        var killed = DateTime.Now;

        var lost = killed - RealGame.LastCommitOf(Save());
        if (arrives && !(lost <= MostLost))
            throw Fault($"The last commit was {lost} before the kill.");
        string account = WithSave(_ => Errand.Account);
        int kept = rehearsal.Ledger.IndexOf(account);
        if (kept < 0 || kept > presses)
            throw Fault(
                $"{presses} presses of {errand.Button} left\n{account}\nand not one of\n{string.Join("\n\n", rehearsal.Ledger)}");
        bool lingered = killed - lastPress > Checkpoint;
        string what = !arrives ? "while starting"
            : $"{errand.Button}, {kept} of {presses} presses kept, {lost?.TotalSeconds:0.0} s lost" +
                (lingered ? $", killed {(killed - lastPress)?.TotalSeconds:0.0} s after the last press" : "");
        return (what, lingered);
    }

    void StartOnceMore()
    {
        using var game = new RealGame(display, home);
        Enter(game);
    }

    void Enter(RealGame game)
    {
        game.Insist(() => game.Click(idleSpot), "the town", () => game.HasArrived);
        if (Directory.GetFiles(RealGame.FolderIn(home), "*.damaged-*") is not [] || RealGame.LogIn(home).Contains("\n   at "))
            throw Fault("The game found its save damaged, or threw.");
    }

    int RunErrand(RealGame game, Errand errand, Rehearsal rehearsal, int presses)
    {
        // The offline reward and the offer that follows it each dim the town, and the offer takes a moment to come.
        for (int i = 0; i < 2; i++)
        {
            Sleep(1);
            game.Insist(game.PressEscape, "a clear town", () => game.Shows(rehearsal.Town));
        }
        // A hold can come to nothing: a frame that stalls sees the press and the release together, and a passer-by may be in
        // the way. It is held again while the town is clear, so never on a dialog that is on its way.
        try
        {
            game.Insist(
                () =>
                {
                    if (game.Shows(rehearsal.Town))
                        game.Click(rehearsal.Way.Pixel, errand.Press);
                },
                $"\"{errand.Button}\" after pressing \"{errand.Way}\" at {rehearsal.Way.Pixel}",
                () => game.Shows(rehearsal.Button));
        }
        catch (PlaytestException waited)
        {
            game.Shoot(Path.Combine(home, "waited in vain.png"));
            throw Fault(waited.Message);
        }
        for (int i = 0; i < presses; i++)
        {
            Sleep(random.Range(0.3f, 0.7f));
            game.Click(rehearsal.Button.Pixel);
        }
        return presses;
    }

    /// <summary>Starts a windowless game on a copy of the save, and clears the way to its town.</summary>
    T WithSave<T>(Func<Player, T> read)
    {
        var save = Save();
        using var player = PlayerOfToday();
        player.Launch(() => Saves.Plant(save));
        if (Preferences.Keys.FirstOrDefault(key => key.EndsWith(SavedText.SideKey(""), StringComparison.Ordinal)) is { } aside)
            throw Fault($"A record was set aside as {aside}.");
        for (player.Wait(1); OpenDialogs.TopFirst.Any(); player.Wait(1))
            player.Back();
        return read(player);
    }

    Dictionary<string, object> Save() => RealGame.ReadSave(home) ?? throw Fault("The save is damaged.");

    PlaytestException Fault(string what) => new($"{what}\nThe game's folder is in {home}");

    static void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
