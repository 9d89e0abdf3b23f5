/*
 * Checks the boosters in the running game: buying levels, using them, cooling down, and loading
 * their records. Most tests begin with StartWithBoosters, which gives the boosters a level, and
 * then tap the rows or buttons or call the controller directly. Effects are read from the income
 * of one house, from the balances and from the texts on screen. Restart and Away show what is kept
 * between runs, with damaged records put in beforehand. Active and passive boosters are separate
 * lists with levels of their own.
 */
namespace SixStreets.Game.Tests.Events;

public sealed class BoosterTests
{
    static BoosterController Boosters => BoosterController.Instance;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Reads the house afresh on each use, so a test must store the usual value before it starts a
    /// booster.
    /// </summary>
    static Amount CoinsPerSecond => Sight.Find("P 0 1").GetBelow<House>()!.houseEarnPerSec[ResourceCode.Coins];

    [Fact]
    public void OnlyTheFirstUpgradeIsFreeAndEveryLaterOneIsPaidOrRefused()
    {
        using var player = Player.Start(StartState.AtMission(8));
        Assert.False(Sight.Shows("Booster Button 1"));
        player.Tap("Lower/Village");
        // The guided lesson gives the first level of booster 1 free. The next tap, on row 2, must
        // be refused, which leaves the levels at 1 0 0 0 0.
        new Pupil(player).Follow();
        player.Tap("Lower/Village");
        player.Tap("Booster Row 2/Upgrade");
        Assert.Equal([1, 0, 0, 0, 0], Boosters.boosterList.Select(booster => booster.Level));

        player.Restart();
        Assert.True(Sight.Shows("Booster Button 1"));
        var price = Boosters.GetBoosterData(BoosterData.BigSales).Price;
        // Brings the lollipops to exactly one price. AddResource ignores negative amounts, so this
        // needs a balance that is not above the price already.
        Game.AddResource(ResourceCode.Lollipops, price - Game.Balance(ResourceCode.Lollipops));
        player.Tap("Lower/Village");
        player.Tap("Booster Row 2/Upgrade");
        // Within the second, before the wallet has the rows redrawn.
        player.Tap("Booster Row 2/Upgrade");
        Assert.Equal((1, 0), (Boosters.boosterList[1].Level, Game.Balance(ResourceCode.Lollipops).ToInt()));
    }

    [Fact]
    public void TopLevelReadsMaxAndOnlyGivesANotice()
    {
        using var player = StartWithBoosters(level: 99);
        // With a full wallet a refusal can come only from the level, not from a lack of money.
        Shortcuts.FillWallet();
        player.Tap("Lower/Village");
        player.Tap("Booster Row 1/Upgrade");
        player.Wait(0.5);

        Assert.Contains("MAX", Sight.TextOf("Booster Row 1/Upgrade"));
        Assert.DoesNotContain("->", Sight.TextOf("Booster Row 1/Description"));
        Assert.Equal("MSG_LEVEL_MAX".Tr(), MsgDialogController.Instance.Layout.message.Text);
        Assert.Equal(Boosters.boosterList[0].LevelMax, Boosters.boosterList[0].Level);
        Assert.Empty(Sight.FindAll("Passive Row 2"));
    }

    [Fact]
    public void PartyTimeRaisesIncomeForItsDurationAndThenCoolsDown()
    {
        using var player = StartWithBoosters(level: 5);
        var (party, usual) = (Boosters.GetBoosterData(BoosterData.PartyTime), CoinsPerSecond);
        player.Tap("Booster Button 1");
        // The ratio of the two incomes should equal Special; the margin of 5 percent leaves room
        // for rounding.
        Assert.InRange(CoinsPerSecond.ToDouble() / usual.ToDouble() / (double)party.Special, 0.95, 1.05);
        Assert.Equal(SoundClips.Booster, SoundController.Instance.audioSource.Clip);
        Assert.Equal(TimeText.SecondToTimer(party.TimeReload), Sight.TextOf("Booster Button 1"));
        Assert.True(MissionController.Instance.CurrentMain.AllConditionsMet);

        player.Wait(party.InTime);
        // The effect is over but the cool-down is not, so this call must change neither income nor
        // music.
        Boosters.Booster(BoosterData.PartyTime);
        Assert.Equal(usual, CoinsPerSecond);
        Assert.Equal(SoundClips.Villages[0], SoundController.Instance.audioSource.Clip);
        Assert.False(Sight.Shows("Booster Effect 1"));
    }

