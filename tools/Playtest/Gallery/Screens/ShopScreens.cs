/*
 * One game passes through the shop pages, the package details, the offers for a lacking resource
 * and an ad. Pages closes its menu at the end, and the later methods use CloseAll to clear
 * whatever their last step left open. Purchases go through the Store Panel and a message, which
 * must both be answered before the next tap.
 */
namespace SixStreets.Playtest.Gallery;

static class ShopScreens
{
    public static void Shoot(Album album)
    {
        var player = album.Start(StartState.AtMission(14));
        Pages(album, player);
        Details(album, player);
        Shortages(album, player);
        Ads(album, player);
    }

    static void Pages(Album album, Player player)
    {
        MenuUIController.Instance.OpenPanel(MenuPage.Shop);
        album.Shot("packages");
        // The page is scrolled by its offset, since these shots want a position and not a certain
        // item.
        PlimbShopController.Instance.Page.Offset = 1480;
        album.Shot("packages-middle");
        PlimbShopController.Instance.Page.Offset = PlimbShopController.Instance.Page.MaxOffset;
        album.Shot("packages-end");

        player.Tap("Menu UI/Stone Buy");
        album.Shot("supplies");
        player.ScrollTo("PACKAGE_LOLLIPOPS_6");
        album.Shot("supplies-end");

        player.Tap("Menu UI/Pomora Pass");
        album.Shot("pass");
        player.Tap("pomorapass30/Buy");
        album.Shot("till");
        player.Tap("Store Panel/Buy");
        player.Tap("Message Dialog/OK");
        player.Tap("Pass Page/Puzzle");
        album.Shot("pass-benefit");
        player.Tap("Menu UI/Close");
    }

    static void Details(Album album, Player player)
    {
        var shop = PlimbShopController.Instance;
        player.Tap(RightBar.Store);
        album.Shot("walk-in", settle: 2.6);
        player.Tap("Walk-In/Board");
        album.Shot("details-staff");
        player.Tap("Package Details/Buy");
        player.Tap("Store Panel/Buy");
        album.Shot("bought");
        player.Tap("Message Dialog/OK");
        CloseAll(player);

        // The names match the bundles by position after the first, which the walk-in has already
        // shown. Zip stops at the shorter list, so a sixth later bundle would get no shot.
        string[] laterBundles = ["new-staff", "details-booster", "new-pass", "details-corners", "details-deco"];
        foreach (var (bundle, name) in shop.bundlePackages.Skip(1).Zip(laterBundles))
        {
            // The card is changed to this bundle first, because OpenDetails works on whatever
            // BundleCard holds.
            shop.UpdateBundlePackageByProductId(bundle.productID);
            shop.BundleCard!.OpenDetails();
            album.Shot(name, settle: 1.2);
            CloseAll(player);
        }
        shop.mainRankUpPackageItems.First(card => card.itemData.isNewIapType == NewIapType.Booster).OpenDetails();
        album.Shot("new-booster");
        CloseAll(player);
    }

    static void Shortages(Album album, Player player)
    {
        ResourceCode[] lacks = [ResourceCode.Coins, ResourceCode.Lollipops, ResourceCode.LearningPoints, ResourceCode.Stone];
        foreach (var lacking in lacks)
        {
            // Closing at the start of each round leaves the last offer, for Stone, open for the
            // exchange tapped below.
            CloseAll(player);
            UpperMenuController.Instance.OnClickNotEnough(lacking);
            // The name comes from the enum in lower case, so LearningPoints gives
            // "lacking-learningpoints".
            album.Shot($"lacking-{lacking.ToString().ToLowerInvariant()}");
        }
        player.Tap("Offers/EXCHANGE_STONE_3/Buy");
        album.Shot("exchange");
        CloseAll(player);
    }

    static void Ads(Album album, Player player)
    {
        MainDialogController.Instance.OpenAdsRewardDialog(AdsRewardDialogController.IncomeBubble, null);
        album.Shot("ad-offer");
        player.Tap("Ad Offer Dialog/Watch Ad");
        album.Shot("ad", settle: 2);
    }

    static void CloseAll(Player player)
    {
        player.Wait(0.5);
        // ToList takes a copy, because closing a dialog can change the list being walked. Going
        // from the top down closes a dialog before the one beneath it.
        foreach (var dialog in OpenDialogs.TopFirst.ToList())
            dialog.CloseDialog();
        player.Wait(0.7);
    }
}
