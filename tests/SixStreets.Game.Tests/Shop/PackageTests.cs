/*
 * Covers the shop's packages: buying and being refused, offers tied to a rank, pop-ups, banners
 * and the two detail dialogs that present them. Offers with a limit keep their product and start
 * in the preferences, so many tests change the clock or restart and then look at which card is
 * shown. Detail panels and cards are reused from one package to the next, and several tests fill
 * them twice to find remains of the earlier one. ReachRank brings the player to a rank and returns
 * once its offer is open.
 */
using static SixStreets.Game.Tests.Shopping;

namespace SixStreets.Game.Tests;

public sealed class PackageTests
{
    [Fact]
    public void APackIsGrantedOnlyWhenTheStoreSaysSo()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var before = GameManager.Instance.totalGems;
        player.OpenShop();
        player.ScrollTo("Packages/lollipops2");
        Assert.Equal("You bought Cup of Lollipops", player.Buy("lollipops2/Buy"));
        Assert.StartsWith("MSG_BUY_FAIL".Tr(), player.Buy("lollipops2/Buy", answer: "Cancel"));

        player.Tap("lollipops2/Buy");
        player.Wait(0.5);
        // Going back while the store panel is open must count as a refusal, with the same message
        // as Cancel.
        player.Back();
        Assert.StartsWith("MSG_BUY_FAIL".Tr(), player.ReadMessage());

