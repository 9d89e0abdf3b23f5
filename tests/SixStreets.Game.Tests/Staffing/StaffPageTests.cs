/*
 * Drives the staff screens: training, member details, guard duty, team rewards, the collection and
 * managers. Tests reach a control by tapping it or by invoking it directly, then compare what the
 * screen shows with the roster and the wallet behind it. Balances are set to the exact amount, or
 * just below it, so that a single charge or refusal is visible. A restart replaces the running
 * game, so controllers are fetched again from their Instance afterwards.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class StaffPageTests : StaffGame
{
    static StaffItemManager FirstCard => Roster.hiredItemstaffs[0];

    [Fact]
    public void TrainingCostsCoinsAndLearningPointsAndStopsAtTheCap()
    {
        // The price depends on the level, so it is read before the upgrade. Granting exactly these
        // points leaves zero and makes a second upgrade unaffordable.
        var (coins, points) = Roster.StaffUpgradeNeed(1);
        Shortcuts.SetBalance(ResourceCode.LearningPoints, points);
        OpenTab(MenuTabs.Info);
        var before = Game.totalCoins;
        FirstCard.Upgrade.Invoke();
        Assert.Equal(
            (2, before - coins, Amount.Zero),
            (Member(1).CurrentLevel, Game.totalCoins, Game.Balance(ResourceCode.LearningPoints)));
        Assert.All(Roster.hiredItemstaffs, card => Assert.False(card.Upgrade.Available));

        // A card that cannot be afforded still answers a tap: a dialog opens and the level stays
        // at 2.
        player.Tap(FirstCard.Upgrade);
        Assert.Equal(2, Member(1).CurrentLevel);
        Assert.NotEmpty(OpenDialogs.TopFirst);

        Shortcuts.HireStaff(Staff.MaxLevel, 1);
        Assert.Equal(("MAX", false), (FirstCard.Upgrade.Text, FirstCard.Upgrade.Interactable));
    }

    [Fact]
    public void AGuardsAttackHasOnePictureInItsRowAndInItsDetails()
    {
        // The row and the details pick their icon separately, so the sprite names are compared to
        // keep the two the same.
        var guard = Roster.staffs.First(staff => staff.MaterialType == StaffType.Guard);
        Assert.Equal(new StaffDetailsLayout().attack.value.Icon.Sprite?.Name, guard.TypeIcon.Name);
    }

    [Fact]
    public void OffersThatNoButtonMakesStillCheckTheWalletAndTheCap()
    {
        Shortcuts.HireStaff(195, 1);
        // 9 is one short of the 10 asked for below, so the skill level must stay at 1.
        Shortcuts.SetBalance(ResourceCode.Lollipops, 9);
        FirstCard.GemsBuyButton(10);
        FirstCard.CheckX10Upgrade(0, 0);
        Assert.Equal((1, false), (Member(1).SkillLevel, FirstCard.UpgradeX10.Active));
    }

    [Fact]
    public void TheFigureInTheDetailsTalksAndHushesAndThePlayerKeepsTheirOwnName()
    {
        // The name has the form of a translation key, so it would come out as other text if the
        // title were translated.
        Game.userInfo.playerName = "COMMON_OK";
        Roster.ReloadMainCharIcon();
        OpenTab(MenuTabs.Info);
        // The player's own card is the last one.
        player.Tap(Roster.hiredItemstaffs[^1].StaffIcon.CanvasBounds.Centre);
        var details = StaffDetailsDialog.Instance.Layout;
        // Speech must still be running after 1.2 seconds, or the first tap on Talk would start it
        // rather than hush it.
        player.Wait(1.2);
        Assert.Equal(("COMMON_OK", true), (details.Title.Text, details.speaker.IsTalking));
        player.Tap("Staff Details Dialog/Talk");
        Assert.False(details.speaker.IsTalking);
        player.Tap("Staff Details Dialog/Talk");
        Assert.True(details.speaker.IsTalking);
    }

    [Fact]
    public void ApplyingReplacesTheGuardAndCancellingFreesThePost()
    {
        OpenTab(MenuTabs.Guardian);
        var rows = Roster.guardianTab.list;
        player.Tap(rows.RowOf(0)!.ApplyButton);
        // The post is taken already; the second applicant must push the first out, leaving that
        // member at -1.
        player.Tap(rows.RowOf(1)!.ApplyButton);
        Assert.Equal((-1, 0, 16), (Member(1).Security, Member(16).Security, Roster.securityStaffs[0].id));
        Assert.Equal("<color=#CDEF67>On duty</color>", Roster.guardianTab.securityBanner.OnDutyText.Text);

        // The same button on the guard's own row now cancels, and the post goes back to id 0 with
        // no name on the banner.
        player.Tap(rows.RowOf(1)!.ApplyButton);
        Assert.Equal(
            (-1, 0, "--"),
            (Member(16).Security, Roster.securityStaffs[0].id, Roster.guardianTab.securityBanner.StaffName.Text));
    }

    [Fact]
    public void TheTutorialsGuardLeavesItsHouseForThePost()
    {
        // Member 16 starts with a job in the bakery, so taking the post has to undo both sides of
        // that link.
        Bakery.SetupStaff(16);
        Shortcuts.OpenMainMission(11);
        TutorialPlus.Instance.eggTutorFinished = 1;
        Roster.RefreshGuardianPage();
        // At this tutorial stage the list holds a single row, and its button must be the very
        // object the tutorial points at.
        var row = Assert.Single(Roster.guardianTab.list.Rows);
        Assert.Same(row.ApplyButton, TutorialPlus.Instance.eggDirect1TargetButtons[2]);

        row.ApplyButton.Invoke();
        // The zeros differ in meaning: no worker in the bakery, no house for the member, but the
        // first guard post.
        Assert.Equal((0, 0L, 0), (Bakery.staffId, Member(16).HouseId, Member(16).Security));
    }

    [Fact]
    public void ACompleteTeamComesFirstPaysOnceAndThenAsksForLevels()
    {
        // Level 49 is one below the 50 used later, so the team is complete while its next
        // condition is still open.
        Shortcuts.HireStaff(49, 6, 16, 27);
        Shortcuts.SetBalance(ResourceCode.Lollipops, 0);
        OpenTab(MenuTabs.Combination);
        var team = IllustratedBookController.Instance.combinationTab.GetBelow<CombinationItem>()!;
        player.Tap(team.getRewardButton);
        // A second claim straight after the tap must pay nothing. As the balance began at 0, the
        // total equals one reward.
        team.getRewardButton.Invoke();
        Assert.Equal((6, 1, team.data.Rewards[0].Amount), (team.data.id, team.data.CollectedState, Game.totalGems));
        Assert.Equal("COLLECTIONS_CONDITION_2", team.condition.Term);

        Shortcuts.HireStaff(50, 6, 16, 27);
        player.Restart();
        // Teams are stored in id order, so index 5 is team 6. Both its claimed state and its
        // members' levels must have survived.
        var restored = IllustratedBookController.Instance.combinations[5];
        Assert.Equal((1, true), (restored.CollectedState, restored.IsReady(Roster.staffs)));
    }

    [Fact]
    public void TheCollectionBeginsWithFiveStarsAndShowsStrangersAtLevelOne()
    {
        OpenTab(MenuTabs.Collection);
        var tab = IllustratedBookController.Instance.collectionTab;
        // 3 of 76 is 3.947%, shown with two decimals.
        Assert.Equal(("3/76", "3.95%"), (tab.progress.Text, tab.collectedRateText.Text));
        player.Tap(tab.GetBelow<MemberTile>()!);
        var details = StaffDetailsDialog.Instance.Layout;
        Assert.Equal(("Titania", 5, "Lv 1"), (details.Title.Text, details.RareImage.Count, details.SaffIcon.level.Text));
    }

    [Fact]
    public void AHiredManagerAddsToTheRevenueFactorAndIsKept()
    {
        // The manager items exist only after this call, so it has to come before the first one is
        // used.
        ManagersController.Instance.CreateManagers();
        ManagersController.Instance.itemManagers[0].Upgrade.Invoke();
        player.Restart();
        var managers = ManagersController.Instance;
        // The restart alone does not bring managers back: the factor is a neutral 1 until ReadData
        // runs, then 1.06.
        Assert.Equal(1, managers.GetRevenueCoefficient(false));
        managers.ReadData();
        Assert.Equal((1.06f, 0f), (MathF.Round(managers.GetRevenueCoefficient(false), 4), managers.GetRevenueCoefficient(true)));
    }
}
