namespace SixStreets.Game.Shop;

// How one offer gives way to the next.
public sealed partial class PlimbShopController
{
    public void DisablePackage(int id)
    {
        foreach (var card in mainRankUpPackageItems.Where(card => card.itemData.id == id))
            card.Shown = false;
    }

    public void EnablePackageByProductId(string productId, int rankGroup)
    {
        foreach (var card in mainRankUpPackageItems.Where(card => card.itemData.productID == productId))
            (card.rankGroup, card.Shown) = (rankGroup, true);
    }

    /// <summary>The first pop-up package on offer. One whose time ran out while the shop was closed gives way first.</summary>
    public PackageItem? FindPopUpOffer()
    {
        var offered = mainRankUpPackageItems.Where(card => card.itemData.isPopUp != 0 && card.Shown);
        foreach (var card in offered)
            card.CatchUp();
        return offered.FirstOrDefault();
    }

    public void SetNextBundle(string productId) => Preferences.SetString(OfferKeys.NextBundle, nextBundlePackageId = productId);

    /// <summary>Refills the bundle card, and hands it to the top bar to count down.</summary>
    public void UpdateBundlePackageByProductId(string productId)
    {
        int row = bundlePackages.FindIndex(bundle => bundle.productID == productId);
        var card = row < 0 ? null : BundleCard;
        Log.Error(card == null ? $"No card for the bundle {productId}" : $"The bundle card now holds {productId}");
        card?.UpdateData(row, bundlePackages[row], wheterTopBanner: true);
        card?.UpdateTimeLeft();
        UpperMenuController.Instance.packageItem = card;
    }

    public void EndBundleChain()
    {
        BundleCard?.Layout.Destroy();
        mainBundlePackageItems.Clear();
        UpperMenuController.Instance.ForgetBundle();
    }

    /// <summary>Opens each package of the rank just reached, unless it is on offer already or has opened before.</summary>
    public void OfferRankUpPackages()
    {
        int stars = GameManager.Instance.totalStars;
        foreach (var card in mainRankUpPackageItems)
        {
            var package = card.itemData;
            Log.Warning(">>>>>>" + package.rankCondition);
            if (package.rankCondition != stars || card.Shown || package.isPopUp != 0
                || OfferKeys.Lists(OfferKeys.Shown, package.productID))
                continue;
            (card.rankGroup, card.Shown) = (stars, true);
            card.CheckRankEnabled();
            card.OpenDetails();
            OfferKeys.Append(OfferKeys.Shown, package.productID);
            Log.Error("showRankUpPackage Show !!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        }
    }
}
