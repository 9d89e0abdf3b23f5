/*
 * Fills and shows the package panel, either for a shop card or for a news banner. UpdateData comes
 * first and OpenPanel after it; a banner for a NewType package is only remembered, and OpenPanel
 * then opens NewPackageDetailPanel instead. CountTime runs each second through the shop, copies
 * the card's countdown and closes the panel when the card stops offering the package. OnClickBuy
 * closes the panel and lets the card buy, looking one up for a banner.
 */
namespace SixStreets.Game.Shop;

/// <summary>The details of a package of the first two patterns. It buys through the package's card.</summary>
public sealed class PackageDetailPanelController() : DialogController<PackageDetailPanelController, PackageDetailLayout>(new())
{
    const string StaffPrefix = "staff_";

    PackageEX shown = new();

    /// <summary>For a news banner of the third pattern, what opens in this panel's place.</summary>
    PackageEX? newTypeIapItem;

    /// <summary>The card of the package shown; none for a news banner.</summary>
    public PackageItem? packageData { get; private set; }

    /// <summary>The staff member in the package shown; 0 for none.</summary>
    public int staffId { get; private set; }

    public void UpdateData(PackageEX data, PackageItem card)
    {
        // Corners 0 and 3 are blanked rather than removed, so of A, B, C, D the middle two keep
        // places 1 and 2 in the showcase.
        var corners = data.Corners.Select((corner, i) => data.pattern == PackageEX.NewType && i is 0 or 3 ? default : corner);
        Fill(data, card, [.. corners], withMainItem: data.pattern == PackageEX.MainItem);
        // Without this call the timer would stay hidden until the next tick, up to a second later.
        CountTime();
    }

    /// <summary>For the news banner, which has no card of its own.</summary>
    public void UpdateData(PackageEX data)
    {
        if (data.pattern != PackageEX.NewType)
        {
            Fill(data, card: null, data.Corners, withMainItem: false);
            return;
        }
        newTypeIapItem = PlimbShopController.Instance.mainPackages.Find(package => package.id == data.id);
        staffId = data.isNewIapType == NewIapType.Staff ? data.MainReward.Id : 0;
    }

    public void OpenPanel()
    {
        if (newTypeIapItem is { id: not 0 } package)
            NewPackageDetailPanel.Instance.OpenDialog(package, FindCard(package));
        else
            Show();
    }

    public void ClosePanel()
    {
        Layout.Interactable = false;
        Hide();
    }

    public void OnClickBuy()
    {
        SoundController.Instance.PlayFX(Sfx.Click);
        ClosePanel();
        // Taken before packageData is cleared; a banner has no card, so one is looked up by name.
        // Clearing packageData also leaves CountTime nothing to do until the next UpdateData with
        // a card.
        var card = packageData ?? FindCard(shown);
        packageData = null;
        if (card?.StillOffers(shown) == true)
            card.OnClickBuy();
    }

    protected override void OnCreated()
    {
        Layout.buy.Bind(OnClickBuy);
        Layout.CloseButton.Bind(ClosePanel);
        // On the shop, so that it counts on while this panel is hidden.
        PlimbShopController.Instance.Every(1, CountTime);
    }

    /// <summary>
    /// Clears what an earlier package left: newTypeIapItem, or OpenPanel would go to the other
    /// panel, and staffId, which DescribeMainItem sets again for a staff package.
    /// </summary>
    void Fill(PackageEX data, PackageItem? card, IReadOnlyList<PackageCorner> corners, bool withMainItem)
    {
        (shown, packageData, newTypeIapItem, staffId) = (data, card, null, 0);
        Layout.Title.Text = data.name.Tr();
        Layout.timer.Active = false;
        Layout.promotion.Show(data.promote);
        Layout.showcase.Show(data, corners.Select(corner => new PackageCorner(corner.Icon)), withMainItem);
        Layout.ShowCells(corners.Where(corner => corner.Icon != null && corner.HasCount));
        Layout.mainItemBox.Active = withMainItem;
        if (withMainItem)
        {
            Layout.mainItem.Show(data);
            (Layout.mainItemName.Text, Layout.mainItemText.Text) = DescribeMainItem(data);
        }
        Layout.buy.Text = data.PriceText;
        FBTracking.Instance.Log_EVENT_BEFORE_PURCHASED_BUNDLE(data.name);
    }

    (string Name, string Text) DescribeMainItem(PackageEX data)
    {
        // The icon name decides: "staff_12" gives staff member 12. A name that passes none of the
        // tests must be a plain number, the decoration's, or int.Parse throws.
        if (data.icon_A.Contains(StaffPrefix))
        {
            staffId = int.Parse(data.icon_A.Replace(StaffPrefix, ""));
            return (StaffsController.Instance.GetStaffById(staffId)?.DisplayName ?? "", "SHOP_BUNDLE_INFO_A_STAFF".Tr());
        }
        if (data.icon_A.Contains("pomorapass"))
            return ("PACKAGE_POMORAPASS_TITLE".Tr(), "SHOP_BUNDLE_INFO_A_POMORAPASS".Tr(("[Value]", data.MainReward.Amount)));
        if (data.ShowsBooster)
            return (data.icon_A.Tr(), $"{"BUFF_MSG_STORE_DES".Tr().TrimEnd()} {data.No_A}");
        return (PackageContents.DecorationName(int.Parse(data.icon_A)), "SHOP_BUNDLE_INFO_A_DECO".Tr());
    }

    void CountTime()
    {
        if (packageData is not { } card)
            return;
        if (card.StillOffers(shown) && card.IsCounting)
        {
            card.UpdateTimeLeft();
            (Layout.timer.Active, Layout.timer.Text) = (true, card.TimeLeftText);
            card.RunOutIfDue();
        }
        // Asked again because RunOutIfDue may just have ended the offer; the panel then closes in
        // the same tick.
        if (card.StillOffers(shown))
            return;
        packageData = null;
        if (Layout.Active)
            ClosePanel();
    }

    /// <summary>
    /// Matches by name and takes the first, with the rank-up cards ahead of the normal banner; null
    /// if there is none.
    /// </summary>
    static PackageItem? FindCard(PackageEX package) =>
        PlimbShopController.Instance.mainRankUpPackageItems.Concat(PlimbShopController.Instance.normalBanner)
            .FirstOrDefault(card => card.itemData.name == package.name);
}
