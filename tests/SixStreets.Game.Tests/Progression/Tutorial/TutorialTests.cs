/*
 * Checks the lessons in a running game: the opening, single story lines, lessons cut short or left
 * without a target, the script tables and the older numbered tutorial. The tests that need a game
 * first set player, through StartAt or Player.Start, and only then use Pupil, which plays the
 * prompts as a player would. Many start a script by name with DoTutor and afterwards look at
 * Tutorial's state, the saved preferences or whether the town is in sight.
 */
namespace SixStreets.Game.Tests;

public sealed class TutorialTests : MissionTest
{
    static TutorialPlus Tutorial => TutorialPlus.Instance;

    static Label Dialogue => Tutorial.Layout.storyObject.dialogueBox.storyDialogueText;

    /// <summary>
    /// Made anew at each use, because player is set only inside the test.
    /// </summary>
    Pupil Pupil => new(player);

    [Fact]
    public void TheOpeningBuildsAndUpgradesAHouseAndTapsElsewhereDoNothing()
    {
        player = Player.Start(StartState.FirstVisit);
        player.Wait(3);
        Assert.False(Tutorial.isFreeMode);
        while (Pupil.AwaitPrompt())
        {
            if (Pupil.Prompt is Lookalike copy)
            {
                // The copy must be the only thing that takes taps. A tap at the centre of a GFX
                // copy, or at a fixed spot for other copies, must leave the same prompt waiting
                // until Move does what it asks.
                Assert.Equal([copy], Sight.Tappable());
                player.Tap(copy.Name == "GFX" ? copy.CanvasBounds.Centre : new Vector2(-430, -880));
                Assert.Same(copy, Pupil.Prompt);
            }
            Pupil.Move();
        }

        var bakery = Assert.Single(HouseController.Instance.houses);
        Assert.Equal((2, true, new HousePosition(0, 1)), (bakery.data.CurrentLevel, bakery.GFX.IsAlive, bakery.data.Position));
        Assert.Equal((2, true), (Missions.currentMission, Missions.CurrentMain.IsCompleted));
        Assert.Equal((0, 2), (Game.Balance(ResourceCode.Lollipops).ToInt(), Tutorial.tutorCheckPoint));
        Assert.True(Sanity.SeesTown);
    }

    [Fact]
    public void ATapCompletesALineAndOnlyTheNextMovesOnAndIsCounted()
    {
        StartAt(7);
        List<string> sent = [];
        Services.AppEvents = new LocalAppEvents((name, values) => sent.Add($"{name} {values?.Values.First()}"));
        Services.AppEvents.Init(() => { }, _ => { });
        Tutorial.DoTutor("Package Tutor 1");
        player.Wait(0.5);
        // Half a second in, the line must be only partly out, or the first tap would have nothing
        // to complete.
        Assert.InRange(Dialogue.Revealed, 4, 8);

        player.Tap("Story Click Board");
        Assert.Equal(("STORY_16_1".Tr(), false), (Dialogue.Text, Tutorial.textAnimPlaying));
        player.Tap("Story Click Board");
        Assert.Equal(("STORY_16_2".Tr(), true), (Dialogue.Text, Tutorial.textAnimPlaying));
        // Two taps but one event: the tap that only completed the line is not counted.
        Assert.Equal(["EVENT_MAINMISSION_7_DETAIL 1"], sent.Where(line => line.Contains("DETAIL")));
    }

    [Fact]
    public void TheStoreLessonOpensTheBundleThatANewGameHidAndStartsTheRatingClock()
    {
        player = Player.Start(StartState.FirstVisit);
        Pupil.Follow();
        Assert.False(PlimbShopController.Instance.BundleCard!.Shown);
        Shortcuts.OpenMainMission(6);
        ClaimMainMission();
        player.Tap($"{RewardDialog}/OK");
        Pupil.Follow();

        Assert.True(PlimbShopController.Instance.BundleCard!.Shown);
        Assert.NotEmpty(OpenDialogs.TopFirst);
        // At least 1 shows that a start time was stored, and it cannot lie beyond the time played
        // so far.
        Assert.InRange(Preferences.GetInt(GameManager.RateAppStartKey), 1, Game.playTimeInSeconds);
    }

