namespace SixStreets.Game.Staffing;

/// <summary>The page on which staff are drawn. The draws themselves, and their reveal, are the roster's.</summary>
public sealed class GachaPageController() : DialogController<GachaPageController, GachaPageLayout>(new())
{
    const string QuitTimeKey = "offlineTimeAsSec";
    const double BackgroundDelay = 0.5;

    Routine? backgroundHide;

    public int currentLollipopsPrice { get; private set; } = StaffsController.GachaPrice;

    static StaffsController Roster => StaffsController.Instance;

    /// <param name="dis">Marks the price as a discount.</param>
    public void OpenDialog(int lollipopsPrice, bool dis, bool force)
    {
        if (!IsClosed && !force)
            return;
        ResetUI();
        currentLollipopsPrice = lollipopsPrice;
        Layout.lollipopGachaButton.Show(ResourceCode.Lollipops, lollipopsPrice);
        Layout.discount.Active = dis;
        Layout.discount.Text = "GACHA_DISCOUNT".Tr(("[value]", StaffsController.GachaPrice - lollipopsPrice));
        // Shown again while it is open, the page would jump in front of the dialog that is closing over it.
        if (!IsFullyOpen)
            Show();
    }

    /// <param name="secondsLeft">Until the next draw for an ad; null when it is ready.</param>
    public void ShowCoolDown(double? secondsLeft)
    {
        var ad = Layout.freeGachaButton;
        (ad.Interactable, Layout.lollipop30GachaButton.Active) = (secondsLeft == null, secondsLeft != null);
        ad.Show(ResourceCode.None, secondsLeft is { } seconds ? TimeText.SecondToTimer(seconds) : "COMMON_FREE".Tr());
        (ad.Price.Icon.Sprite, ad.Price.Icon.Active) = (Icons.Load(secondsLeft == null ? "ad" : "clock"), true);
    }

    public void OnClickGachaButton(GachaType type) => Roster.OnClickGachaButton(type, currentLollipopsPrice);

    public void OnClick30LolipopsGachaButton()
    {
        Roster.gacha30LollipopsTimes++;
        Roster.SaveGacha30LolipopsTimes();
        Roster.OnClickGachaButton(GachaType.ThirtyLollipops, StaffsController.CheapGachaPrice);
    }

    public void ShowUI() => Layout.gachaTitle.Active = Layout.gachaLower.Active = true;

    public void HideUI() => Layout.gachaTitle.Active = Layout.gachaLower.Active = false;

    public void ResetUI()
    {
        backgroundHide?.Stop();
        Layout.HideStages();
        Layout.gachaBG.Active = true;
        ShowUI();
        ShowCoolDown(Roster.AdDrawSecondsLeft);
    }

    public void DelayCloseGachaBG() => Layout.gachaBG.Active = false;

    /// <summary>A reveal puts the close button away, and is not to be left by the key either.</summary>
    public override void OnBackKey()
    {
        if (Layout.gachaTitle.Active)
            CloseDialog();
    }

    protected override void OnCreated()
    {
        Layout.closeButton.Bind(CloseDialog);
        Layout.freeGachaButton.Bind(() => OnClickGachaButton(GachaType.Free));
        Layout.lollipopGachaButton.Bind(() => OnClickGachaButton(GachaType.Lollipop));
        Layout.lollipop30GachaButton.Bind(OnClick30LolipopsGachaButton);
        Layout.lollipop30GachaButton.Show(ResourceCode.Lollipops, StaffsController.CheapGachaPrice);
    }

    protected override void OnClosing()
    {
        Layout.stages[^1].Active = false;
        SoundController.Instance.ChangeNormalBGM(StaffsController.ShownVillage);
        backgroundHide = CallLater(BackgroundDelay, DelayCloseGachaBG);
    }

    protected override void OnQuit() => Preferences.SetString(QuitTimeKey, StoredTime.ToDate(Clock.Now));
}
