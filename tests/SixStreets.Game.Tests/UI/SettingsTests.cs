/*
 * Drives the settings screen and its cheat page the way a player would, by tapping named nodes.
 * xUnit builds a new instance for each test, so each one begins in a freshly started town with the
 * settings already open and ends by disposing the player. A restart closes the screen, so a test
 * that wants to tap in it again has to reopen it. Results are read from what Sight shows, from the
 * controllers' state or from the address handed to SystemLinks.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the game is up when the constructor
    /// taps.
    /// </summary>
    readonly Player player = Player.Start(StartState.Town);

    public SettingsTests() => player.Tap("Setting Button");

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnotherLanguageLeadsToTheTitleAndIsKept()
    {
        // Choosing English, the language in use, must not raise the question about going back to
        // the title.
        player.Tap("Setting/English");
        Assert.True(ToMainSceneDialogController.Instance.IsClosed);

        player.Tap("Setting/Japanese");
        player.Tap("Notices/OK");
        player.WaitUntil(() => Stage.Scene is TitleScene);

        player.Restart();
        player.Tap("Setting Button");
        Assert.Equal(Languages.Japanese, Localization.CurrentLanguage);
        // Single throws if no toggle or more than one is on, so this also checks that the
        // languages exclude each other.
        Assert.Equal(Languages.Japanese, SettingController.Instance.Layout.languageToggles.Single(toggle => toggle.IsOn).Name);
    }

    [Fact]
    public void TheVeryFirstChangeOfLanguageSavesTheGame()
    {
        // Changed in memory only. Finding 2 after the kill therefore shows that the tap on the
        // language wrote the game, before any notice was confirmed.
        MissionController.Instance.currentMission = 2;
        player.Tap("Setting/Japanese");
        player.Kill();
        player.Launch();
        Assert.Equal((2, Languages.Japanese), (MissionController.Instance.currentMission, Localization.CurrentLanguage));
    }

    [Fact]
    public void ASoundSwitchIgnoresATapInMidSlideAndShowsItsStateAfterARestart()
    {
        player.Tap("Setting/Music");
        // Comes without a wait, while the switch is still sliding. Were it obeyed, the music would
        // be on again after the restart.
        player.Tap("Setting/Music");
        player.Tap("Setting/Vibrate");
        player.Restart();

        var shown = SettingController.Instance.Layout;
        Assert.Equal(0, SoundController.Instance.volumeMusic);
        Assert.Equal((false, true, false), (shown.music.isOn, shown.effects.isOn, shown.vibration.IsOn));
    }

    [Fact]
    public void TheSupportMailNamesTheDeviceAndEscapesItsSpaces()
    {
        string address = "";
        Services.Settings = Services.Settings with { Links = new() { SupportMail = "help@example.com" } };
        Services.Links = new SystemLinks(opened => address = opened);
        player.Tap("Setting/Contact");
        // The decoded text is "Unique Code : ", the device's id and a line break: %20 is a space,
        // %3A a colon and %0D%0A the break.
        Assert.Contains($"Unique%20Code%20%3A%20{Services.Device!.DeviceId}%0D%0A", address);
        Assert.EndsWith("-%0D%0A", address);
    }

    [Theory]
    [InlineData("Community", "LINK_NO_PAGE")]
    [InlineData("Contact", "LINK_NO_MAIL")]
    [InlineData("Privacy", "LINK_PRIVACY_IN_SHORT")]
    public void ALinkWithoutAnAddressAnswersWithANotice(string button, string term)
    {
        player.Tap($"Setting/{button}");
        player.Wait(0.5);
        // The term is translated in the current language, so the check does not depend on any one
        // wording.
        Assert.Equal(term.Tr(), Sight.TextOf("Message Dialog/Message"));
    }

    [Fact]
    public void TheCreditsRollFromTheTopAfterASecondAndOnPastTheirEnd()
    {
        var credits = CreditDialogController.Instance;
        player.Tap("Setting/Credits");
        player.Wait(0.8);
        Assert.False(Sight.Shows("Credit Dialog/Credits"));
        // Eleven seconds have now passed, ten of them rolling. The position falls from 1 at the
        // top by 0.05 a second, which gives 0.5 here and, twelve seconds later, -0.1, beyond the
        // end at 0.
        player.Wait(10.2);
        Assert.Equal(0.5, credits.Layout.scrollRect.NormalizedPosition, tolerance: 0.01);
        player.Wait(12);
        Assert.Equal(-0.1, credits.scrollPos, tolerance: 0.01);
    }

    [Fact]
    public void TheCoinCheatShowsMaxButStoresOnlyWhatItAdded()
    {
        player.Tap("Setting/Cheat");
        player.Tap("Fill Coins");
        // Lollipops stay filled while the coins are reset, so that after the restart there is an
        // amount left that shows what was stored: 100T rather than MAX.
        player.Tap("Fill Lollipops");
        Assert.Equal("MAX", Sight.TextOf("Upper UI/Coins"));
        player.Tap("Reset Coins");
        Assert.Equal("0", Sight.TextOf("Upper UI/Coins"));

        player.Restart();
        Assert.Equal("100T", Sight.TextOf("Upper UI/Lollipops"));
    }

    [Fact]
    public void TheStreetCheatsTurnTheThievesIntoMonstersAndBringOnePedlar()
    {
        // Clears the streets first, so that the counts below come only from the two walkers sent
        // here.
        Shortcuts.EmptyStreets();
        var monsters = MonsterController.Instance;
        Shortcuts.SendWalker(0, Bubble.None);
        Shortcuts.SendWalker(0, Bubble.None);
        player.Tap("Setting/Cheat");

        player.Tap("Thief Attack");
        player.Tap("Pedlar");
        // The second tap must add nothing: the sales point still has a single child.
        player.Tap("Pedlar");
        Assert.Equal((2, 0, 0), (monsters.freeCount, monsters.fakeCount, HouseController.Instance.customerCount));
        Assert.Single(HouseController.Instance.firstFloor!.Layout.salesPoint.Children);
    }

    /// <summary>
    /// Numbers without a mission, 0 and 9999, end on mission 1 and still report CHEATED. Only text
    /// that is not a number is answered with Input.
    /// </summary>
    [Theory]
    [InlineData("4", 4, "CHEATED")]
    [InlineData("0", 1, "CHEATED")]
    [InlineData("9999", 1, "CHEATED")]
    [InlineData("four", 1, "Input")]
    public void TheMissionCheatTakesOnlyMissionsThatExist(string typed, int mission, string status)
    {
        player.Tap("Setting/Cheat");
        Enter("Main Mission Id", typed);
        player.Tap("Enter Main Mission");
        Assert.Equal(mission, MissionController.Instance.currentMission);
        Assert.Contains(status, Sight.TextOf("Status Top"));
    }

    /// <summary>
    /// Three stars for street 1 raise the total to 3. Six leave it at 0 yet report CHEATED, while
    /// street 2, which is not shown, is answered with Input.
    /// </summary>
    [Theory]
    [InlineData("1", "3", 3, "CHEATED")]
    [InlineData("1", "6", 0, "CHEATED")]
    [InlineData("2", "3", 0, "Input")]
    public void TheStarCheatRaisesAShownStreet(string street, string stars, int rank, string status)
    {
        player.Tap("Setting/Cheat");
        Enter("Street Id", street);
        Enter("Star Num", stars);
        player.Tap("Enter Street Star");
        Assert.Equal(rank, GameManager.Instance.totalStars);
        Assert.Contains(status, Sight.TextOf("Status Top"));
    }

    void Enter(string field, string text)
    {
        // The tap gives the field the focus; Type has no target of its own.
        player.Tap(field);
        player.Type(text);
    }
}
