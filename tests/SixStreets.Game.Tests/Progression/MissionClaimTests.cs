/*
 * Claims rewards of main, street, side and rank missions the way a player does, and checks the
 * wallet, the claimed flags and the dialogs afterwards. Shortcuts.Meet or SetRank makes a reward
 * due; a tap on its button then pays, while a reward that is not due only opens a preview. Several
 * tests repeat a claim, kill the game or restart it, to show that a payment happens once and is
 * kept. Others follow the GoTo buttons to the page or house that a mission is about. Tests that
 * depend on amounts write their own rewards first, so the catalogue can change without breaking
 * them.
 */
namespace SixStreets.Game.Tests;

public sealed class MissionClaimTests : MissionTest
{
    static Amount DecoCoins => Game.totalDecoCoins;

    static Amount Gems => Game.totalGems;

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 400)]
    public void AMetMissionPaysOnceAndTheNextOpens(bool pass, int paid)
    {
        StartAt(12);
        Game.pomoraPass = pass;
        Missions.CurrentMain.Rewards = [new(ResourceCode.DecoCoins, 200)];
        // The columns differ so that the sum shows which one paid: a pass holder gets 400 in place
        // of 200, not 600.
        Missions.CurrentMain.PomoraRewards = [new(ResourceCode.DecoCoins, 400)];
        var before = DecoCoins;
        Shortcuts.Meet(Missions.CurrentMain);
        player.Tap("Mission Button");
        Assert.Equal("100%", Sight.TextOf("Progress"));

        player.Tap(pass ? "Get Pomora Reward Button" : "Get Reward Button");
        // Stands for a second press while the first claim is still playing out; paying or
        // advancing again would show as a wrong balance or as mission 14.
        Missions.OnClickMainGetRewardButton();
        player.Wait(0.7);

        Assert.Equal((before + paid, 13), (DecoCoins, Missions.currentMission));
        Assert.Equal($"{paid}", Sight.TextOf($"{RewardDialog}/Rewards"));
        Assert.Equal(!pass, Sight.Shows($"{RewardDialog}/Pass Banner"));
        player.TapAndSettle($"{RewardDialog}/OK");
        Assert.Equal("Mission 13", Sight.TextOf("Number"));
        Assert.False(Sight.Shows("Deco Block"));
    }

    [Fact]
    public void AnUnmetMissionOnlyPreviewsAndItsGoToOpensThePage()
    {
        // Looks up a later mission that asks for house levels instead of fixing an id; First
        // throws if the catalogue holds none.
        int upgrading = MissionCatalogue.LoadFromCsv().mainMissions
            .First(mission => mission.id > 14 && mission.Conditions[0].Trigger == MissionTrigger.HouseLevelGained).id;
        StartAt(upgrading);
        player.Tap("Mission Button");
        player.Tap("Get Reward Button");
        Assert.True(Sight.Shows("Reward Preview"));
        player.Tap("Close Preview");
        Assert.Equal((false, upgrading), (Sight.Shows("Reward Preview"), Missions.currentMission));

        player.Tap("GoToButton");
        Assert.True(MenuUIController.Tab(MenuTabs.OwnedBuilding).IsShown);
    }

    [Fact]
    public void AnUpgradeMissionsGoToScrollsTheOwnedListToThatHouse()
    {
        StartAt(15);
        Shortcuts.OpenStreets(player, 5);
        // Six houses make the list longer than the page, and the single one of type 3, added last,
        // gives the final row a type that the first row lacks.
        foreach (int slot in (int[])[0, 1, 2])
            Shortcuts.AddHouse(player, 1, 3, slot);
        foreach (int slot in (int[])[0, 1])
            Shortcuts.AddHouse(player, 1, 4, slot);
        Shortcuts.AddHouse(player, 3, 4, 2);
        var owned = OwnedListController.Instance;
        var list = owned.Layout.list;
        MenuUIController.Instance.OpenPanel(MenuPage.Building, MenuTabs.OwnedBuilding);
        player.Wait(0.5);
        Assert.True(list.MaxOffset > 0, "the list should be longer than the page");
        var first = owned.ownedHouseItems[0];
        var last = owned.ownedHouseItems[^1];
        Assert.NotEqual(first.TypeId, last.TypeId);
        // Back to the top, so that an offset above 0 later can only come from the jump.
        list.Offset = 0;
        player.Step();

        Missions.GoToFunction(MissionTrigger.HouseUpgraded, last.TypeId);
        player.Step();
        // Finds the row by type again instead of reusing the earlier object, so the check does not
        // depend on the list keeping its rows.
        var shown = owned.ownedHouseItems.First(row => row.TypeId == last.TypeId);
        Assert.True(Sight.IsOnScreen(shown.Layout) && list.Offset > 0);
    }

    [Fact]
    public void TheStaffMissionLeadsToTheFirstHouse()
    {
        StartAt(4);
        player.Tap("Mission Button");
        player.TapAndSettle("GoToButton");

        Assert.Equal((false, true), (LowerMenuController.Instance.MenuUIIsOn, HouseInfoDialogController.Instance.IsFullyOpen));
    }

    [Fact]
    public void AKillRightAfterAClaimKeepsThePaymentAndTheNextMission()
    {
        StartAt(12);
        Shortcuts.Meet(Missions.CurrentMain);
        Missions.OnClickMainGetRewardButton();
        // Read after the claim, so it already includes the payment; one step later the game is
        // killed, and the restart must find the same balance and the next mission not yet
        // completed.
        var paid = DecoCoins;
        player.Step();
        player.Kill();
        player.Restart();

        Assert.Equal((paid, 13, false), (DecoCoins, Missions.currentMission, Missions.CurrentMain.IsCompleted));
    }

    [Fact]
    public void TheLastMissionStaysFinishedForGood()
    {
        StartAt(14);
        // A number far beyond the table still has to yield a mission that can be claimed. After
        // the restart it reads as the mission count, and another claim leaves the gems unchanged.
        Missions.currentMission = int.MaxValue;
        ClaimMainMission();
        var paid = Gems;
        player.Restart();
        player.Wait(1.5);
        Missions.OnClickMainGetRewardButton();

        Assert.Equal((paid, Missions.mainMissions.Count), (Gems, Missions.currentMission));
        Assert.False(Missions.mainClearIcon.Active);
    }

    [Fact]
    public void AStreetsColumnsAreClaimedApartAndEachShowsWhatItPaid()
    {
        StartAt(14);
        var street = Missions.streetMissions[0];
        (street.Rewards, street.PomoraRewards) = ([new(ResourceCode.Lollipops, 3)], [new(ResourceCode.Lollipops, 20)]);
        street.rewardGet = false;
        Shortcuts.Meet(street);
        var before = Gems;
        player.Tap("Mission Button");
        player.Tap("Tabs/Street Mission");
        // Without the pass this tap pays nothing and opens the preview, which must be closed
        // before the page can be used again.
        player.Tap("StreetMissionItem/Get Pomora Reward Button");
        player.Tap("Close Preview");

        Game.pomoraPass = true;
        player.TapAndSettle("StreetMissionItem/Get Reward Button");
        Assert.Equal(("3", false), (Sight.TextOf($"{RewardDialog}/Rewards"), street.pomoraRewardGet));
        player.TapAndSettle($"{RewardDialog}/OK");
        Assert.True(Sight.Shows("StreetMissionItem/Get Reward Button/Done"));

        // The free 3 were taken above, so collecting everything adds only the 20: a total of 23,
        // where paying the free column twice would give 26.
        Missions.OnClickStreetGetAllRewardButton(street);
        Assert.Equal(before + 23, Gems);
    }

    [Fact]
    public void GoToOnAStreetThatIsNotOpenExplainsItself()
    {
        StartAt(6);
        player.Tap("Mission Button");
        player.Tap("Tabs/Street Mission");
        // Rows may hold no mission, hence the null check; Single also proves that the street
        // appears in exactly one row.
        var row = Sight.FindAll("StreetMissionItem").OfType<StreetMissionItem>()
            .Single(item => item.currentStreetMission?.id == 2);
        player.Tap(row.Find("GoToButton")!);
        player.Wait(0.5);

        Assert.Contains("not open yet", Sight.TextOf("Notices"));
        Assert.True(Sight.Shows("Street Missions"));
    }

    [Fact]
    public void TheUnlockDialogActsOnceForEachOpening()
    {
        StartAt(6);
        Game.pomoraPass = true;
        var street = Missions.streetMissions[0];
        Shortcuts.Meet(street);
        UnlockStreetInfoDialog.Instance.OpenDialog();
        player.Wait(0.5);
        var layout = UnlockStreetInfoDialog.Instance.Layout;

        player.Tap(layout.columns.free.button);
        // Invoke calls the handlers directly, as further presses during the same opening would.
        // Only the first tap may act: the street count ends at 2, and the pass column stays
        // unclaimed although the pass is on.
        layout.columns.free.button.Invoke();
        layout.columns.pass.button.Invoke();
        layout.unlockButton.Invoke();
        player.Wait(2);

        Assert.Equal((2, true, false), (Game.currentLevelCount, street.rewardGet, street.pomoraRewardGet));
        Assert.True(UnlockStreetInfoDialog.Instance.IsClosed);
    }

    [Fact]
    public void ClaimingASideMissionClosesTheMenuAndEndsItsEvent()
    {
        StartAt(14);
        int finished = 0;
        var side = Shortcuts.ShowSideMission(1, () => finished++);
        Assert.False(Sight.Shows("Mission Panel/Tabs"));
        // One report of the full target value meets the condition at once.
        Missions.Report(side.Conditions[0].Trigger, amount: side.Conditions[0].targetValue);
        player.TapAndSettle("Get Reward Button");

        Assert.Equal((1, false, true), (finished, LowerMenuController.Instance.MenuUIIsOn, Sight.Shows(RewardDialog)));
        Assert.Null(Missions.OfferedSideMission(1));
        // The entry in the side mission list keeps its 0, so the progress was counted on the
        // offered copy.
        Assert.Equal(0, Missions.sideMissions[0].Conditions[0].Achieved);
    }

    [Fact]
    public void AReachedRankPaysOnceAndAnUnreachedOnePreviews()
    {
        StartAt(14);
        var first = Game.rankRewardDataList[0];
        // Pairs of reward code and value. Code 2 occurs twice and its 4 and 3 are shown and paid
        // as one 7; 9_40 hires staff member 40.
        first.Reward = "2_4;9_40;2_3";
        Shortcuts.SetRank(first.RequiredRank);
        var before = Gems;
        player.Tap("Upper UI/Rank Button");
        // Row 1 is the second rank, not reached yet, so its button opens the preview and must
        // leave the claimed flag false.
        player.Tap(RankRewardPanel.Instance.Layout.list.RowOf(1)!.Find("Get Reward Button")!);
        player.Tap("Close Preview");
        player.TapAndSettle("RankRewardItem/Get Reward Button");

        Assert.Equal("7 Tally", Sight.TextOf($"{RewardDialog}/Rewards"));
        Assert.True(StaffsController.Instance.GetStaffById(40)!.areHired);
        player.Kill();
        player.Restart();
        var rows = Game.rankRewardDataList;
        Assert.Equal((before + 7, true, false), (Gems, rows[0].rewardIsGet, rows[1].rewardIsGet));
    }

    [Fact]
    public void ARanksDecorationIsPreviewedByNameAndItsPassDaysOutlastARestart()
    {
        StartAt(14);
        var first = Game.rankRewardDataList[0];
        (first.Reward, first.PomoraReward) = ("11_2", "10_3");
        // 10_3 is previewed as decoration 3, and 11_2 gives two days of pass, so the pass must
        // still be on after one day away.
        Shortcuts.SetRank(first.RequiredRank);
        player.Tap("Upper UI/Rank Button");
        player.Tap("RankRewardItem/Get Pomora Reward Button");
        Assert.Equal(DecoInfoController.Instance.GetDecoinfoById(3)!.GetI2Name(), Sight.TextOf("Reward Preview/Rewards"));
        player.Tap("Close Preview");
        player.TapAndSettle("RankRewardItem/Get Reward Button");

        player.Away(TimeSpan.FromDays(1));
        player.WaitUntil(() => Game.pomoraPass);
    }

    [Fact]
    public void TheRankPageFadesOutAndComesBackAtTheFirstRewardLeft()
    {
        StartAt(14);
        // With rows 0 to 7 claimed in both columns, row 8 is the first with something left.
        foreach (var row in Game.rankRewardDataList.Take(8))
            row.rewardIsGet = row.pomoraRewardIsGet = true;
        player.Tap("Upper UI/Rank Button");
        var page = RankRewardPanel.Instance;
        Shortcuts.SetRank(Game.rankRewardDataList[8].RequiredRank);
        // Opening a page that is already open must not move the list, so row 8 stays out of view;
        // only closing, fading out and opening anew scrolls to it and brings the opacity back to
        // 1.
        page.OpenDialog();
        Assert.Null(page.Layout.list.RowOf(8));

        page.CloseDialog();
        player.Wait(0.6);
        page.OpenDialog();
        player.Wait(0.6);
        Assert.Equal((1, true), (page.Layout.Alpha, page.Layout.list.RowOf(8) != null));
    }

    [Fact]
    public void OnlyTheMainCardGivesTheTutorialItsGoToAndACardWithoutRewardsStillShows()
    {
        StartAt(9);
        TutorialPlus.Instance.tutorFinished = false;
        Missions.CurrentMain.Rewards = [];
        player.Tap("Mission Button");
        // Taken before the street tab and the unlock dialog fill cards of their own, either of
        // which could otherwise replace the tutorial's target button.
        var goTo = Sight.Find("Main Mission Card/GoToButton");
        player.Tap("Tabs/Street Mission");
        UnlockStreetInfoDialog.Instance.OpenDialog();

        Assert.Same(goTo, TutorialPlus.Instance.randomEventDirect1TargetButtons[0]);
    }
}
