/*
 * Serves two kinds of lack in one dialog: a material gets its exchange offers and running
 * balances, anything else gets package cards. OpenDialog chooses the side and starts the balance
 * routine, which is stopped on each reopening and on closing. The cards are made in SetData once
 * PlimbShopController is built; ResetData and HideNotEnoughRankPackage then only change which of
 * them show.
 */
namespace SixStreets.Game.Shop;

/// <summary>Offers exchanges when a material runs short, and packages for learning points or no particular lack.</summary>
public sealed class NotEnoughMaterialDialogController()
    : DialogController<NotEnoughMaterialDialogController, NotEnoughMaterialLayout>(new())
{
    const double RefreshSeconds = 0.2;

    /// <summary>Each pays for the one after it.</summary>
    static readonly (ResourceCode Code, string Icon)[] ladder =
    [
        (ResourceCode.Lollipops, "icon_stone"),
        (ResourceCode.Wood, "new_resource_wood"),
        (ResourceCode.Stone, "new_resource_rock"),
        (ResourceCode.Iron, "new_resource_iron"),
        (ResourceCode.Gold, "new_resource_diamand"),
    ];

    readonly List<PackageItem> exchangeMaterials = [];
    Routine? updateCurrentMaterial;

    public ResourceCode materialType { get; private set; }

    /// <summary>Shows only the packages that are marked for a resource.</summary>
    public void ResetData(ResourceCode filter) =>
        exchangeMaterials.ForEach(card => card.Shown = card.itemData.IsOfferedFor(filter));

    /// <summary>It opens even while it is open, for an exchange may lack the material below.</summary>
    public void OpenDialog(ResourceCode type)
    {
        // Each opening for a material starts its own routine, and the old one would go on writing
        // the former material's balances into the same counters.
        updateCurrentMaterial?.Stop();
        materialType = type;
        Layout.Title.Text = type == ResourceCode.None
            ? "SHOP_MORE_SUPPLIES".Tr()
            : "SHOP_MORE_OF".Tr(("[value]", type.NameTerm.Tr()));
        (Layout.newUI.Active, Layout.oldUI.Active) = (type.IsMaterial, !type.IsMaterial);
        Layout.tip.Active = type == ResourceCode.LearningPoints;
        Show();
        Layout.packages.Offset = 0;
        if (type.IsMaterial)
            SetMaterialUI();
    }

    /// <summary>
    /// Can only hide cards, so it must come after ResetData, which sets Shown afresh and would
    /// bring back those above the player's rank. OpenDialog calls neither.
    /// </summary>
    public void HideNotEnoughRankPackage() => exchangeMaterials.HideAboveRank();

    protected override void OnCreated() => PlimbShopController.Instance.WhenBuilt(SetData);

    protected override void OnClosing()
    {
        FBTracking.Instance.Log_EVENT_NOTENOUGH_POPUP_CLOSE(materialType);
        updateCurrentMaterial?.Stop();
    }

    void SetData()
    {
        var lacks = ResourceCodes.Materials.Append(ResourceCode.LearningPoints);
        var banners = PlimbShopController.Instance.normalBanner.Select(card => card.itemData);
        // A card's index counts all the banners, not just the listed ones: if only the second and
        // fifth are listed, they get 2 and 5.
        exchangeMaterials.AddRange(banners.AddCardsTo(Layout.packages, package => lacks.Any(package.IsOfferedFor)));
    }

    /// <summary>The offers of a material, in the table's order.</summary>
    static IEnumerable<ExchangeItem> GetExchangeDataByType(ResourceCode type) =>
        ShopController.Instance.exchanges.Where(offer => offer.item.Code == type);

    void SetMaterialUI()
    {
        int rung = Array.FindIndex(ladder, step => step.Code == materialType);
        // The rung before a material pays for it: Iron is at 3, so Stone, at 2, pays. The type
        // must therefore stand above Lollipops on the ladder; at rung 0, or at -1 for a code that
        // is not found, the indexing throws.
        var (missing, paying) = (ladder[rung], ladder[rung - 1]);
        Layout.missing.Icon.Sprite = Sprites.Load(ShopArt.StaffPanel + missing.Icon);
        Layout.paying.Icon.Sprite = Sprites.Load(ShopArt.StaffPanel + paying.Icon);
        // Fills the counters now, so they need not wait for the routine to replace the last
        // material's figures.
        ShowBalances();
        updateCurrentMaterial = Every(RefreshSeconds, ShowBalances);
        Layout.AddUpperScrollViewItem(GetExchangeDataByType(materialType), offer => offer.Propose());

        void ShowBalances()
        {
            Layout.missing.Text = GameManager.Instance.Balance(missing.Code).Display;
            Layout.paying.Text = GameManager.Instance.Balance(paying.Code).Display;
        }
    }
}
