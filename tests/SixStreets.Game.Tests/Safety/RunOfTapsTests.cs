namespace SixStreets.Game.Tests.Safety;

/// <summary>The monkey's runs of taps: what they let a run spend, and what they report.</summary>
public sealed class RunOfTapsTests : TownTest
{
    /// <summary>The taps of the run below, whose clicks come 4 steps after each of their presses.</summary>
    const int Period = 12, Taps = 10;

    /// <summary>A quarter of the way up, where a thumb rests.</summary>
    static Vector2 UpgradePoint => Sight.Find($"{HouseDialog}/Upgrade Button").CanvasBounds is var area
        ? area.Min + area.Size * new Vector2(0.5f, 0.25f)
        : default;

    [Fact]
    public void ARunOnUpgradeMayLevelTheHouseUpTapAfterTap()
    {
        var house = Add(Bakery, 0, 1, level: 10);
        Shortcuts.FillWallet();
        OpenDialogOf(0, 1);

        new RunOfTaps(player, UpgradePoint, Taps, Period).Play();

        Assert.Equal(10 + Taps, house.data.CurrentLevel);
    }

    /// <summary>A purchase is reported with the tap that made it, however far from the first button the run has come.</summary>
    [Fact]
    public void ARunThatBuysThroughTheTopUpOfAShortageSaysSo()
    {
        var house = Add(Bakery, 0, 1, level: 10);
        var coins = Town.GetHouseUpgradeNeed(house.data).Single(item => item.Code == ResourceCode.Coins).Amount;
        Shortcuts.SetBalance(ResourceCode.Coins, coins);
        OpenDialogOf(0, 1);

        var thrown = Record.Exception(new RunOfTaps(player, UpgradePoint, taps: 40, Period).Play);

        if (thrown == null)
            Assert.True(Game.totalCoins < coins * 2, "The run bought coins, and did not say so.");
        else
            Assert.Contains("spent on \"Store Panel/Buy\": bought Chest of Coins (coins3).", thrown.Message);
    }

    /// <summary>
    /// These spends come from the clock rather than a click, as an offer's does that closes its dialog first: any tap of the
    /// last 0.6 s may have made them, and they pass if one of those was free to. The spend in step 20 is within reach of the
    /// first tap's click; the one in step 60 only of the third to the fifth tap's.
    /// </summary>
    [Theory]
    [InlineData("nothing", null, null)]
    [InlineData("a cover", "Pay", "Cover")]
    [InlineData("another button", "Other", "Other")]
    public void ARunFailsOnASpendMadeAfterItsButtonWasCoveredOrReplaced(string cameOver, string? blamed, string? cover)
    {
        Shortcuts.FillWallet();
        var notices = PlayScene.Current.notices;
        var pay = Buttons.Confirm().Named("Pay");
        notices.Add(pay);
        Node over = cameOver == "a cover" ? new Node("Cover").Stretched().Blocking() : Buttons.Confirm().Named("Other");
        player.Step();
        var point = pay.CanvasBounds.Centre;
        int steps = 0;
        player.AfterStep = () =>
        {
            // Over the point from the step after the first click, and gone again at once if it is a cover.
            if (++steps == 5 && cameOver != "nothing")
                notices.Add(over);
            else if (steps == 7 && cameOver == "a cover")
                over.Destroy();
            if (steps is 20 or 60)
                Game.PayResource(ResourceCode.Coins, 1);
        };

        var run = new RunOfTaps(player, point, Taps, Period);
        var thrown = Record.Exception(run.Play);

        string? reported = (thrown as PlaytestException)?.Message.Replace($"A run of {run} began on {pay}, ", "");
        string taps = string.Join(", ", ((int[])[3, 4, 5]).Select(tap => $"{tap} (on \"Notices/{blamed}\")"));
        string? failure = blamed == null ? null
            : $"and one of its taps {taps} spent, later: 1 Coins.\nBefore that, \"Notices/{cover}\" lay over the point at tap 1.";
        Assert.Equal(failure, reported?.Replace("GamePlay/GameUI/", ""));
        Assert.Equal(blamed == null ? Taps * Period : 60, steps);
    }
}
