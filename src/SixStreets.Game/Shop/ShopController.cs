namespace SixStreets.Game.Shop;

/// <summary>The shop's own tables of lollipops, exchanges and pass offers, and the grant of the pass.</summary>
public sealed partial class ShopController : Singleton<ShopController>
{
    /// <summary>The shop writes neither: only an older save holds them.</summary>
    const string LollipopsKey = PrefKeys.Legacy.LollipopOffers, ExchangesKey = PrefKeys.Legacy.Exchanges;

    public readonly List<ShopLollipopItemController> lollipopItems = [];

    /// <summary>No page lists exchanges as rows, so this stays empty.</summary>
    public readonly List<ShopExchangeItemController> exchangeItems = [];

    public IReadOnlyList<Lollipop> lollipops { get; private set; } = [];

    public IReadOnlyList<ExchangeItem> exchanges { get; private set; } = [];

    public IReadOnlyList<PomoraPass> pomorapass { get; private set; } = [];

    public static void TermsOfUseOpenUrl() => LinkButtons.OpenRenewalAgreement();

    public static void PrivacyPolicyOpenUrl() => LinkButtons.OpenPrivacyPolicy();

    public void RefreshShopItems() => exchangeItems.ForEach(row => row.CheckEnoughCoins());

    public void CloudSave()
    {
        GooglePlayController.Existing?.SaveData(LollipopsKey);
        GooglePlayController.Existing?.SaveData(ExchangesKey);
    }

    public void CloudLoad()
    {
        GooglePlayController.Existing?.LoadData(LollipopsKey);
        GooglePlayController.Existing?.LoadData(ExchangesKey);
    }

    /// <summary>Takes the lollipop rows from an older save, numbered from 1, with the table's names and pictures.</summary>
    public void ReadData()
    {
        if (new SavedList<Lollipop>(LollipopsKey).Read() is { } saved)
        {
            lollipops = [.. saved.Zip(lollipops)
                .Select((pair, i) => pair.First with { id = i + 1, Name = pair.Second.Name, Sprite = pair.Second.Sprite })];
        }
        else
            Preferences.Flush();
    }

    protected override void OnCreated()
    {
        lollipops = Lollipop.LoadFromCsv();
        exchanges = ExchangeItem.LoadFromCsv();
        pomorapass = PomoraPass.LoadFromCsv();
    }

    protected override void OnFirstFrame()
    {
        CreateShop();
        pomoraPassDateText.Text = HasRunningPass ? Preferences.GetString(PrefKeys.PassLastDate) : "--";
    }

    void CreateShop()
    {
        lollipopItems.Clear();
        lollipopItems.AddRange(lollipops.Select(pack => new ShopLollipopItemController(pack)));
        HKBuyMaterialShopController.Instance.Layout.lollipops.ReplaceChildren(lollipopItems.Select(row => row.Growing()));
        StartRoutine(IUpdatePomoraPassItem());
    }
}
