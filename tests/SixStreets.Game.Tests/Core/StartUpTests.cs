/*
 * Drives the game from the logo to play as a player would, by waits, taps and the back key, and
 * checks what is on screen. The Player field starts a new game for each test, and Dispose shuts it
 * down. Restart and Quit with Launch begin a further run on the same stored data, and preferences
 * or files are altered in between to set up a case. AwaitPrompt brings a run to the title, and
 * AssertToldOnce checks a warning from its opening to its lasting absence.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class StartUpTests : IDisposable
{
    readonly Player player = Player.Start(StartState.New);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFirstStartAsksForConsentUntilItIsGivenAndThenNeverAgain()
    {
        // The logo is still up at 4.9 seconds. After 7.8 seconds and a tap the title is there, but
        // it offers neither Start nor the consent dialog yet.
        player.Wait(4.9);
        Assert.IsType<LogoScene>(Stage.Scene);
        player.Wait(2.9);
        player.Tap(Vector2.Zero);
        Assert.IsType<TitleScene>(Stage.Scene);
        Assert.False(Sight.Shows("Start") || Sight.Shows("Consent Dialog"));

        AwaitPrompt();
        // Ticking Agree and closing the dialog must not count as consent, and the tick is gone
        // when the dialog opens again.
        player.TapAndSettle("Start", "Agree", "Consent Dialog/Close", "Start");
        Assert.False(Preferences.HasKey(PrefKeys.AgreePrivacyPolicy));
        // Tapped by its position, as Accept must do nothing while Agree is not ticked.
        player.Tap(Sight.Find("Accept").CanvasBounds.Centre);
        Assert.False(Sight.Shows("Loading"));

        player.TapAndSettle("Agree");
        player.Tap("Accept");
        List<string> shown = [];
        // The bound of 300 steps makes a load that hangs fail instead of running for ever. The
        // last text is read just before the scene changes.
        while (Stage.Scene is TitleScene && shown.Count < 300)
        {
            shown.Add(Sight.TextOf("Percentage"));
            player.Step();
        }
        Assert.Equal("100%", shown[^1]);
        // Whole percentages from 0 to 100 give at most 101 different texts; the lower bound allows
        // a few to be skipped.
        Assert.InRange(shown.Distinct().Count(), 95, 101);
        Assert.Equal("10000 0 0 0 0 0 0 0", string.Join(' ', ResourceCodes.Balances.Select(GameManager.Instance.Balance)));
        Assert.Equal((1, 0), (GameManager.Instance.currentLevelCount, GameManager.Instance.totalStars));

        player.Restart();
        AwaitPrompt();
        player.Tap("Start");
        player.WaitUntil(() => Stage.Scene is PlayScene);
    }

    [Fact]
    public void OnTheTitleTheKeyClosesTheNoticeOfThePolicyBeforeItOffersToQuit()
    {
        AwaitPrompt();
        player.TapAndSettle("Start", "Privacy Policy");
        Assert.True(Sight.Shows("Message Dialog"));

        // The notice lies over the consent dialog, so the first key press closes only the notice
        // and the second one brings up the question.
        player.Back();
        player.Wait(0.7);
        Assert.False(Sight.Shows("Message Dialog") || Sight.Shows("Quit Dialog"));
        Assert.True(Sight.Shows("Consent Dialog"));

        player.Back();
        player.Wait(0.7);
        Assert.True(Sight.Shows("Quit Dialog"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheTitlePlaysMusicUnlessItIsSwitchedOff(float volume, bool plays)
    {
        Preferences.SetFloat(PrefKeys.VolumeMusic, volume);
        AwaitPrompt();
        Assert.Equal(plays, TitleController.Instance.Node.Get<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void ReturningToTheTitleKeepsTheGameAndWhatLastsForTheRun()
    {
        player.SeesTitle = false;
        // Consent is stored before the new run, so that the tap on Start further down leads
        // straight to play.
        player.Restart(() => Preferences.SetInt(PrefKeys.AgreePrivacyPolicy, 1));
        GameManager.Instance.AddGems(42);
        CrossScenesVariables.Instance.isNewPackagePopUpShowed = true;
        MainDialogController.Instance.OpenToMainSceneDialog();
        player.Wait(0.5);
        player.Tap("To Main Scene Dialog/OK");

        AwaitPrompt();
        player.Tap("Start");
        player.WaitUntil(() => Stage.Scene is PlayScene);
        Assert.Equal(42, GameManager.Instance.totalGems);
        Assert.True(CrossScenesVariables.Instance.isNewPackagePopUpShowed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedSaveIsToldOfOnceInWhicheverSceneComesFirst(bool seesTitle)
    {
        string folder = Services.Device!.Root;
        Preferences.SetInt(PrefKeys.Rank, 3);
        // The files are overwritten between Quit and Launch, when no running game can write them
        // again. Each file whose name begins with save is hit, so no good copy is left to read.
        player.Quit();
        foreach (string file in Directory.GetFiles(folder, "save*"))
            File.WriteAllText(file, new string('?', 5000));
        player.SeesTitle = seesTitle;
        player.Launch();

        AssertToldOnce("SAVE_LOST");
    }

    [Fact]
    public void ARefusingDiskIsToldOfAsSoonAsThereIsAMessageBox()
    {
        // A directory in the place of the save file makes writing it fail, and Flush forces that
        // write now.
        Directory.CreateDirectory(Services.Device!.PathOf("save.db"));
        Preferences.SetInt(PrefKeys.Rank, 3);
        Preferences.Flush();
        AssertToldOnce("SAVE_DISK_REFUSED");
    }

    void AssertToldOnce(string term)
    {
        // Existing may still be null here, which the pattern treats as not open yet.
        player.WaitUntil(() => MsgDialogController.Existing is { IsFullyOpen: true });
        Assert.Equal(term.Tr(), Sight.TextOf("Message Dialog/Message"));
        player.Tap("Message Dialog/OK");
        // Leaves time for a second message, which would find the dialog open again.
        player.Wait(3);
        Assert.True(MsgDialogController.Instance.IsClosed);
    }

    void AwaitPrompt()
    {
        Shortcuts.ReachTitle(player);
        Assert.True(Sight.Shows("Title Canvas/Prompt"));
    }
}