    [Fact]
    public void BigSalesBringsCrowdsForAWhileAndGiftTimePaysAtOnce()
    {
        using var player = StartWithBoosters(level: 2);
        var coins = Game.totalCoins;
        Boosters.Booster(BoosterData.GiftTime);
        // No step runs between the two readings, so house income cannot mix with the gift.
        Assert.Equal(Boosters.boosterList[2].Price.Times(2.2m), Game.totalCoins - coins);

        var sales = Boosters.GetBoosterData(BoosterData.BigSales);
        player.Tap("Booster Button 2");
        // The length of the effect is divided by Special, so a stronger booster gives a smaller
        // value here.
        Assert.Equal((true, sales.InTime / (float)sales.Special), (Game.isMorePeople, Boosters.morePeopleSpeed));
        player.Wait(sales.InTime);
        Assert.False(Game.isMorePeople);
    }

    [Fact]
    public void IncomeUpgradeActsAtOnce()
    {
        using var player = StartWithBoosters(level: 0);
        Shortcuts.FillWallet();
        var usual = CoinsPerSecond;
        player.Tap("Lower/Village");
        player.ScrollTo("Passive Row 4");
        for (int i = 0; i < 20; i++)
            player.Tap("Passive Row 4/Upgrade");

        // The income must match the multiplier exactly, without a restart. The check below it
        // keeps a multiplier of 1 from passing.
        Assert.Equal(usual.Times(Boosters.GetPassiveBoosterData(PassiveBoosterData.Income).Multiplier), CoinsPerSecond);
        Assert.True(CoinsPerSecond > usual);
    }

    [Fact]
    public void PassiveBoostersAreCountedOnFromTheActiveOnes()
    {
        using var player = StartWithBoosters(level: 1);
        Shortcuts.FillWallet();
        List<string> sent = [];
        // Put in after the start, so that only events from the taps below are recorded. Single
        // fails if an event carries more than one value.
        Services.AppEvents = new LocalAppEvents((name, values) => sent.Add($"{name} {values?.Values.Single()}"));
        Services.AppEvents.Init(() => { }, _ => { });
        player.Tap("Lower/Village");
        player.Tap("Booster Row 2/Upgrade");
        player.ScrollTo("Passive Row 1");
        player.Tap("Passive Row 1/Upgrade");
        player.Tap("Passive Row 3/Upgrade");

        // Events number the passive boosters after the active ones: passive row 1 is sent as the
        // count of actives plus 1, and row 3 as that count plus 3. Row 3 sends no lollipop event.
        int actives = Boosters.boosterList.Count;
        Assert.Equal(
        [
            "EVENT_GODSKILL_LEVELUP_LOLLIPOP 2", "EVENT_UPGRADE_SKILL 2",
            $"EVENT_GODSKILL_LEVELUP_LOLLIPOP {actives + 1}", $"EVENT_UPGRADE_SKILL {actives + 1}",
            $"EVENT_UPGRADE_SKILL {actives + 3}",
        ], sent.Where(line => line.Contains("SKILL")));
        Assert.Equal([2, 1, 2], new[] { 0, 1, 2 }.Select(index => Boosters.passiveBoosterList[index].Level));
    }

