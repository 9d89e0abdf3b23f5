using System.Globalization;

namespace SixStreets.Game.Tests.Safety;

/// <summary>A taste of "Playtest monkey", whose long runs are made by hand.</summary>
public sealed class MonkeyTests
{
    /// <summary>One whose game starts from the late save.</summary>
    const int LateSeed = 5;

    [Fact]
    public void AGameFromEachKindOfStartPassesAndGetsAbout()
    {
        var tour = new Tour();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var player = new Player(seed);
            new Monkey(player, seed).Play(600, tour);
        }
        Assert.True(tour.Seen.Count() >= 30, $"{tour}");
    }

    /// <summary>German has a decimal comma; Thai counts years from 543 BC. This also shows that a seed replays.</summary>
    [Fact]
    public void TheSameGameGivesTheSameSaveInEveryCulture()
    {
        string[] english = PlayIn("en-US");
        Assert.Equal(english, PlayIn("de-DE"));
        Assert.Equal(english, PlayIn("th-TH"));
    }

    [Fact]
    public void TheTownIsNotInSightFromAMenuAnEditModeOrALesson()
    {
        using var player = Player.Start(StartState.AtMission(14));
        Action[] detours =
        [
            () => player.Tap("Lower/Shop"),
            () => Shortcuts.PickHouse(1),
            () => LowerMenuController.Instance.GotoEditProps(),
            () => new Puzzler(player).Open(),
            () => TutorialPlus.Instance.DoTutor("Rank Tutor 1"),
        ];
        foreach (var detour in detours)
        {
            detour();
            player.Wait(1);
            Assert.False(Sanity.SeesTown);
            Sanity.FindWayToTown(player, new Random(1));
        }

        PlayScene.Current.notices.Add(new Node().Stretched().Blocking());
        Assert.Throws<PlaytestException>(() => Sanity.FindWayToTown(player, new Random(1)));
    }

    /// <summary>
    /// A silent server keeps the title's account check waiting for its whole time-out; a lost player outlasts it.
    /// </summary>
    [Fact]
    public void ALostPlayerGetsPastAnAccountCheckThatNoServerAnswers()
    {
        using var player = Player.Start(StartState.AtMission(14));
        Preferences.SetString(PrefKeys.UserId, "someone");
        Preferences.SetInt(PrefKeys.AgreePrivacyPolicy, 1);
        player.Switchboard[Service.Server] = ServiceOutcome.StaySilent;
        player.SeesTitle = true;
        player.Restart();
        Shortcuts.ReachTitle(player);
        player.Tap("Start");
        player.Wait(NetController.TimeOut - 1);
        Assert.Equal("DATA_INITIALZING".Tr(), Sight.TextOf("Waiting Overlay/Message"));

        Sanity.FindWayToTown(player, new Random(210));
        Assert.False(FetchingMessageDialog.Instance.Layout.Active);
    }

    static string[] PlayIn(string culture)
    {
        var (usual, usualUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(culture);
        try
        {
            // Without the system's culture data every culture would be the same one.
            Assert.Equal(culture == "en-US", $"{1.5} {new DateTime(2030, 1, 1):yyyy}" == "1.5 2030");
            using var player = new Player(LateSeed);
            new Monkey(player, LateSeed).Play(800, new Tour());
            player.SeesTitle = false;
            player.Away(TimeSpan.FromHours(5));
            player.Wait(5);
            return [.. Saves.Lines()];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (usual, usualUi);
        }
    }
}
