/*
 * Builds the page of packages and keeps the lists through which their cards are found. OnCreated
 * reads the tables and the id of the next bundle; from the first frame SetUp waits for the buffs
 * and the store, adds the bundle, the rank-up cards and the common packages in that order, and
 * then sets packageInited. After that the chain methods work on the same cards, showing, hiding or
 * refilling them as offers are bought or run out.
 */
namespace SixStreets.Game.Shop;

/// <summary>The packages sold for money: the main bundle, the rank-up and pop-up offers, banners and packs.</summary>
public sealed partial class PlimbShopController : Singleton<PlimbShopController>
{
    /// <summary>The table's rows by kind; the common ones are the main packages.</summary>
    public readonly List<PackageEX> rankUpPackages = [], bundlePackages = [], mainPackages = [];

    /// <summary>One card, or none once the chain has ended.</summary>
    public readonly List<PackageItem> mainBundlePackageItems = [];

    public readonly List<PackageItem> mainRankUpPackageItems = [], normalBanner = [];
    public readonly List<PlimbShopItemController> plimbShopItem = [];

    public ScrollList Page { get; } = new ScrollList().Named("Packages").Stretched();

    public IReadOnlyList<HKDShopItem> hKDShopItems { get; private set; } = [];

    /// <summary>The product id of the bundle on offer; "0" once the chain has ended.</summary>
    public string nextBundlePackageId { get; private set; } = "";

    /// <summary>Whether the cards are built. Whoever reads their lists waits for it.</summary>
    public bool packageInited { get; private set; }

    /// <summary>The main bundle's card, if there is one.</summary>
    public PackageItem? BundleCard => mainBundlePackageItems.FirstOrDefault();

    /// <summary>Runs an action once the cards are built, even for a dialog that is hidden.</summary>
    public void WhenBuilt(Action action)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => packageInited);
            action();
        }
    }

    public static void OpenExchangeMaterialDialog(Reward payItem, Reward receiveItem) =>
        ExchangePanelController.Instance.OpenDialog(payItem, receiveItem,
            () => GameManager.Instance.ExchangeMaterial(payItem, receiveItem));

    protected override void OnCreated()
    {
        MenuUIController.Tab(MenuTabs.PlimbShop).Add(Page);
        LoadFromCsv();
        // With nothing stored yet, the chain begins at the table's first bundle.
        nextBundlePackageId = Preferences.GetString(OfferKeys.NextBundle, bundlePackages.FirstOrDefault()?.productID ?? "");
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    void LoadFromCsv()
    {
        // A lookup gives an empty sequence for a kind without rows, so a missing kind leaves its
        // list empty.
        var kinds = PackageEX.LoadFromCsv().ToLookup(package => package.packageType);
        rankUpPackages.AddRange(kinds[PackageEX.RankUp]);
        bundlePackages.AddRange(kinds[PackageEX.Bundle]);
        mainPackages.AddRange(kinds[PackageEX.Common]);
        hKDShopItems = HKDShopItem.LoadFromCsv();
    }

    IEnumerable<Wait> SetUp()
    {
        yield return Wait.Until(() => GobalBuffModel.Instance.isInited && Services.Store.IsReady);
        AddBundleCard();
        AddRankUpCards();
        AddCommonPackages();
        // Set last, so that whoever waits for it finds the lists complete.
        packageInited = true;
    }

    void AddBundleCard()
    {
        int row = bundlePackages.FindIndex(bundle => bundle.productID == nextBundlePackageId);
        // An id without a row, such as the one left by an ended chain, gets no card, and
        // BundleCard stays null.
        if (row < 0)
            return;
        var card = PackageItem.AddTo(Page.Content, row, bundlePackages[row], wheterTopBanner: true);
        card.Shown = !OfferKeys.Lists(OfferKeys.Bought, nextBundlePackageId);
        mainBundlePackageItems.Add(card);
    }

    void AddRankUpCards()
    {
        int stars = GameManager.Instance.totalStars;
        // The index is the rank and the value is the package its chain has come to. With 3 stars
        // there are four entries, for ranks 0 to 3.
        List<string> rankChains = [.. Enumerable.Range(0, stars + 1).Select(rank => Preferences.GetString(OfferKeys.Rank(rank)))];
        foreach (var (row, package) in rankUpPackages.Index())
        {
            var card = PackageItem.AddTo(Page.Content, row, package);
            if (package.isPopUp != 0 && LeadsItsPopUpGroup(package))
                card.rankGroup = PackageItem.PopUpChain;
            // A package held by several ranks goes to the highest, and a rank takes precedence
            // over the pop-up chain set above.
            if (rankChains.LastIndexOf(package.productID) is >= 0 and var rank)
                card.rankGroup = rank;

            // A chain offers its package whatever the rank condition says. Outside a chain the
            // rank must be reached and the package active, and a pop-up is not offered at all.
            bool offered = card.rankGroup != PackageItem.NoChain
                || (stars >= package.rankCondition && package.isPopUp == 0 && package.isActive);
            // A bought package is hidden if it has a time limit or is active; with neither, it
            // stays on offer while a chain holds it.
            bool spent = OfferKeys.Lists(OfferKeys.Bought, package.productID) && (package.limitTime != 0 || package.isActive);
            card.Shown = offered && !spent;
            // Hidden cards are kept too, because a chain or a new rank later looks for its package
            // in this list.
            mainRankUpPackageItems.Add(card);
        }
    }

    /// <summary>A group that has no package yet takes this one.</summary>
    static bool LeadsItsPopUpGroup(PackageEX package)
    {
        // The first package of a group in table order claims the key. A purchase later stores the
        // successor under it, so that one leads when the cards are next built.
        string key = OfferKeys.PopUp(package.isPopUp);
        if (!Preferences.HasKey(key))
            Preferences.SetString(key, package.productID);
        return Preferences.GetString(key) == package.productID;
    }

    void AddCommonPackages()
    {
        // The step depends on what was added: one row for a banner, up to three for a shelf of
        // packs. Rows of pack, pack, banner, pack give a shelf of two, a banner and a shelf of
        // one.
        for (int row = 0; row < mainPackages.Count;)
        {
            var package = mainPackages[row];
            if (package.IsBanner)
            {
                if (GameManager.Instance.totalStars >= package.rankCondition)
                {
                    normalBanner.Add(PackageItem.AddTo(Page.Content, row, package));
                    normalBanner[^1].Shown = true;
                }
                // A banner whose rank is not reached is passed over as well, and gets no card.
                row++;
            }
            else
            {
                // The row itself is no banner here, so there is at least one pack and the loop
                // moves on.
                List<PackageEX> packs = [.. mainPackages.Skip(row).Take(3).TakeWhile(pack => !pack.IsBanner)];
                plimbShopItem.Add(new PlimbShopItemController(row, packs));
                Page.Content.Add(plimbShopItem[^1].Layout);
                row += packs.Count;
            }
        }
    }
}
