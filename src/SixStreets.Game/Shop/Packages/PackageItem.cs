namespace SixStreets.Game.Shop;

/// <summary>The card of one package, wherever it is sold. Every purchase of a package goes through its card.</summary>
public sealed partial class PackageItem : Behaviour
{
    /// <summary>The values of <see cref="rankGroup"/> that are no rank.</summary>
    public const int NoChain = -1, PopUpChain = -2;

    public PackageItem(PackageCardLayout layout)
    {
        Layout = layout.Hidden().With(this);
        layout.details.Bind(OnClickDetail);
        layout.buy.Bind(OnClickBuy);
    }

    public PackageCardLayout Layout { get; }

    public PackageEX itemData { get; private set; } = new();

    public int index { get; private set; }

    /// <summary>Whether it is the main bundle's card.</summary>
    public bool whetherTopBanner { get; private set; }

    /// <summary>The rank whose chain it belongs to, or <see cref="NoChain"/> or <see cref="PopUpChain"/>.</summary>
    public int rankGroup { get; set; } = NoChain;

    /// <summary>Its own switch, whether or not the page that it is on is open.</summary>
    public bool Shown { get => Layout.Active; set => Layout.Active = value; }

    /// <summary>Adds a filled card, still hidden, to a list.</summary>
    public static PackageItem AddTo(Node list, int index, PackageEX package, bool wheterTopBanner = false)
    {
        var card = new PackageItem(package.IsPack ? new PackCardLayout() : new BannerCardLayout());
        list.Add(card.Layout);
        card.UpdateData(index, package, wheterTopBanner);
        return card;
    }

    /// <param name="index">−1 keeps the one that it has.</param>
    public void UpdateData(int index, PackageEX package, bool wheterTopBanner)
    {
        if (!wheterTopBanner && itemData.productID != "")
            CheckRankEnabled();
        startTime = wheterTopBanner ? ReadBundleStart() : null;
        if (index != -1)
            this.index = index;
        (whetherTopBanner, itemData, HasRunOut, showTime) = (wheterTopBanner, package, false, 1);
        Layout.Name = package.productID;
        Layout.Show(package);
    }

    /// <summary>False once the card has moved on to another package, run out or gone.</summary>
    public bool StillOffers(PackageEX package) => Layout.IsAlive && itemData.id == package.id && !HasRunOut;

    public void OnClickDetail()
    {
        OpenDetails();
        PurchaseAnimation.Instance.StartGo(itemData.StaffId);
    }

    /// <summary>Opens the panel that suits its pattern, without the staff member's walk.</summary>
    public void OpenDetails()
    {
        if (itemData.pattern == PackageEX.NewType)
        {
            NewPackageDetailPanel.Instance.OpenDialog(itemData, this);
        }
        else
        {
            PackageDetailPanelController.Instance.UpdateData(itemData, this);
            PackageDetailPanelController.Instance.OpenPanel();
        }
    }

    public void OnClickBuy()
    {
        // The card may hold the next bundle by the time that the store answers.
        var package = itemData;
        Purchases.Buy(package, () =>
        {
            Purchases.SayBought($" {package.name.Tr()}\n{PackageContents.ItemDetail(package)}");
            BuySucess(package);
        });
    }

    public void BuySucess(PackageEX package)
    {
        if (package.limited)
        {
            OfferKeys.Append(OfferKeys.Bought, package.productID);
            Log.Warning(Preferences.GetString(OfferKeys.Bought));
        }
        if (package.limited || package.isPopUp == 1)
            PlimbShopController.Instance.DisablePackage(package.id);

        if (whetherTopBanner)
        {
            FBTracking.Instance.Log_PURCHASED_BUNDLE_ID_Event(package.id);
            MoveToBundle(package.NextWhenBought);
            PackageContents.Grant(package);
            return;
        }
        FBTracking.Instance.Log_PURCHASED_RANK_UP_PACKAGE_ID_Event(package.id);
        PackageContents.Grant(package);
        if (ChainKey is { } key)
            OfferNext(key, package.NextWhenBought);
    }
}
