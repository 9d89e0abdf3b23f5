/*
 * Plays the lessons tied to missions and checks that no quit or interruption leaves the player
 * stuck. A Pupil does what a lesson asks, one move at a time, while a Newcomer plays towards a
 * goal such as a finished mission. The usual path is to start at a lesson, make some moves,
 * restart, and let a Newcomer finish on the restarted game.
 */
namespace SixStreets.Game.Tests;

public sealed partial class NeverStuckTests
{
    public static TheoryData<string> LessonNames => [.. Lessons.Missions.Keys];

    static TutorialPlus Tutorial => TutorialPlus.Instance;

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonToTheOpenGame()
    {
        using var player = Player.Start(StartState.FirstVisit);
        var newcomer = new Newcomer(player);
        newcomer.Finish(5);
        // The mini-game's lessons belong to no mission, so the newcomer is sent there. This visit
        // takes the last flag below to 2.
        newcomer.VisitMiniGame();
        newcomer.Finish(13);
        newcomer.GoToTown();

        Assert.Equal(
            [1, 2, 2, 2, 1, 1, 1, 2, 2, 2],
            [
                Tutorial.initTutorFinished, Tutorial.staffTutorFinished, Tutorial.gachaTutorFinished,
                Tutorial.streetTutorFinished, Tutorial.houseComboTutorFinished, Tutorial.boosterTutorFinished,
                Tutorial.rankTutorFinished, Tutorial.eggTutorFinished, Tutorial.decoTutorFinished, Tutorial.puzzleTutorFinished,
            ]);
        Assert.All(FeatureLocks.BarButtons.Keys, button => Assert.True(Sight.Shows(button), button));
    }

    [Theory]
    [MemberData(nameof(LessonNames))]
    public void TheMissionCanBeFinishedAfterQuittingAtAnyStep(string lesson)
    {
        // The loop ends when the lesson runs out of moves: one with 5 moves is quit after 0 to 5
        // of them, and the failed sixth move returns.
        for (int moves = 0; ; moves++)
        {
            using var player = Player.Start(Lessons.AtStartOf(lesson));
            Assert.True(Pupil.IsBeingTaught);
            var pupil = new Pupil(player);
            if (!Enumerable.Range(0, moves).All(_ => pupil.Move()))
                return;

            player.Restart();
            // A bar button must exist exactly when the current mission has reached the number in
            // its lock.
            Assert.All(FeatureLocks.BarButtons, button =>
                Assert.Equal(MissionController.Instance.currentMission >= button.Value, Sight.FindAll(button.Key).Any()));
            new Newcomer(player).Finish(Lessons.Missions[lesson]);
        }
    }

    [Fact]
    public void TheGachaButtonThatAStartAtItsMissionHidesComesBackWithTheNext()
    {
        using var player = Player.Start(Lessons.AtStartOf("Staff Tutor 2"));
        player.Restart();
        Assert.False(Sight.Shows(RightBar.Gacha));

        var newcomer = new Newcomer(player);
        newcomer.Finish(5);
        newcomer.GoToTown();
        Assert.True(Sight.Shows(RightBar.Gacha));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALessonThatCutsIntoADirectLeavesNeitherItsCopyNorItsWait(bool afterTheTap)
    {
        using var player = Player.Start(Lessons.AtStartOf("Staff Tutor 1"));
        var pupil = new Pupil(player);
        // This moves on to the first step that lays a copy of a control over the black board,
        // which is the state to interrupt.
        while (pupil.AwaitPrompt() && Tutorial.Layout.blackBoard.Copy == null)
            pupil.Move();
        if (afterTheTap)
            pupil.Move();

        Tutorial.DoTutor("Rank Tutor 2");
        player.Wait(2);
        Assert.Null(Tutorial.Layout.blackBoard.Copy);
        // One move is all that may remain, the interrupting lesson's own; the lesson it cut off
        // must ask for nothing more.
        Assert.Equal(1, pupil.Follow());
    }

    [Fact]
    public void TheMiniGameCanBeLeftHoweverOftenItsLessonWasQuit()
    {
        using var player = Player.Start(StartState.AtMission(6));
        var pupil = new Pupil(player);
        // Each number is how far one visit gets before the quit, so the same spot is quit several
        // times in a row.
        foreach (int moves in (int[])[0, 0, 1, 1, 1, 2])
        {
            player.Tap(RightBar.Puzzle);
            player.WaitUntil(() => Pupil.IsBeingTaught);
            for (int move = 0; move < moves; move++)
                Assert.True(pupil.Move() || pupil.FollowFinger());
            player.Restart();
        }
        new Newcomer(player).VisitMiniGame();

        Assert.Equal(2, Tutorial.puzzleTutorFinished);
    }
}
