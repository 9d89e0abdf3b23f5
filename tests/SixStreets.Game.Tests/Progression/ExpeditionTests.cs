/*
 * Tests expeditions that open the street of a new village, from planning crew and odds through the
 * run to its success or failure. StandOnWaitingStreet sets the scene for the tests that play, and
 * Shortcuts then sends or ends a run where the planning itself is not at issue. Dialog, Record and
 * Town are singletons looked up at each use, so they stay right after a restart or kill. Some
 * tests call OnClickConfirm directly, to confirm a second time or without the button.
 */
namespace SixStreets.Game.Tests;

public sealed class ExpeditionTests : MissionTest
{
    const string Find = "Find Village Button", Start = "Expedition Dialog/Start Button", Compass = "Find New Village Button";
    /// <summary>
    /// This is the id of a staff member and not a rate. He lifts the odds by ten points, from 30%
    /// with an empty crew to 40%.
    /// </summary>
    const int RateOfThirty = 3;

    static HouseController Town => HouseController.Instance;

    static FindVillageInfo Record => FindVillageInfoController.Instance.findVillageInfo;

    static FindVillageDialogController Dialog => FindVillageDialogController.Instance;

    /// <summary>
    /// The price of one step. Each step adds one point to the odds and is paid for at the start.
    /// </summary>
    static NewVillageNeedInfo Cost => NewVillageNeedInfoController.Instance.newVillageNeedInfos[1];

    [Fact]
    public void APlanCostsNothingUntilItStartsAndThenOnlyOnce()
    {
        StandOnWaitingStreet();
        player.TapAndSettle(Find);
        // There is no crew yet, so the start is refused with a message and the plan stays open.
        player.TapAndSettle(Start);
        Assert.True(MsgDialogController.Instance.IsFullyOpen);
        GoBack();

        Choose(slot: 2, RateOfThirty);
        Assert.Equal("40%", Sight.TextOf("Success Rate"));
        var wood = Game.totalWood;
        // The first tap has nothing to take away and stays at 0, three additions make 3 and the
        // last tap leaves 2, hence 42%. The wallet must not move meanwhile.
        foreach (string button in (string[])["Reduce Button", "Add Button", "Add Button", "Add Button", "Reduce Button"])
            player.Tap(button);
        Assert.Equal(("42%", "+2%", wood), (Sight.TextOf("Success Rate"), Sight.TextOf("Bought Rate"), Game.totalWood));
        Assert.False(Preferences.HasKey(PrefKeys.Expedition));

        player.Tap(Start);
        // Confirms again straight after the tap. The wood must still fall by two steps and not by
        // four.
        Dialog.OnClickConfirm();
        player.Wait(1.5);
        Assert.Equal(wood - 2 * Cost.wood, Game.totalWood);
        // Slots are numbered from 1 on screen and from 0 in the record, and -1 marks an empty one.
        Assert.Equal([-1, RateOfThirty, -1], Record.chosenCheracter);
        // A run takes 14400 seconds, which is four hours, and a second or two of it has passed.
        Assert.StartsWith("03:59:5", Sight.TextOf("Expedition Speed Up Dialog/Timer"));
        Assert.Equal(1, StaffsController.Instance.GetStaffById(RateOfThirty)!.isAdventure);
    }

    [Fact]
    public void TheListOffersEachMemberOnceAndLeavingEmptiesTheSlot()
    {
        StandOnWaitingStreet();
        player.TapAndSettle(Find);
        Choose(slot: 1, RateOfThirty);
        player.TapAndSettle("Crew Slot 3");
        // He already sits in slot 1, so the list for slot 3 must not offer him again.
        Assert.Empty(Sight.FindAll($"Crew Row {RateOfThirty}"));
        GoBack();

        player.TapAndSettle("Crew Slot 1");
        // For his own slot he is listed, and first, which is where he can be told to leave.
        Assert.Equal(RateOfThirty, ChooseCharacterDialogController.Instance.findVillageCharacters[0].staff.id);
        player.TapAndSettle("Leave Button");
        Assert.Equal("30%", Sight.TextOf("Success Rate"));
    }

