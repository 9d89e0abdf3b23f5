/*
 * Checks what makes the rating dialog appear: closing a menu, tapping the bar's rate button, or
 * five minutes of play. Each test starts its own Player, writes the mission and tutorial state
 * straight into the singletons, then taps nodes by name and asks Sight what is on screen. The flag
 * rateAppFinished and the preferences carry the fact that the question was put, so two tests
 * restart the game to see that it holds.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class RatingTests
{
    [Theory]
    [InlineData(3, "https://store.test/", null)]
    [InlineData(4, "https://store.test/", "https://store.test/sixstreets")]
    [InlineData(5, "", null)]
    public void ClosingTheMenuAtMissionNineAsksOnce(int stars, string storePage, string? expected)
    {
        using var player = Player.Start(StartState.Town);
        string? opened = null;
        Services.Settings = Services.Settings with { Links = new() { StorePage = storePage } };
        // Stays null unless a link is opened, so a null expectation means that no store page was
        // visited.
        Services.Links = new SystemLinks(address => opened = address);
        VisitMenu();
        Assert.False(Sight.Shows("Rating Dialog"));

        (MissionController.Instance.currentMission, TutorialPlus.Instance.houseComboTutorFinished) = (9, 1);
        VisitMenu();
        // Three stars only bring the thanks. Four or more also set the Rated key and open the
        // store page with "sixstreets" appended; with an empty page, five stars set the key but
        // fall back to the thanks.
        player.Tap($"Star {stars}");
        player.Tap("Rating Dialog/Yes");
        player.Wait(1);
        Assert.Equal(stars, Preferences.GetInt("UserRate"));
        Assert.Equal((stars >= 4, expected), (Preferences.HasKey(PrefKeys.Rated), opened));
        Assert.Equal(opened == null, Sight.Shows("text:Thank You!"));

        player.Restart();
        VisitMenu();
        Assert.False(Sight.Shows("Rating Dialog"));

        void VisitMenu()
        {
            player.Tap("Lower/Building");
            player.Tap("Menu UI/Close");
            player.Wait(0.5);
        }
    }

    [Theory]
    [InlineData(8, true, 0, false)]
    [InlineData(9, true, 0, true)]
    [InlineData(15, true, 0, true)]
    [InlineData(12, false, 0, false)]
    [InlineData(12, true, 1, false)]
    public void TheBarsRatingButtonAsksOnceFromMissionNineInFreePlayAndIsSilentOtherwise(
        int mission, bool freePlay, int offered, bool asks)
    {
        using var player = Player.Start(StartState.Town);
        var tutorial = TutorialPlus.Instance;
        MissionController.Instance.currentMission = mission;
        tutorial.rateAppFinished = offered;
        tutorial.SetIsFreeMode(freePlay);
        // The counter keeps running, so only its difference from this start value tells whether
        // the button made a sound.
        int sounds = SoundController.Instance.EffectsPlayed;

        player.Tap("Rate Button");
        player.Wait(0.7);
        Assert.Equal(asks, Sight.Shows("Rating Dialog"));
        Assert.Equal((asks ? 1 : 0, asks ? 1 : offered), (SoundController.Instance.EffectsPlayed - sounds, tutorial.rateAppFinished));
        if (!asks)
            return;

        player.Tap("Rating Dialog/No");
        player.Wait(0.7);
        // Taken afresh, because closing the dialog may have played sounds of its own.
        sounds = SoundController.Instance.EffectsPlayed;
        player.Tap("Rate Button");
        player.Wait(0.7);
        Assert.False(Sight.Shows("Rating Dialog"));
        Assert.Equal(sounds, SoundController.Instance.EffectsPlayed);

        player.Restart();
        Assert.Equal(1, TutorialPlus.Instance.rateAppFinished);
    }

    [Fact]
    public void TheRatingButtonStandsAsFarUnderTheBearAsTheBarsButtonsStandApart()
    {
        using var player = Player.Start(StartState.Late);
        var bar = UpperMenuController.Instance.Layout.rightBar;
        // Y grows upwards: an upper node whose foot is at 100 and a lower one whose top is at 90
        // are 10 apart.
        static float Gap(Node upper, Node lower) => upper.CanvasBounds.Min.Y - lower.CanvasBounds.Max.Y;

        // The bear's points sit flush with its foot.
        Assert.Equal(Gap(bar.mission, bar.buffs), Gap(GameManager.Instance.Extras.bearButton, bar.rate));
    }

    [Fact]
    public void FiveMinutesOfPlayAfterTheRatingClockStartsAsksOnce()
    {
        using var player = Player.Start(StartState.Town);
        (MissionController.Instance.currentMission, TutorialPlus.Instance.houseComboTutorFinished) = (9, 1);
        var game = GameManager.Instance;
        player.Wait(0.1);
        // Puts 299 seconds on the clock: the first wait brings it to about 300, still without a
        // dialog, and the second to about 301.
        game.rateAppStartTime = game.playTimeInSeconds - 299;
        player.Wait(1);
        Assert.False(Sight.Shows("Rating Dialog"));

        player.Wait(1);
        Assert.True(Sight.Shows("Rating Dialog"));
        Assert.Equal(1, TutorialPlus.Instance.rateAppFinished);
    }
}

