/*
 * Drives the board and buttons that open the next street or village, checking when they show, what
 * they pay or cost and what holds them back. Each test starts at a main mission that sets the
 * stage, brings the town or its missions to the wanted state, then taps a button or calls its
 * click handler. Results are read from the town's floor count, the game's counters and wallet, and
 * the board's title. The star bar's score limits are checked here too.
 */
namespace SixStreets.Game.Tests;

public sealed class NextStreetTests : MissionTest
{
    const string Unlock = "Unlock Open Street Button", Village = "New Village Button";

    static HouseController Town => HouseController.Instance;

    static string Note => NewNextFloorController.Instance.Layout.newVillageTitleText.Text;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMetMissionRedrawsTheBoardAndUnlockingPaysOnce(bool pass)
    {
        StartAt(6);
        Game.pomoraPass = pass;
        // Known rewards replace the table's, so the payout can be foretold: 10 without the pass,
        // 10 + 5 = 15 with it.
        var mission = Missions.streetMissions[0];
        (mission.Rewards, mission.PomoraRewards) = ([new(ResourceCode.DecoCoins, 10)], [new(ResourceCode.DecoCoins, 5)]);
        mission.Conditions[0].Achieved = mission.Conditions[0].targetValue;
        Game.UpdateForNextLevel();
        // One of the mission's two conditions is met so far, hence 1/2.
        Assert.EndsWith("\n1/2", Sight.TextOf("Street Info Button"));

        Shortcuts.AddHouse(player, 1, 0, 0, level: 50);
        // UpdateForNextLevel is not called this time: the report itself must redraw the board, or
        // the tap below finds no unlock button.
        Missions.Report(MissionTrigger.Recheck, street: 0);
        var before = Game.totalDecoCoins;
        player.Tap(Unlock);
        // A second press right after the first goes straight to the handler, and must neither pay
        // again nor open a third street.
        NewNextFloorController.Instance.OnClickUnlockFloorButton();

        Assert.Equal((2, 2, before + (pass ? 15 : 10)), (Town.floorCount, Game.currentLevelCount, Game.totalDecoCoins));
        player.Restart();
        // The index counts from 0, so 1 means that the board has moved on to the second street
        // mission.
        Assert.Equal(1, NewNextFloorController.Instance.streetMissionIndex);
        Assert.False(Sight.Shows(Unlock));
    }

    [Fact]
    public void WithCheatsTheNextStreetCanBeOpenedBeforeItsMissionIsMet()
    {
        StartAt(14);
        Assert.False(Sight.Shows(Unlock));
        Game.cheating = true;
        Game.UpdateForNextLevel();
        Assert.True(Sight.Shows(Unlock) && !Sight.Shows("Street Info Button"));

        int streets = Town.floorCount;
        player.Tap(Unlock);
        Assert.Equal(streets + 1, Town.floorCount);
    }

    [Fact]
    public void StreetsStayShutBeforeTheirMainMission()
    {
        StartAt(5);
        Shortcuts.MeetStreetMission();
        // The street mission is met, so the button is there to tap, but at main mission 5 it
        // brings up a message. At mission 6 the same tap opens the street.
        player.TapAndSettle(Unlock);

        Assert.True(MsgDialogController.Instance.IsFullyOpen);
        Assert.Equal((1, false), (Town.floorCount, Missions.streetMissions[0].rewardGet));
    }

    [Fact]
    public void WithAMonsterAboutNothingIsClaimedOrOpened()
    {
        StartAt(14);
        Shortcuts.MeetStreetMission();
        MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
        player.WaitUntil(() => MonsterController.Instance.MonsterCount() > 0);
        NewNextFloorController.Instance.OnClickUnlockFloorButton();
        // The pause lets the message open fully, and gives a wrongly accepted claim time to show.
        player.Wait(0.5);

        Assert.True(MsgDialogController.Instance.IsFullyOpen);
        Assert.Equal((2, 2, false), (Town.floorCount, Game.currentLevelCount, Missions.streetMissions[1].rewardGet));
    }