    [Fact]
    public void StepsAreLimitedByTheWalletAndCheckedAgainAtTheStart()
    {
        StandOnWaitingStreet();
        // Leaves iron for exactly one step, so the second addition is refused and the count stays
        // at 1.
        Game.PayResource(ResourceCode.Iron, Game.totalIron - Cost.iron);
        player.TapAndSettle(Find);
        Choose(slot: 1, RateOfThirty);
        player.Tap("Add Button");
        player.TapAndSettle("Add Button");
        Assert.Equal((1, true), (Dialog.addSuccessRate, NotEnoughMaterialDialogController.Instance.IsFullyOpen));
        GoBack();

        // Takes one iron away after the step was planned. The start has to look at the wallet
        // again, and must not take the wood before it finds the iron short.
        Game.PayResource(ResourceCode.Iron, 1);
        var wood = Game.totalWood;
        player.TapAndSettle(Start);
        Assert.Equal((false, wood), (Record.IsUnderWay, Game.totalWood));
    }

    [Fact]
    public void PlanningIsRefusedAwayFromTheWaitingStreetAndDuringARun()
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: true);
        // Village 1 has the waiting street but a run under way, and village 0 is away from that
        // street. Both must refuse.
        foreach (int village in (int[])[1, 0])
        {
            Town.ToVillage(village);
            player.TapAndSettle(Compass);
            Assert.True(Dialog.IsClosed && Record.IsUnderWay && MsgDialogController.Instance.IsFullyOpen);
            GoBack();
        }
    }

    [Fact]
    public void TimeAwayCountsAndTheResultWaitsForItsVillage()
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: true, steps: 0, RateOfThirty);
        player.Away(TimeSpan.FromHours(1));
        ShowNewVillage();
        Assert.StartsWith("02:59:", Sight.TextOf("Expedition Countdown/Timer"));
        Assert.NotNull(FirstFloorAnatorController.Instance.spineStaff[0]);

        // The third hour after the first completes the four. The result must not show itself until
        // the player visits the village it belongs to.
        player.Away(TimeSpan.FromHours(3));
        player.Wait(2);
        Assert.True(Dialog.IsClosed);
        ShowNewVillage();
        Assert.Equal((true, ExpeditionMode.Success, 6), (Dialog.IsFullyOpen, Dialog.Mode, Town.endFloor));
    }

    [Fact]
    public void ASpeedUpIsPaidOnceAndSurvivesAKill()
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: true);
        Game.PayResource(ResourceCode.Lollipops, Game.totalGems - 200);
        player.TapAndSettle("Add Speed Button");
        player.Tap("Expedition Speed Up Dialog/Lollipop Button");
        // A second confirmation right after the tap. From 200 lollipops 100 must remain, so the
        // price is taken once.
        FindVillageAddSpeedDialogController.Instance.OnClickConfirm();
        player.Step();

        // Only one step has passed since paying, so the payment and the finished run must already
        // be on disk.
        player.Kill();
        player.Launch();
        ShowNewVillage();
        Assert.Equal((100, ExpeditionMode.Success, true), (Game.totalGems.ToInt(), Dialog.Mode, Dialog.IsFullyOpen));
    }

    [Fact]
    public void TooFewLollipopsLeaveTheRunAloneAndTheExactPriceIsEnough()
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: false);
        var speedUp = FindVillageAddSpeedDialogController.Instance;
        // One lollipop short of the price, which leaves 99. The refusal must neither take them nor
        // mark the run as sped up.
        Game.PayResource(ResourceCode.Lollipops, Game.totalGems - (FindVillageAddSpeedDialogController.needStone - 1));
        player.TapAndSettle("Add Speed Button");
        speedUp.OnClickConfirm();
        player.Wait(0.7);
        Assert.True(NotEnoughLollipopsDialogController.Instance.IsFullyOpen);
        Assert.Equal((99, true, false), (Game.totalGems.ToInt(), Record.IsUnderWay, Record.WasSpedUp));
        GoBack();

        // The wallet now holds exactly the price, which has to be enough and leaves 0.
        Game.AddGems(1);
        speedUp.OnClickConfirm();
        player.Wait(1.2);
        Assert.Equal((0, ExpeditionMode.Fail, true), (Game.totalGems.ToInt(), Dialog.Mode, Dialog.IsFullyOpen));
        Assert.False(FirstFloorsController.OnShow!.isFinish);
        // The run is over, so another confirmation has nothing to pay for.
        speedUp.OnClickConfirm();
        Assert.Equal(0, Game.totalGems.ToInt());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASuccessOpensTheStreetHoweverSoonAndByWhateverItIsClosed(bool byBackKey)
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: true);
        FindVillageAddSpeedDialogController.Instance.OnClickConfirm();
        // Closes the result very soon after the confirmation, because the street must open without
        // waiting for the dialog to settle.
        player.Wait(0.35);
        if (byBackKey)
            player.Back();
        else
            player.Tap("Acknowledge Button");
        player.Wait(2);

        Assert.True(Dialog.IsClosed && FirstFloorsController.Unlock && !Town.firstFloorIsLock);
        // The stored record has to go with the result, or the finished run would come back at the
        // restart below.
        Assert.False(Preferences.HasKey(PrefKeys.Expedition) || Sight.Shows(Find));
        player.Restart();
        ShowNewVillage();
        Assert.False(Town.firstFloorIsLock);

        Shortcuts.OpenStreets(player, 8);
        Shortcuts.FoundVillage(player, 2);
        // The unlocking holds for one village only: the next one begins with its first floor
        // locked again.
        Assert.True(Town.firstFloorIsLock);
    }

    [Fact]
    public void AnAdReturnsHalfOfAFailureAndANewPlanCanBeMade()
    {
        StandOnWaitingStreet();
        Shortcuts.SendExpedition(player, succeeds: false);
        // Half of each amount comes back, rounded down: 3 stone give 1, 1 iron gives 0 and 10 gold
        // give 5. The odd amounts are there to show the rounding.
        Record.findVillageMaterialAmount = [7, 0, 3, 1, 10];
        Shortcuts.EndExpedition(player);
        var (stone, iron, gold) = (Game.totalStone, Game.totalIron, Game.totalGold);
        player.Tap("Refund Button");
        player.Wait(6.5);

        Assert.Equal((stone + 1, iron, gold + 5), (Game.totalStone, Game.totalIron, Game.totalGold));
        Assert.True(Town.firstFloorIsLock);
        // The failed run must be cleared away, or the dialog would open on its result and not on a
        // new plan.
        player.TapAndSettle(Find);
        Assert.Equal((ExpeditionMode.Normal, true), (Dialog.Mode, Dialog.IsFullyOpen));
    }

    [Fact]
    public void WithNobodyToListTheBannerLeadsToTheGacha()
    {
        StandOnWaitingStreet();
        foreach (var staff in StaffsController.Instance.staffs)
            staff.areHired = false;
        player.TapAndSettle(Find);
        player.TapAndSettle("Crew Slot 1");
        player.TapAndSettle("Choose Crew Dialog/Gacha Banner");

        Assert.True(Dialog.IsClosed && ChooseCharacterDialogController.Instance.IsClosed);
        Assert.True(GachaPageController.Instance.Layout.ActiveInTree);
    }

    [Fact]
    public void TheSeparateResultDialogsCloseAsTheSharedOneDoes()
    {
        StandOnWaitingStreet();
        // No run is sent here, so the crew is given directly to the controller before the dialogs
        // are opened.
        FindVillageInfoController.Instance.chosenCheracter = [-1, RateOfThirty, -1];
        FindVillageFailureDialogController.Instance.OpenDialog();
        player.Wait(0.7);
        player.TapAndSettle("Give Up Button");
        Assert.True(Town.firstFloorIsLock);

        FindVillageSuccessDialogController.Instance.OpenDialog();
        player.Wait(0.7);
        player.TapAndSettle("Acknowledge Button");
        Assert.Equal((false, 6), (Town.firstFloorIsLock, Town.endFloor));
    }

    /// <summary>
    /// With two villages an empty crew has 30, and a single member of rate 40 among three slots
    /// adds 13. With six villages and a rate of 2 the total is 0.
    /// </summary>
    [Theory]
    [InlineData(2, 40, 43)]
    [InlineData(6, 2, 0)]
    public void TheOddsFallWithEachVillageAndEmptySlotsCountAsNothing(int villages, int rate, int total)
    {
        Staff?[] crew = [null, new Staff { BaseSuccessrate = rate }, null];
        Assert.Equal(total, ExpeditionOdds.Base(villages) + ExpeditionOdds.OfCrew(crew));
        // The roll wins up to and including the total, so 43 wins at odds of 43 and 44 loses.
        Assert.True(ExpeditionOdds.Succeeds(total, roll: total) && !ExpeditionOdds.Succeeds(total, roll: total + 1));
    }

    [Fact]
    public void OnlyASoundRecordIsLoaded()
    {
        // CREW is a placeholder that each case replaces. A crew needs three entries, and an id
        // such as 999 that no staff member has makes the whole record unusable.
        const string Stored =
            """{"startTime":5,"needTime":9,"whetherAddSpeed":1,"chosenCheracter":[CREW],"whetherSuccess":true}""";
        StartAt(14);
        (string Text, bool Loads)[] cases =
        [
            (Stored.Replace("CREW", "-1,2,-1"), true),
            (Stored.Replace("CREW", "1,2"), false),
            (Stored.Replace("CREW", "1,2,999"), false),
            ("NO_RECORD\n", false),
            ("{", false),
        ];
        foreach (var (text, loads) in cases)
        {
            Preferences.SetString(PrefKeys.Expedition, text);
            // Each case loads into a new record, so a refused text must leave the initial values
            // standing.
            var record = new FindVillageInfo();
            record.LoadData();
            // The sound record has whetherAddSpeed at 1, which WasSpedUp does not count as a
            // speed-up.
            Assert.Equal((loads, loads, false), (record.IsUnderWay, record.whetherSuccess, record.WasSpedUp));
        }
    }

    /// <summary>
    /// The names are part of the saved format, odd spellings included, so renaming a field changes
    /// what is stored and this test fails.
    /// </summary>
    [Fact]
    public void TheStoredRecordHasItsSevenFieldsInOrder() => Assert.Equal(
        """{"defaultNeedTime":14400,"startTime":0,"needTime":-1,"chosenCheracter":[-1,-1,-1],"whetherAddSpeed":-1,"""
            + "\"whetherSuccess\":false,\"findVillageMaterialAmount\":[0,0,0,0,0]}",
        JsonHelper.RecordToJson(new FindVillageInfo()));

    void StandOnWaitingStreet()
    {
        StartAt(14);
        Shortcuts.FillWallet();
        Shortcuts.HireStaff(1, RateOfThirty);
        Shortcuts.FoundVillage(player);
    }

    /// <summary>
    /// Needs the plan to be open. The slot counts from 1, and the member must be hired and not yet
    /// sit in another slot.
    /// </summary>
    void Choose(int slot, int staffId)
    {
        player.TapAndSettle($"Crew Slot {slot}");
        player.TapAndSettle($"Crew Row {staffId}/Apply Button");
    }

    void GoBack()
    {
        player.Back();
        player.Wait(0.7);
    }

    /// <summary>
    /// Moves to the village at index 1 and gives a waiting result time to open its dialog.
    /// </summary>
    void ShowNewVillage()
    {
        Town.ToVillage(1);
        player.Wait(0.7);
    }
}
