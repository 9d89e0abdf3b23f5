namespace SixStreets.Game.Online;

/// <summary>The current announcement, with a banner for the package on offer.</summary>
public sealed class NewsDialogController() : DialogController<NewsDialogController, NewsLayout>(new())
{
    /// <summary>The main mission from which a player who never had the lesson is told that houses can be held.</summary>
    const int HoldHintMission = 4;

    /// <summary>The card that the banner stands for; null while there is no banner.</summary>
    public PackageItem? packageItem { get; private set; }

    static PlimbShopController Premium => PlimbShopController.Instance;

    static PackageItem? CountedBundle => UpperMenuController.Instance.packageItem is { itemData.id: not 0 } card ? card : null;

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        Layout.offer.Active = false;
        Premium.WhenBuilt(ChooseBanner);
        Layout.ShowDetail(false);
        Show();
    }

    /// <summary>After the offline reward. A pop-up package that is on offer opens in place of the news.</summary>
    public void OpenDialogFirstTime() => Premium.WhenBuilt(() =>
    {
        ChooseBanner();
        if (Premium.FindPopUpOffer() is not { } popUp)
        {
            OpenDialog();
            return;
        }
        if (popUp.itemData.pattern == PackageEX.NewType)
        {
            if (CrossScenesVariables.Instance.isNewPackagePopUpShowed)
                return;
            CrossScenesVariables.Instance.isNewPackagePopUpShowed = true;
            // The detail panel, filled though not shown, counts this offer as seen: the pop-up's own opening does not.
            PackageDetailPanelController.Instance.UpdateData(popUp.itemData, popUp);
        }
        OpenPackage(popUp);
    });

    public void UpdateData(PackageEX data, PackageItem itemData)
    {
        packageItem = itemData;
        (Layout.offer.Active, Layout.timer.Active, Layout.packageName.Label.Text) = (true, false, data.name.Tr());
        Layout.banner.Show(data);
    }

    /// <summary>The top bar's count-down: the timer shows only while the banner stands for the card that is counted.</summary>
    /// <param name="counted">Null once it has run out.</param>
    public void ShowTimeLeft(PackageItem? counted)
    {
        Layout.timer.Active = counted != null && counted == packageItem;
        Layout.timer.Text = counted?.TimeLeftText ?? "";
    }

    public void OnClickPackageBanner()
    {
        packageItem = CountedBundle ?? Premium.normalBanner.FirstOrDefault();
        if (CountedBundle is { } bundle)
        {
            OpenPackage(bundle);
        }
        else if (packageItem != null)
        {
            PackageDetailPanelController.Instance.UpdateData(packageItem.itemData);
            PackageDetailPanelController.Instance.OpenPanel();
        }
        CloseDialog();
    }

    public void OnClickDetail() => Layout.ShowDetail(true);

    public void OnClickHide() => Layout.ShowDetail(false);

    protected override void OnCreated()
    {
        Layout.bannerButton.Bind(OnClickPackageBanner);
        Layout.detailButton.Bind(OnClickDetail);
        Layout.hideButton.Bind(OnClickHide);
        Layout.fbpageBtn.Bind(LinkButtons.OpenSocialPage);
        Layout.IGpageBtn.Bind(LinkButtons.OpenPhotoPage);
        Layout.otherGameBtn.Bind(LinkButtons.OpenOtherGame);
        Layout.fbInviteBtn.Bind(() =>
        {
            UpperMenuController.Instance.OnClickInviteFriend();
            CloseDialog();
        });
        if (Announcement.Load(Localization.CurrentLanguageCode) is { } news)
            Layout.Show(news);
    }

    protected override void OnClosing()
    {
        if (RatingOffer.IsDue)
            RatingOffer.Make();
        else
            HintAtHolding();
    }

    static void OpenPackage(PackageItem card)
    {
        if (card.itemData.pattern == PackageEX.NewType)
            card.OnClickDetail();
        else
            card.OpenDetails();
    }

    static void HintAtHolding()
    {
        if (TutorialPlus.Existing is not { longPressTutorFinished: 0, initTutorFinished: 1, isFreeMode: true } tutorial
            || MissionController.Instance.currentMission < HoldHintMission)
            return;
        MenuUIController.Instance.CloseMenuUI();
        MainDialogController.Instance.OpenNewFunctionDialog();
        tutorial.longPressTutorFinished = 1;
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.LongPress);
        tutorial.CloudSave();
    }

    void ChooseBanner()
    {
        packageItem = CountedBundle ?? Premium.normalBanner.FirstOrDefault();
        if (packageItem != null)
            UpdateData(packageItem.itemData, packageItem);
        ShowTimeLeft(CountedBundle is { showTime: > 0 } running ? running : null);
    }
}
