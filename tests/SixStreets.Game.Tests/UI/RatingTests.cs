namespace SixStreets.Game.Tests.UI;

public sealed class RatingTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ClosingTheMenuAtMissionNineAsksOnce(int stars, bool goesToStore)
    {
        using var player = Player.Start(StartState.Town);
        VisitMenu();
        Assert.False(Sight.Shows("Rating Dialog"));

        (MissionController.Instance.currentMission, TutorialPlus.Instance.houseComboTutorFinished) = (9, 1);
        VisitMenu();
        player.Tap($"Star {stars}");
        player.Tap("Rating Dialog/Yes");
        player.Wait(1);
        Assert.Equal(stars, Preferences.GetInt("UserRate"));
        Assert.Equal(goesToStore, Preferences.HasKey(PrefKeys.Rated));
        Assert.Equal(!goesToStore, Sight.Shows("text:Thank You!"));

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
}