    [Fact]
    public void AMissingTargetEndsTheTutorialButAHiddenOneIsShown()
    {
        StartAt(10);
        Tutorial.DoTutor("Deco Tutor 1");
        Tutorial.decoDirect1TargetButtons[0] = null;
        Pupil.Follow();
        Assert.True(Sanity.SeesTown);

        int taps = 0;
        // The target starts hidden and far off; one counted tap shows that the lesson brought it
        // within reach.
        var astray = new Button().Sized(200, 100).At(900, -3000).Hidden().Set(button => button.Bind(() => taps++));
        PlayScene.Current.town.Add(Tutorial.decoDirect1TargetButtons[0] = astray);
        Tutorial.DoTutor("Deco Tutor 1");
        Pupil.Follow();
        Assert.Equal(1, taps);

        Tutorial.DoTutor("Deco Tutor 1");
        Pupil.Move();
        // Here the target goes while the lesson is under way, and three steps must be enough to
        // end it.
        astray.Destroy();
        player.Step(3);
        Assert.True(Tutorial.isFreeMode && Sanity.SeesTown);
    }

    [Theory]
    [InlineData("Rank Tutor 1", 1)]
    [InlineData("Rank Tutor 1", 2)]
    [InlineData("Puzzle Tutor 1", 1)]
    public void ANewTutorialLeavesNothingOfTheCopyTheWaitOrThePanelBeforeIt(string interrupted, int moves)
    {
        StartAt(12);
        Tutorial.DoTutor(interrupted);
        for (int i = 0; i < moves; i++)
            Pupil.Move();
        Tutorial.DoTutor("Deco Tutor 2");
        player.Wait(2);

        Assert.Equal(("STORY_30_1".Tr(), null, false), (Dialogue.Text, Tutorial.Layout.blackBoard.Copy, Tutorial.isFreeMode));
    }

    [Fact]
    public void AStartAtTheMonsterMissionReplaysItsLessonOutOfFreeMode()
    {
        StartAt(11);
        player.Restart();
        Assert.False(Tutorial.isFreeMode);
        Pupil.Follow();

        Assert.Equal(StaffsController.TutorialGuardId, StaffsController.Instance.securityStaffs[0].id);
        Assert.True(PlimbShopController.Instance.BundleCard!.Shown);
    }

    [Fact]
    public void AGachaLessonCutShortDoesNotLeaveTheDiscountOnForEver()
    {
        StartAt(6);
        // With the mark at 0 the gacha lesson counts as still to come, and the draw is then tapped
        // without following the lesson to its end.
        player.Restart(() => Preferences.SetInt(PrefKeys.Tutorial.Gacha, 0));
        Shortcuts.FillWallet();
        player.TapAndSettle("Gacha Button");
        player.Tap("Lollipop Gacha");

        Assert.Equal(0, Preferences.GetInt(PrefKeys.FirstLollipopsGacha));
    }

    [Fact]
    public void EveryScriptWithoutADirectPlaysToItsEnd()
    {
        StartAt(14);
        foreach (var (name, script) in TutorScripts.All.Where(pair => pair.Value.All(entry => entry.Kind == EntryKind.Story)))
        {
            Tutorial.DoTutor(name);
            // Follow returns the number of moves, which must be one for each line. Single also
            // fails on a script that names a story which is absent or doubled.
            int lines = script.Sum(entry => Tutorial.storyList.Single(story => story.StoryName == entry.Name).storyScripts.Count);
            Assert.Equal(lines, Pupil.Follow());
        }
    }

    /// <summary>
    /// Two rows of id 2 with no id 1 before them make two stories of the same name, not one of two
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("1 1 2 2 2", "Story 1: 2, Story 2: 3")]
    [InlineData("2 2", "Story 2: 1, Story 2: 1")]
    public void RowsAreGatheredByACounterNotByTheirIds(string ids, string expected)
    {
        var rows = Table.Parse("stories", string.Concat(ids.Split(' ').Prepend("Id").Select(id => id + ",,,,,,,,,,,,\n")));
        var stories = Story.From(rows).Select(story => $"{story.StoryName}: {story.storyScripts.Count}");
        Assert.Equal(expected, string.Join(", ", stories));
    }

    /// <summary>
    /// A saved 8 shows step 9 and saves 9, but a saved 13 shows 14 and keeps 13, and -1 shows step
    /// 0 and stays. With nothing saved, step 1 is shown and saved.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(-1, 0, -1)]
    [InlineData(8, 9, 9)]
    [InlineData(13, 14, 13)]
    public void TheOldTutorialResumesItsSavedStep(int? saved, int shown, int savedAfter)
    {
        StartAt(3);
        if (saved is { } step)
            Preferences.SetInt(Tutorials.StepKey, step);
        var steps = new Node().With(Enumerable.Range(0, 18).Select(_ => new Node())).With(new Tutorials());
        PlayScene.Current.tutorial.Add(steps);

        Assert.Equal(shown, Assert.Single(steps.Children, node => node.Active).SiblingIndex);
        Assert.Equal(savedAfter, Preferences.GetInt(Tutorials.StepKey));
    }
}
