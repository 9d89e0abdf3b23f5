/*
 * Checks that mission progress, claimed rewards and offered side missions survive a restart, and
 * that damaged or older records do not spoil the rest. Most tests start a game at a given mission,
 * change its state through the controller and then call player.Restart, whose optional callback
 * plants records in Preferences for the next launch to read. Assertions go through the Missions
 * property, which fetches the controller on each use. One test needs no game and drives
 * MiniMainMission directly.
 */
namespace SixStreets.Game.Tests;

public sealed class MissionSavingTests : MissionTest
{
    [Fact]
    public void ProgressClaimsAndOffersComeBack()
    {
        StartAt(16);
        Missions.CurrentMain.Conditions[0].Achieved = 2;
        Shortcuts.Meet(Missions.streetMissions[4]);
        Missions.OnClickStreetGetRewardButton(Missions.streetMissions[4], isPomoraReward: false);
        var offer = Shortcuts.ShowSideMission(2);
        // Nine billion does not fit in a 32-bit integer, so a reward narrowed to int while saving
        // or loading would not read 1_9000000000 below.
        offer.Rewards = [new(ResourceCode.Coins, 9_000_000_000)];
        offer.Conditions[0].Achieved = 1;
        player.Restart();

        // The goal is taken from the running mission, so a new target in the mission table does
        // not break the exact text below. That text pins the field names, their order and Achieved
        // being written as a string.
        var goal = Missions.CurrentMain.Conditions[0].targetValue;
        Assert.Equal(
            $$"""{"Items":[{"id":16,"conditions":[{"missionId":3,"targetValue":{{goal}},"Achieved":"2"}],"isCompleted":0}]}""",
            Preferences.GetString(PrefKeys.MainMissions));
        Assert.Equal((16, 2), (Missions.currentMission, Missions.CurrentMain.Conditions[0].Achieved.ToInt()));
        // Only the free reward was claimed, so the two claim flags must come back separately.
        Assert.True(Missions.streetMissions[4] is { rewardGet: true, pomoraRewardGet: false, AllConditionsMet: true });
        var restored = Missions.OfferedSideMission(2)!;
        Assert.Equal(("1_9000000000", 1), (Reward.Format(restored.Rewards), restored.Conditions[0].Achieved.ToInt()));
    }

    [Fact]
    public void TwoConditionsOfOneIdKeepTheirOwnValues()
    {
        // Both conditions have the same trigger and target value and differ only in targetId, 3
        // and 4. A restore that matched by id alone would give both the same count.
        Condition wood = Asking(MissionTrigger.ResourceCollected, 9, 3), stone = Asking(MissionTrigger.ResourceCollected, 9, 4);
        var mission = new MainMission { Conditions = [wood, stone] };
        (wood.Achieved, stone.Achieved) = (2, 5);
        var saved = MiniMainMission.Of(mission);
        // Zeroing both proves that the restored 2 and 5 come from the saved object, which must
        // hold its own copy of the counts.
        wood.Achieved = stone.Achieved = 0;
        saved.Restore(mission);

        Assert.Equal((2, 5), (wood.Achieved.ToInt(), stone.Achieved.ToInt()));
    }

    /// <summary>
    /// The last three records break at different depths: JSON cut off inside an array, a count that
    /// is not a number, and a null where a condition belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Items\":[")]
    [InlineData("""{"Items":[{"id":12,"conditions":[{"missionId":2,"Achieved":"two"}]}]}""")]
    [InlineData("""{"Items":[{"id":12,"conditions":[null]}]}""")]
    public void ADamagedMainRecordCostsNothingElse(string record)
    {
        StartAt(12);
        Shortcuts.Meet(Missions.streetMissions[4]);
        Missions.OnClickStreetGetRewardButton(Missions.streetMissions[4], isPomoraReward: false);
        player.Restart(() => Preferences.SetString(PrefKeys.MainMissions, record));

        Assert.Equal((12, true), (Missions.currentMission, Missions.streetMissions[4].rewardGet));
    }

    [Fact]
    public void AnUnreadableValueCostsOnlyItselfAndAMissionOutOfTheTableIsBroughtBack()
    {
        StartAt(12);
        player.Restart(() =>
        {
            // The id comes from the mission table, so the entry matches a real condition and the
            // word "two" is what fails, not an unknown id.
            int id = MissionCatalogue.LoadFromCsv().streetMissions[5].Conditions[0].missionId;
            Preferences.SetInt(PrefKeys.CurrentMission, 0);
            Preferences.SetString("achievesDatas", "{\"Items\":[");
            Preferences.SetString(PrefKeys.StreetMissions, $$"""
                {"Items":[{"id":5,"isCompleted":1,"rewardGet":1},{"id":6,"conditions":[{"missionId":{{id}},"Achieved":"two"}]}]}
                """);
        });

        // Ids count from 1, so id 5 is streetMissions[4]. Its claim loads although the next entry
        // has a bad count, and mission 0 is brought back to 1.
        Assert.Equal((1, true), (Missions.currentMission, Missions.streetMissions[4].rewardGet));
        Assert.Equal(0, Missions.streetMissions[5].Conditions[0].Achieved);
        Assert.NotEmpty(Achievements.Instance.achieves);
    }

    [Fact]
    public void OldListsAreMergedByPositionAndDeleted()
    {
        // The old lists must be in place at the first launch, so the player is launched by hand
        // instead of through StartAt.
        player = new Player();
        player.Launch(() =>
        {
            Preferences.SetInt(PrefKeys.CurrentMission, 3);
            Preferences.SetString("mainMissionsDatas", """
                {"Items":[{"IsCompleted":1},{"IsCompleted":1},{"Description":"MAINMISSION_DES_3","Conditions":[
                {"missionType":2,"missionId":5,"targetValue":99,"Achieved":"2"},{"missionType":2,"missionId":1,"Achieved":"7"}]}]}
                """);
            Preferences.SetString("streetMissionsDatas", """{"Items":[{"IsCompleted":1,"rewardGet":true}]}""");
            Preferences.SetString("sideMissionArrayDatas",
                """{"Items":[{"id":2,"Rewards":[{"rewardType":1,"rewardValue":77}]}]}""");
        });
        Assert.False(LegacyMissions.Exist);
        // With the old lists gone, the values checked after this second launch must come from the
        // records written by the merge.
        player.Restart();

        // The old mission had two conditions and a target of 99, where the table now has one with
        // a target of 3. The first count, 2, is kept by position; the surplus 7 and the old target
        // are dropped.
        var condition = Assert.Single(Missions.CurrentMain.Conditions);
        Assert.Equal((2, 3), (condition.Achieved.ToInt(), condition.targetValue.ToInt()));
        Assert.True(Missions.streetMissions[0].rewardGet);
        Assert.Equal("1_77", Reward.Format(Missions.OfferedSideMission(2)!.Rewards));
    }
}