        // Offline the message comes without a store panel, so Buy, which taps an answer there,
        // cannot be used.
        player.Switchboard.IsOnline = false;
        player.Tap("lollipops2/Buy");
        Assert.StartsWith("MSG_BUY_FAIL".Tr(), player.ReadMessage());
        // One grant of 200 for four attempts: the three refused ones add nothing.
        Assert.Equal(before + 200, GameManager.Instance.totalGems);
    }

    [Fact]
    public void ABuffPackStartsItsBuffAndShowsTheBuffPage()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.OpenShop();
        player.ScrollTo("Packages/boosterx4");
        // Accepts a blank, a line break or nothing between the number and its unit.
        Assert.Matches(@"^3\s?days$", Sight.TextOf("boosterx4/Amount"));
        player.Buy("boosterx4/Buy");
        Assert.Equal(12, Assert.Single(GameManager.Instance.gobalBuffsUsing).id);
        Assert.True(MenuUIController.Tab(MenuTabs.GobalBuffShop).ActiveInTree);
    }

    [Fact]
    public void ARanksOfferOpensOnceAndItsPurchaseShowsTheSuccessor()
    {
        using var player = Player.Start(StartState.AtMission(14));
        ReachRank(player, 3);
        Assert.Contains("Rising Star Pack", player.Buy("Package Details/Buy"));
        // The first pass looks directly after the purchase, the second after a restart. The cards
        // are looked up again each time instead of being kept across it.
        for (int run = 0; run < 2; run++)
        {
            var successor = RankUpCard("rankup3garden");
            Assert.Equal((false, true, 3), (RankUpCard("rankup3").Shown, successor.Shown, successor.rankGroup));
            player.Restart();
        }
        // Offering the rank's packages again must not bring back the one already bought.
        Premium.OfferRankUpPackages();
        Assert.False(RankUpCard("rankup3").Shown);
    }

    [Fact]
    public void ARanksOfferThatRunsOutGivesWayForGood()
    {
        using var player = Player.Start(StartState.AtMission(14));
        ReachRank(player, 3);
        player.Tap("Package Details/Close");
        // Longer than the offer's limit. Running out leads to rankup3small, whereas buying leads
        // to rankup3garden.
        player.Away(TimeSpan.FromHours(13));
        player.OpenShop();
        Assert.Equal((false, true), (RankUpCard("rankup3").Shown, RankUpCard("rankup3small").Shown));
        Assert.Equal("HK$7.50", Sight.TextOf("rankup3small/Buy"));
        Assert.Equal("rankup3small", Preferences.GetString(OfferKeys.Rank(3)));

        // The rank's key goes on naming the last of the chain, which must not show again, not even for a frame.
        player.LetHoursPass(25);
        player.Restart();
        // Opens the shop directly because OpenShop waits half a second, which would hide a card
        // that shows for the first frame only.
        MenuUIController.Instance.OpenPanel(MenuPage.Shop);
        Assert.False(RankUpCard("rankup3small").Shown);
    }

    [Fact]
    public void APopUpBelowItsRankAndABannerWithNoLimitNeverRunOut()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.OpenShop();
        player.ScrollTo("popupforever");
        player.Tap("popupforever/Details");
        player.Buy("New Package Details/Buy");
        Assert.True(Assert.Single(GameManager.Instance.gobalBuffsUsing).IsPermanent);

        player.OpenShop();
        Premium.normalBanner[0].OpenDetails();
        // Would end any count-down started by mistake; both the card and the open details must
        // outlast it.
        player.LetHoursPass(100);
        Assert.True(RankUpCard("popupking").Shown);
        Assert.True(Sight.Shows("Package Details"));
        // A pop-up outside the ranks must not leave an entry under rank 0.
        Assert.False(Preferences.HasKey(OfferKeys.Rank(0)));
    }

    [Fact]
    public void APopUpThatRanOutIsNotOfferedWithTheNews()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var package = RankUpCard("popupking").itemData;
        // Builds a running offer by hand: one key names the product, and the product's own id is
        // the key of its start time. The restart makes the shop read both.
        Preferences.SetString(OfferKeys.PopUp(package.isPopUp), package.productID);
        Preferences.SetString(package.productID, StoredTime.ToDate(Clock.Now));
        player.Restart();
        Assert.Equal(package.id, Premium.FindPopUpOffer()?.itemData.id);

        // Advances by exactly the limit, so the very last moment already counts as run out. No
        // wait follows, so opening the news has to notice the end by itself.
        player.WallClock.Advance(TimeSpan.FromSeconds(package.limitTime));
        NewsDialogController.Instance.OpenDialogFirstTime();
        player.Wait(0.5);
        Assert.True(NewPackageDetailPanel.Instance.IsClosed && NewsDialogController.Instance.IsFullyOpen);
    }

    [Fact]
    public void ARefilledCardKeepsNothingOfThePackageBefore()
    {
        using var player = Player.Start(StartState.AtMission(14));
        player.OpenShop();
        var (card, packages) = (Premium.BundleCard!, Premium.bundlePackages);
        // Runs forwards and then backwards, so each pair of neighbours is met in both orders: A B
        // C C B A. A picture set by B and forgotten by C, or the other way round, then shows up
        // against a fresh layout.
        foreach (var package in packages.Concat(Enumerable.Reverse(packages)))
        {
            var fresh = new BannerCardLayout();
            fresh.Show(package);
            card.Layout.Show(package);
            // The live card may be showing its count-down, which the fresh layout has no part in,
            // so it is kept out of the comparison.
            card.Layout.timer.Active = false;
            Assert.Equal(Pictures(fresh), Pictures(card.Layout));
        }

        // Walks the tree depth first and lists sprite name and horizontal scale. Hidden branches
        // are skipped whole, and a node that is no image counts with a null name, so a difference
        // in structure is found too.
        static IEnumerable<(string?, float)> Pictures(Node node) => node.Children.Where(child => child.Active)
            .SelectMany(child => Pictures(child).Prepend(((child as Image)?.Sprite?.Name, child.Scale.X)));
    }

    [Fact]
    public void ANewsBannerBuysThroughItsOwnCard()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var panel = PackageDetailPanelController.Instance;
        // Changing the pattern sends this banner to the other detail dialog, so both dialogs are
        // tried with a banner.
        var banner = Premium.normalBanner[0].itemData with { pattern = PackageEX.NewType };
        panel.UpdateData(Premium.BundleCard!.itemData, Premium.BundleCard);
        // Passing no card must drop the bundle card set just before; if it stayed, the purchase
        // would go through the bundle.
        panel.UpdateData(banner);
        panel.OpenPanel();
        Assert.Contains("Town Treasury", player.Buy("New Package Details/Buy"));

        panel.UpdateData(Premium.normalBanner[1].itemData);
        panel.OpenPanel();
        Assert.Contains("Scholar's Satchel", player.Buy("Package Details/Buy"));
    }

    [Fact]
    public void ThePopUpPagesThroughThePassAndKeepsNothingOfThePackageBefore()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var (popUp, card) = (NewPackageDetailPanel.Instance, Premium.BundleCard!);
        Premium.UpdateBundlePackageByProductId("pomorabundle4");
        card.OpenDetails();
        // Already on the first page, so Left must stay at 0 instead of wrapping or going negative.
        player.Tap("New Package Details/Left");
        Assert.Equal(0, popUp.pomoraPassCurrentPage);
        for (int i = 0; i < 6; i++)
            player.Tap("New Package Details/Right");
        Assert.Contains("POMORAPASS_CONDITION_6".Tr(), Sight.TextOf("New Package Details/Page"));
        player.CloseDialogs();

        var booster = RankUpCard("popupforever");
        // Zero bonus and zero lollipops leave the dialog nothing to show there, so any bonus, gift
        // or page arrow still visible must come from the bundle before.
        popUp.OpenDialog(booster.itemData with { materialBonus = "0", loliipops = "0", packageDetailBG = "booster" }, booster);
        player.Wait(0.5);
        Assert.Contains("A200%", Sight.TextOf("New Package Details"));
        Assert.All(["Bonus", "Gift", "Right"], part => Assert.False(Sight.Shows($"New Package Details/{part}")));
    }

    [Fact]
    public void TheBonusFollowsTheRankAndLeavesOutWhatComesToNothing()
    {
        using var player = Player.Start(StartState.Town);
        var package = new PackageEX
        {
            pattern = PackageEX.NewType,
            materialBonus = "3_0.0000001;4_2",
            loliipops = "2_5",
            itemA = "11_3",
            itemB = "1_9",
        };
        var low = PackageContents.Of(package);
        // Five entries give three items: the bonus of 0.0000001 comes to nothing and is left out,
        // and itemB adds nothing to the list.
        Assert.Equal([ResourceCode.Stone, ResourceCode.Lollipops, ResourceCode.PassDays], low.Select(item => item.Code));
        Assert.EndsWith("\nPomora Pass 3 days of pass benefits", PackageContents.ItemDetail(package));
        Shortcuts.SetRank(6);
        // The stone is a bonus that grows with the rank, so the same package has to be worked out
        // again after the rank changes.
        Assert.True(PackageContents.Of(package)[0].Amount > low[0].Amount);
    }

    [Fact]
    public void ADailyBannerCountsAcrossMidnightAndMovesTheChainOnce()
    {
        using var player = Player.Start(StartState.Town);
        // Moves the clock to half past midnight on the next day, whatever the time was at the
        // start.
        player.WallClock.Advance(Clock.Now.Date.AddDays(1).AddMinutes(30) - Clock.Now);
        var layout = new BannerCardLayout();
        var banner = layout.Add(
            new PlimbShopTopBannerController(Premium.bundlePackages[0], startTime: 23 * 3600, limitTime: 7200, layout));
        PlayScene.Current.dialogs.Add(layout);
        player.Step(2);
        // The banner opens at 23:00 for 7200 seconds and so closes at 01:00; at 00:30 that leaves
        // 1800 seconds.
        Assert.Equal(1800, banner.showTime);
        player.LetHoursPass(1);
        // By 01:30 the banner has closed. The chain must stand at the first bundle's direct
        // successor, not a step further.
        Assert.Equal("pomorabundle3", Premium.nextBundlePackageId);
    }

    /// <summary>
    /// Sets the street's score to the share of its limit that the stars stand for, then the rank,
    /// and only then plays the rank-up. That effect opens the offer by itself, so use this only for
    /// a rank that has one, or the wait is never met.
    /// </summary>
    static void ReachRank(Player player, int stars)
    {
        // On the street itself, so that the rank is still there after a restart.
        var street = FloorController.Instance.floorInfos[0];
        street.score = street.scoreLim * stars / FloorInfo.MaxStars;
        Shortcuts.SetRank(stars);
        GameManager.Instance.RankUpEffect();
        player.WaitUntil(() => PackageDetailPanelController.Instance.IsFullyOpen);
    }
}
