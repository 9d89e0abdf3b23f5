/*
 * Acceleration opens the dialog and gives it two ways to pay, lollipops or an ad. Both end in
 * AccelerationOk, which finishes whichever work is running. The countdown goes on while the dialog
 * or the ad is open, so WaitIsOver is tested again at each stage.
 */
namespace SixStreets.Game.Houses;

// Ending a construction, a demolition or a repair at once, for lollipops or an ad.
public sealed partial class House
{
    /// <summary>
    /// Construction is also the answer when no work is running, so WaitIsOver has to be asked
    /// before this is relied on.
    /// </summary>
    SiteWork Work =>
        attackState == AttackState.REBUILD ? SiteWork.Repair : IsBeingDemolished ? SiteWork.Demolition : SiteWork.Construction;

    static FBTracking Tracking => FBTracking.Instance;

    /// <summary>In lollipops.</summary>
    public long SpeedUpPrice() => WaitRules.SpeedUpPrice(WaitIsOver ? TimeSpan.Zero : waitTime);

    /// <summary>Opens the speed-up dialog.</summary>
    public void Acceleration()
    {
        if (MonsterController.Instance.MonsterCount() > 0 || WaitIsOver || !SelectSpeedUpDialog.Instance.IsClosed)
            return;
        string body = Work switch
        {
            SiteWork.Repair => "MSG_SUB_REBUILD_SPEED_UP",
            SiteWork.Demolition => "MSG_SUB_DESTRUCT_SPEED_UP",
            _ => "MSG_SUB_BUILD_SPEED_UP",
        };
        MainDialogController.Instance.OpenSelectSpeedUpDialog("MSG_TITLE_SPEED_UP".Tr(), body.Tr(), this, actionAfterClose: null);
        // Kept for the payment, which charges this figure even if the countdown has since passed a
        // step. With 721 seconds left the price is 3 lollipops, with 719 it is 2.
        long price = SelectSpeedUpDialog.Instance.price;
        SelectSpeedUpDialog.Instance.lollipopAction = () => SpeedUpForLollipops(price);
        SelectSpeedUpDialog.Instance.adAction = SpeedUpForAd;
    }

    /// <summary>Ends the running wait for nothing. Harmless when there is none.</summary>
    public void AccelerationOk()
    {
        if (WaitIsOver)
            return;
        freeze = false;
        if (Work == SiteWork.Repair)
            RebuildOK();
        else if (Work == SiteWork.Demolition)
            FinishDemolition();
        else
            FinishConstruction();
    }

    void SpeedUpForLollipops(long price)
    {
        // The wait is tested before the payment, so that no lollipops go on work that has ended by
        // itself.
        if (WaitIsOver || !GameManager.Instance.UseGems(price))
            return;
        if (Work == SiteWork.Repair)
            Tracking.Log_REPAIR_LOLLIPOP_Event();
        else if (Work == SiteWork.Construction)
            Tracking.Log_BUILDING_SPEEDUP_LOLLIPOP_Event();
        AccelerationOk();
    }

    void SpeedUpForAd()
    {
        // Noted before the ad, because a repair that ends meanwhile resets attackState and Work
        // would then no longer say Repair.
        var work = Work;
        if (work == SiteWork.Repair)
            Tracking.Log_REPAIR_ADS_Event();
        else
            Tracking.Log_BUILDING_SPEEDUP_ADS_Event();

        AdsController.Instance.ShowRewardedAd(() =>
        {
            if (work == SiteWork.Repair)
                Tracking.EVENT_REPAIR_ADS_FINISH();
            else
                Tracking.Log_EVENT_BUILDING_SPEEDUP_ADS_FINISH();
            if (work == SiteWork.Demolition)
                Tracking.Log_EVENT_DELETE_BUILDING_LOLLIPOP();
            // Does nothing if the wait ran out during the ad.
            AccelerationOk();
        });
    }
}
