namespace SixStreets.Game.UI;

// The store button, and the count-down of the main bundle under it.
public sealed partial class UpperMenuController
{
    /// <summary>The main mission from which bundles are offered.</summary>
    public const int FirstBundleMission = 7;

    Routine? bundleCountDown;

    /// <summary>The bundle card that is being counted down.</summary>
    public PackageItem? packageItem { get; set; }

    /// <summary>There are no more bundles.</summary>
    public void ForgetBundle()
    {
        packageItem = null;
        NewsDialogController.Instance.ShowTimeLeft(null);
        HideShowRightBarButton(RightBar.Store, false);
    }

    void SetUpStoreButton()
    {
        SetPackgeButton();
        bundleCountDown?.Stop();
        // Not on the bar itself, which is hidden at times while the offer runs on.
        bundleCountDown = PlimbShopController.Instance.StartRoutine(PackageTimeTextCount());
    }

    /// <summary>The card is looked up at the tap, so the button always opens the bundle that is on offer by then.</summary>
    void SetPackgeButton() => Layout.rightBar.store.Bind(OnClickStoreButton);

    static void OnClickStoreButton()
    {
        if (PlimbShopController.Instance.BundleCard is not { } card)
            return;
        FBTracking.Instance.Log_EVENT_CLICK_MAINPAGE_PACKAGE_BTN();
        card.OnClickDetail();
    }

    IEnumerable<Wait> PackageTimeTextCount()
    {
        var shop = PlimbShopController.Instance;
        yield return Wait.Until(() => shop.packageInited);
        if (MissionController.Instance.currentMission < FirstBundleMission)
        {
            Log.Info("MissionController.Instance.currentMission < 7");
            shop.BundleCard?.Shown = false;
            HideShowRightBarButton(RightBar.Store, false);
            yield break;
        }
        Log.Error($"PlimbShopController.Instance.mainBundlePackageItems.Count {(shop.BundleCard != null ? ">= 1" : "< 1")}");
        packageItem = shop.BundleCard;
        while (packageItem is { } card)
        {
            CountTime(card);
            yield return Wait.Seconds(1);
        }
        ForgetBundle();
    }

    void CountTime(PackageItem card)
    {
        if (card.showTime <= 0)
        {
            card.RunOutIfDue();
            HideShowRightBarButton(RightBar.Store, false);
            card.Shown = card.Layout.timer.Active = false;
            NewsDialogController.Instance.ShowTimeLeft(null);
            return;
        }
        card.Shown = true;
        if (card.StartsInFuture)
            card.RestartBundle();
        card.UpdateTimeLeft();
        if (card.showTime >= 0)
        {
            HideShowRightBarButton(RightBar.Store, true);
            Layout.rightBar.packageTimeText.Text = card.TimeLeftText;
        }
        NewPackageDetailPanel.Instance.ShowTimeLeft(card);
        NewsDialogController.Instance.ShowTimeLeft(card);
    }
}
