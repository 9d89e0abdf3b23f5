namespace SixStreets.Game.Shop;

/// <summary>What opens when coins or lollipops run short: the common packages that are marked for that currency.</summary>
public abstract class TopUpDialogController<TSelf>(string name, ResourceCode currency)
    : DialogController<TSelf, TopUpLayout>(new(name, currency)) where TSelf : TopUpDialogController<TSelf>
{
    readonly List<PackageItem> cards = [];
    ResourceCode materialType;

    /// <param name="type">The currency, as the event of its closing reports it.</param>
    public void OpenDialog(ResourceCode type)
    {
        if (!IsClosed)
            return;
        materialType = type;
        Layout.Title.Text = "SHOP_MORE_OF".Tr(("[value]", currency.NameTerm.Tr()));
        Show();
        Layout.list.Offset = 0;
    }

    public void HideNotEnoughRankPackage() => cards.HideAboveRank();

    protected override void OnCreated()
    {
        var shop = PlimbShopController.Instance;
        shop.WhenBuilt(() => cards.AddRange(shop.mainPackages.AddCardsTo(Layout.list, row => row.IsOfferedFor(currency))));
    }

    protected override void OnClosing() => FBTracking.Instance.Log_EVENT_NOTENOUGH_POPUP_CLOSE(materialType);
}

public sealed class NotEnoughCoinDialogController()
    : TopUpDialogController<NotEnoughCoinDialogController>("Not Enough Coins", ResourceCode.Coins);

public sealed class NotEnoughLollipopsDialogController()
    : TopUpDialogController<NotEnoughLollipopsDialogController>("Not Enough Lollipops", ResourceCode.Lollipops);
