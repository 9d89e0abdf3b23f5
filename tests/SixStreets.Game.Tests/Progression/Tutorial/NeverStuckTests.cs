namespace SixStreets.Game.Tests;

public sealed class NeverStuckTests
{
    static TutorialPlus Tutorial => TutorialPlus.Instance;

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonToTheOpenGame()
    {
        using var player = Player.Start(StartState.FirstVisit);
        var newcomer = new Newcomer(player);
        newcomer.Finish(13);
        newcomer.GoToTown();

        Assert.Equal(
            [1, 2, 2, 2, 1, 1, 1, 2, 2],
            [
                Tutorial.initTutorFinished, Tutorial.staffTutorFinished, Tutorial.gachaTutorFinished, Tutorial.streetTutorFinished,
                Tutorial.houseComboTutorFinished, Tutorial.boosterTutorFinished, Tutorial.rankTutorFinished,
                Tutorial.eggTutorFinished, Tutorial.decoTutorFinished,
            ]);
        Assert.All(FeatureLocks.BarButtons.Keys, button => Assert.True(Sight.Shows(button), button));
    }

    [Theory]
    [InlineData("Init Tutor", 2)]
    [InlineData("Mission 3 Tutor 1", 3)]
    [InlineData("Staff Tutor 1", 4)]
    [InlineData("Staff Tutor 2", 5)]
    [InlineData("Street Tutor 1", 6)]
    [InlineData("Street Tutor 2", 6)]
    [InlineData("House Combo Tutor 1", 6)]
    [InlineData("Package Tutor 1", 7)]
    [InlineData("Booster Tutor 1", 8)]
    [InlineData("Random Event Tutor 1", 9)]
    [InlineData("Rank Tutor 1", 10)]
    [InlineData("Egg Tutor 1", 11)]
    [InlineData("Deco Tutor 1", 13)]
    public void TheMissionCanBeFinishedAfterQuittingAtAnyStep(string lesson, int mission)
    {
        for (int moves = 0; ; moves++)
        {
            using var player = Begin(lesson, mission);
            Assert.True(Pupil.IsBeingTaught);
            var pupil = new Pupil(player);
            if (!Enumerable.Range(0, moves).All(_ => pupil.Move()))
                return;

            player.Restart();
            Assert.All(FeatureLocks.BarButtons, button =>
                Assert.Equal(MissionController.Instance.currentMission >= button.Value, Sight.FindAll(button.Key).Any()));
            new Newcomer(player).Finish(mission);
        }
    }

    /// <summary>A game in which the lesson has just been started by what starts it in play.</summary>
    static Player Begin(string lesson, int mission)
    {
        if (lesson == TutorScripts.Opening)
            return Player.Start(StartState.FirstVisit);

        var player = Player.Start(StartState.AtMission(mission - 1));
        var newcomer = new Newcomer(player);
        Shortcuts.Meet(MissionController.Instance.CurrentMain);
        newcomer.Claim();
        switch (lesson)
        {
            case "Street Tutor 2":
                newcomer.GoToTown();
                Shortcuts.Meet(MissionController.Instance.streetMissions[0]);
                player.WaitUntil(() => Pupil.IsBeingTaught);
                break;
            case "House Combo Tutor 1":
                newcomer.GoToTown();
                Tutorial.houseComboTutorFinished = 0;
                player.Tap("Lower/Building");
                break;
            case "Booster Tutor 1" or "Deco Tutor 1":
                player.Tap("GoToButton");
                break;
            case "Rank Tutor 1" or "Egg Tutor 1":
                player.Tap("Menu UI/Close");
                break;
        }
        return player;
    }
}
