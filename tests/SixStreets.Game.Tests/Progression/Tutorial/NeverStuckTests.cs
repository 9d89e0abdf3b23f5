namespace SixStreets.Game.Tests;

public sealed class NeverStuckTests
{
    public static TheoryData<string> LessonNames => [.. Lessons.Missions.Keys];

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
    [MemberData(nameof(LessonNames))]
    public void TheMissionCanBeFinishedAfterQuittingAtAnyStep(string lesson)
    {
        for (int moves = 0; ; moves++)
        {
            using var player = Player.Start(Lessons.AtStartOf(lesson));
            Assert.True(Pupil.IsBeingTaught);
            var pupil = new Pupil(player);
            if (!Enumerable.Range(0, moves).All(_ => pupil.Move()))
                return;

            player.Restart();
            Assert.All(FeatureLocks.BarButtons, button =>
                Assert.Equal(MissionController.Instance.currentMission >= button.Value, Sight.FindAll(button.Key).Any()));
            new Newcomer(player).Finish(Lessons.Missions[lesson]);
        }
    }
}