    [Fact]
    public void CoolDownOutlastsAQuitButTheEffectDoesNotAndADamagedInstantIsReady()
    {
        using var player = StartWithBoosters(level: 1);
        player.Tap("Booster Button 1");
        player.Tap("Booster Button 3");
        // The stored instant of booster 3 is replaced by a number too large for a date, which must
        // leave it ready and not locked for ever.
        player.Away(TimeSpan.FromSeconds(200), () => Preferences.SetString(PrefKeys.BoosterCoolDown(3), $"{long.MaxValue}"));

        double left = TimeSpan.Parse(Sight.TextOf("Booster Button 1")).TotalSeconds;
        // The 200 seconds away count towards the cool-down, with up to 4 more for the play around
        // them.
        Assert.InRange(Boosters.GetBoosterData(1).TimeReload - left, 200, 204);
        // The bill is back at 1, so the effect itself did not outlast the quit.
        Assert.Equal(1, Boosters.boosterBill);
        Assert.False(Sight.Find("Booster Button 1").Interactable);
        Assert.True(Sight.Find("Booster Button 3").Interactable);
    }

    [Fact]
    public void EveryBoosterIsReadyAtFirstAndAClockSetBackOnlyLengthensTheWait()
    {
        using var player = StartWithBoosters(level: 1);
        Assert.All(Boosters.boosterList, booster =>
        {
            Assert.True(Preferences.HasKey(PrefKeys.BoosterCoolDown(booster.Id)));
            Assert.True(Sight.Find($"Booster Button {booster.Id}").Interactable);
        });

        player.Tap("Booster Button 4");
        // A clock set back by 100 seconds makes the wait about 100 seconds longer than the full
        // cool-down, but the booster must not become ready.
        player.Away(TimeSpan.FromSeconds(-100));
        double left = TimeSpan.Parse(Sight.TextOf("Booster Button 4")).TotalSeconds;
        Assert.InRange(left - Boosters.GetBoosterData(BoosterData.KickFake).TimeReload, 98, 101);
        Assert.False(Sight.Find("Booster Button 4").Interactable);
    }

    /// <summary>
    /// Blank or broken text gives level 0 throughout, and an unknown id such as 9 is passed over.
    /// The record under boosterDatas is read by position: its Id of 7 is ignored, and the sixth
    /// entry has no booster to go to.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.Boosters, " ", "0 0 0 0 0")]
    [InlineData(PrefKeys.Boosters, "{broken", "0 0 0 0 0")]
    [InlineData(PrefKeys.Boosters, """{"Items":[{"id":2,"level":4},{"id":9,"level":1}]}""", "0 4 0 0 0")]
    [InlineData("boosterDatas", """{"Items":[{"Id":7,"Level":6},{"Level":5},{},{},{"Level":1},{"Level":9}]}""", "6 5 0 0 1")]
    public void TheActiveRecordNeverCostsThePassiveLevels(string key, string text, string levels)
    {
        using var player = StartWithBoosters(level: 3);
        player.Restart(() => Preferences.SetString(key, text));
        // The second restart shows that the levels were saved again, as boosterDatas has been
        // removed by then.
        player.Restart();

        Assert.Equal(levels, string.Join(' ', Boosters.boosterList.Select(booster => booster.Level)));
        Assert.All(Boosters.passiveBoosterList, booster => Assert.Equal(3, booster.Level));
        Assert.False(Preferences.HasKey("boosterDatas"));
    }

    [Fact]
    public void TheBoatShowsItsBadgeOnce()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.Tap("Hide UI Button");
        player.Tap("Special Boat");

        // One tap starts the extra profit and leaves the boat without a response to further taps.
        Assert.True(Game.Extras.x5Profit.Active);
        Assert.False(Sight.Find("Special Boat").Interactable);
    }

    /// <summary>
    /// Gives active and passive boosters the level asked for, then steps once so that the game
    /// takes it in. The caller owns the player and must dispose of it.
    /// </summary>
    static Player StartWithBoosters(int level)
    {
        var player = Player.Start(StartState.AtMission(8));
        Shortcuts.LearnBoosters(level);
        player.Step();
        return player;
    }
}