    [Fact]
    public void WithAMonsterAboutNoVillageIsPaidFor()
    {
        StartAt(14);
        // Money and position are provided, so that the monster is what stands in the way of the
        // purchase.
        Shortcuts.FillWallet();
        Shortcuts.StandBeforeVillage(player);
        MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
        player.WaitUntil(() => MonsterController.Instance.MonsterCount() > 0);
        var before = Game.totalCoins;
        NewNextFloorController.Instance.OnClickUnlockVillageButton();

        Assert.Equal((before, 6, 1), (Game.totalCoins, Game.currentLevelCount, Game.currentVillageCount));
    }

    [Fact]
    public void TheStarBarKeepsItsScoreWithinItsLimit()
    {
        StartAt(1);
        var bar = Town.firstFloor!.villageStar;
        // UpdateScore keeps 150 although the limit is 100; SubScore does the clamping. 150 - 10 =
        // 140 is cut to 100, and taking off 500 stops at 0.
        bar.UpdateScore(150, 100);
        Assert.Equal(150, bar.score);
        bar.SubScore(10);
        Assert.Equal((100, 1), (bar.score, bar.Amount));
        bar.SubScore(500);
        Assert.Equal(0, bar.score);
        // A limit of 0 must give an amount of 0 instead of a division by zero.
        bar.UpdateScore(5, 0);
        Assert.Equal(0, bar.Amount);
    }

    [Fact]
    public void TheLessonStartsWhenTheButtonFirstShows()
    {
        StartAt(6);
        TutorialPlus.Instance.streetTutorFinished = 1;
        // The mission page is open when the button first shows, so the lesson can point at the
        // button only after the menu has closed.
        player.TapAndSettle("Mission Button");
        Shortcuts.MeetStreetMission();

        Assert.Equal(2, TutorialPlus.Instance.streetTutorFinished);
        Assert.Equal(Unlock, TutorialPlus.Instance.streetDirect2TargetButtons[0]?.Name);
        Assert.False(LowerMenuController.Instance.MenuUIIsOn);
    }

    [Fact]
    public void AVillageIsSoldFromItsMissionOnAndThenWaitsToBeFound()
    {
        StartAt(13);
        Shortcuts.FillWallet();
        Shortcuts.StandBeforeVillage(player);
        player.TapAndSettle(Village);
        // At mission 13 the tap is answered with a message that names mission 14, and the town
        // stays at six streets.
        Assert.Contains(Sight.Labels(MsgDialogController.Instance.Layout), label => label.Text.Contains("14"));
        Assert.Equal(6, Town.floorCount);
        player.Back();
        player.Wait(0.7);

        Shortcuts.OpenMainMission(14);
        // Left at 0, this flag would let the purchase start the village lesson, which would get in
        // the way of the checks below.
        TutorialPlus.Instance.newVillageTutorFinished = 1;
        var before = Game.totalCoins;
        player.Tap(Village);
        Amount price = FloorController.Instance.GetFloorInfoByIndex(WorldSize.FirstStreetOf(1)).unlockCoins;
        // Measured against twice the price, an exact payment gives 0.5 and the lower bound allows
        // 98% of it. A second charge would go far past 0.5.
        Assert.InRange((before - Game.totalCoins).ShareOf(price * 2), 0.49f, 0.5f);
        player.Wait(1.2);

        // The seventh street is the first of village 1. It counts as opened but stays locked until
        // the village is found.
        Assert.Equal((7, 1, true), (Town.floorCount, Town.currentVillage, Town.firstFloorIsLock));
        Assert.True(Sight.Shows("Find Village Button"));
        Assert.Equal("FIND_VILLAGE_TITLE".Tr(), Note);
        Town.ToVillage(0);
        Assert.Equal("STREE_FULL".Tr(), Note);
        // Village 0 is full and the next village is already bought, so another press must leave
        // the count at 7.
        NewNextFloorController.Instance.OnClickUnlockVillageButton();
        Assert.Equal(7, Town.floorCount);

        Shortcuts.OpenStreets(player, WorldSize.Streets);
        Assert.Equal("OPEN_ALL_STREET".Tr(), Note);
    }
}
