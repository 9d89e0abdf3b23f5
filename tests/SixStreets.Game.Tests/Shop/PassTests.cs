/*
 * Checks the Pomora Pass from its explanations through purchase and extension to its end. The end
 * date in the preferences is what the tests measure against, while the pass flag and the permanent
 * buffs show whether its benefits are in force.
 */
namespace SixStreets.Game.Tests;

public sealed class PassTests
{
    /// <summary>
    /// Throws while no readable end date is stored, so read it only after a purchase.
    /// </summary>
    static DateTime End => StoredTime.FromDate(Preferences.GetString(PrefKeys.PassLastDate))!.Value;

    static IEnumerable<int> LastingBuffs =>
        GameManager.Instance.gobalBuffsUsing.Where(buff => buff.IsPermanent).Select(buff => buff.id);

    [Fact]
    public void ABenefitExplainsItselfUntilTheBoardIsTapped()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.OpenShop(MenuTabs.PomoraPass);
        player.Tap("Pass Page/Puzzle");
        Assert.Equal("POMORAPASS_CONDITION_4".Tr(), Sight.TextOf("Explanation"));
        player.Tap("Pass Page/OfflineReward");
        Assert.Equal("POMORAPASS_CONDITION_6".Tr(), Sight.TextOf("Explanation"));
        // Taps the place of the price, not the button itself. The explanation's board takes the
        // tap and closes, and the store must stay shut.
        player.Tap(Sight.Find("pomorapass7/Buy").CanvasBounds.Centre);
        Assert.False(Sight.Shows("Explanation") || Sight.Shows("Store Panel"));
    }

    [Fact]
    public void ThePassStartsIsLengthenedAndLastsUntilTheStartAfterItsEnd()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.OpenShop(MenuTabs.PomoraPass);
        Assert.EndsWith(" PomoraPass", player.Buy("pomorapass30/Buy", answer: "Cancel"));
        Assert.Equal(("--", false), (Sight.TextOf("End Date"), GameManager.Instance.pomoraPass));

        Assert.EndsWith(" PomoraPass 30Days", player.Buy("pomorapass30/Buy"));
        var first = End;
        // The tolerance of 0.01 days, about 14 minutes, allows for the time the purchase takes.
        Assert.Equal(30, (first - Clock.Now).TotalDays, 0.01);
        player.Buy("pomorapass7/Buy");
        Assert.Equal(first.AddDays(7), End);

        player.Kill();
        player.Launch();
        player.OpenShop(MenuTabs.PomoraPass);
        Assert.Equal(StoredTime.ToDate(first.AddDays(7)), Sight.TextOf("End Date"));
        Assert.Equal(GobalBuff.PassIds, LastingBuffs);

        // One day more than the 30 and 7 bought.
        player.Away(TimeSpan.FromDays(38));
        player.Wait(2.2);
        Assert.False(GameManager.Instance.pomoraPass);
        Assert.Empty(GameManager.Instance.gobalBuffsUsing);
        ShopController.Instance.BuyPomoraPass(7);
        // Counted from now. Added to the old end, the 7 days would leave only 6.
        Assert.Equal(7, (End - Clock.Now).TotalDays, 0.01);
    }
}
