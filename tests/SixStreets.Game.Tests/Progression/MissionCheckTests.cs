/*
 * Feeds hand-made conditions to the mission system and checks what each one counts, how it reads
 * as text and picture, and how progress is worked out. Most tests replace the conditions of the
 * current main mission or of a street, then send events through Report or let DelayCheck read the
 * present state. Counters add up matching events, while states such as rank are read afresh and
 * can fall again. The last test follows achievements, which keep their own counts, through a
 * restart.
 */
using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Tests;

public sealed class MissionCheckTests : MissionTest
{
    [Fact]
    public void ACounterHearsOnlyItsOwnTriggerAndTarget()
    {
        StartAt(14);
        Condition any = Asking(ResourceCollected, 100), stone = Asking(ResourceCollected, 100, target: 4);
        Missions.CurrentMain.Conditions = [any, stone];

        // The untargeted counter takes 20, 7 and the default 1, which makes 28; the one for target
        // 4 takes only the 7. The other trigger, the recheck and the two calls with a floor must
        // add nothing.
        Missions.Report(ResourceCollected, 3, 20);
        Missions.Report(ResourceCollected, 4, 7);
        Missions.Report(ResourceCollected);
        Missions.Report(ThiefCaught, 4);
        Missions.Report(Recheck);
        Missions.CheckMissionAchieved(ResourceCollected, 4, floor: 0, 50);
        Missions.CheckMissionAchieved(ResourceCollected, 4, floor: 99, 50);

        Assert.Equal((28, 7), (any.Achieved.ToInt(), stone.Achieved.ToInt()));
    }

    [Fact]
    public void AStateWithATargetWaitsForItsEventAndCompletionNeverReverts()
    {
        StartAt(14);
        // Hired before the condition exists, so its event goes unheard; the first check must not
        // infer it from the roster, although it does read the rank.
        StaffsController.Instance.Hire(40, showDialog: false, isGacha: false);
        Shortcuts.SetRank(9);
        Condition rank = Asking(Rank, 9), member = Asking(StaffOwned, 1, target: 40);
        Missions.CurrentMain.Conditions = [rank, member];
        Missions.CurrentMain.IsCompleted = false;

        Missions.DelayCheck();
        Assert.Equal((true, false), (rank.IsMet, member.IsMet));

        // Hiring the same member again raises the event. It comes before the drop to rank 2 so
        // that both conditions are met for a moment, and the completion gained then must outlast
        // the rank condition turning false.
        StaffsController.Instance.Hire(40, showDialog: false, isGacha: false);
        Shortcuts.SetRank(2);
        Missions.DelayCheck();
        Assert.Equal((false, true, true), (rank.IsMet, member.IsMet, Missions.CurrentMain.IsCompleted));
        Assert.True(Sight.Shows("Mission Clear Icon"));
    }

    [Fact]
    public void AStreetReadsItsStarsAtAnyStateReportAndNoOtherStates()
    {
        StartAt(14);
        Shortcuts.SetRank(8);
        Condition stars = Asking(StreetStars, 5), level = Asking(PlayerLevel, 1);
        Missions.streetMissions[1].Conditions = [stars, level];

        // A bubble is not a state report, so the stars stay unread. The player level report makes
        // the street read its 3 stars, yet the level condition beside them stays at 0.
        Missions.Report(BubbleCollected, street: 1);
        Assert.Equal(0, stars.Achieved);
        Missions.Report(PlayerLevel, street: 1);
        Assert.Equal((3, 0), (stars.Achieved.ToInt(), level.Achieved.ToInt()));
    }

    [Fact]
    public void AHouseCountsForTheMissionsOnceItIsBuilt()
    {
        StartAt(3);
        Condition sawmills = Asking(HousesOwned, 1, target: 2), houses = Asking(HousesOwned, 9);
        Missions.CurrentMain.Conditions = [sawmills, houses];
        var builtOnStreet = Missions.streetMissions[0].Conditions[0];
        var before = builtOnStreet.Achieved;

        Shortcuts.PickHouse(2);
        player.Tap("P 0 0");
        // The sawmill is still under construction here, so the untargeted count must stay at 1; it
        // becomes 2 only when the building is finished.
        Missions.DelayCheck();
        Assert.Equal(1, houses.Achieved);

        player.WaitUntil(() => sawmills.IsMet, seconds: 60);
        Assert.Equal((2, before + 1), (houses.Achieved.ToInt(), builtOnStreet.Achieved));
    }

    [Fact]
    public void ConditionsReadAsSentences()
    {
        // Covers the singular for 1, the plural with a shortened number for 1500, a target's name
        // inside the sentence, and empty text for a counter number that has no wording.
        StartAt(1);
        Assert.Equal("Catch 1 thief", Missions.ReturnConditionDes(ThiefCaught, 1, 0));
        Assert.Equal("Catch 1.5K thieves", Missions.ReturnConditionDes(ThiefCaught, 1500, 0));
        Assert.Equal("Upgrade your Sawmill 5 times", Missions.ReturnConditionDes(HouseLevelGained, 5, 2));
        Assert.Equal("", Missions.ReturnConditionDes(MissionTriggers.Of(ConditionKind.Counter, 77), 5, 0));
    }

    [Fact]
    public void AConditionShowsThePictureOfItsTargetOrElseOfItsKind()
    {
        StartAt(14);
        // Targets count from 1 and these arrays from 0, so target 3 pairs with index 2 and target
        // 4 with index 3. Without a target a decoration falls back to the first one, the other
        // kinds to a general icon.
        var (decorations, icons) = (DecoInfoController.Instance.decoInfos, IconController.Instance);
        (Condition Condition, Sprite? Picture)[] cases =
        [
            (Asking(DecorationBought, 1, target: 3), decorations[2].iconSprite),
            (Asking(DecorationBought, 1), decorations[0].iconSprite),
            (Asking(HousesOwned, 1, target: 2), HouseController.Instance.GetHouseImageByBuildingId(2, 0)),
            (Asking(HousesOwned, 1), icons.GetStreetMissionIcon("build")),
            (Asking(ResourceCollected, 1, target: 4), icons.resourceIcons[3]),
            (Asking(Rank, 1), Sprites.Load("Textures/New UI 2.0/Rank/rank_star")),
            (Asking(CoinsEarned, 1), icons.GetStreetMissionIcon("coins")),
        ];
        Assert.All(cases, each => Assert.Equal(each.Picture!.Name, ConditionIcons.Of(each.Condition)?.Name));
    }

    [Fact]
    public void ProgressCapsEachConditionAndSurvivesTargetsOfNothing()
    {
        var mission = new MainMission { Conditions = [Asking(CoinsEarned, 100), Asking(CoinsSpent, 100)] };
        // 150 of 100 counts as 1 and the untouched condition as 0, so the average is 0.5; without
        // the cap it would be 0.75. A mission with no conditions reports 1 instead of dividing by
        // zero.
        mission.Conditions[0].Achieved = 150;
        Assert.Equal(0.5m, mission.Progress);
        Assert.Equal(1, new MainMission().Progress);
    }

    [Fact]
    public void AnAchievementHandsItsCountToTheNextTierAndIsSaved()
    {
        player = Player.Start(StartState.FirstVisit);
        for (int house = 0; house < 2; house++)
            Achievements.Instance.UpdateAchievement(AchievesAction.BuildEstate, count: 10);
        // An update for another action, which must leave the building tier alone; that tier has to
        // read 2 of 5 after the restart.
        Achievements.Instance.UpdateAchievement(AchievesAction.Taps);
        player.Restart();

        var open = Achievements.Instance.achieves[0];
        Assert.Equal((AchievesAction.BuildEstate, 5, 2), (open.Action, open.Amount, open.Achieved));
    }
}
