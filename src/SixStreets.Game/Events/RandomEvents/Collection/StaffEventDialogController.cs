/*
 * Leads the player through one collection, from the offer to its payout or loss. OpenDialog stores
 * the event and Refresh copies its data into the layout; the buttons then act on that event
 * through BindStep, which hands a step only an event that is still open. While the dialog shows an
 * event, ChangeEventDialogToFinished and UpdateTimerText bring in its changes, and ignore those of
 * other events. Ad callbacks keep the event that was tapped, whatever is on show when they run.
 */
namespace SixStreets.Game.Events;

/// <summary>A collection: the offer, the wait with its two short cuts, and the result.</summary>
public sealed class StaffEventDialogController() : EventDialog<StaffEventDialogController, CollectionLayout>(new())
{
    const double LessonDelay = 0.5;

    static FBTracking Tracking => FBTracking.Instance;

    public void OpenDialog(RandomEvent randomEvent, int staffId)
    {
        if (!IsClosed)
            return;
        // Must be set before Refresh, whose call to UpdateTimerText skips any event but the
        // current one.
        currentRandomEvent = randomEvent;
        var data = randomEvent.data;
        Log.Error("coinType = " + (int)data.coinType);
        Layout.Title.Term = data.title;
        // Staff ids start at 1 and this lookup at 0, so id 47 reads entry 46; the stand takes the
        // id itself.
        Layout.StaffNameText.Text = StaffsController.Instance.GetStaffData(staffId - 1).DisplayName;
        Layout.stand.Show(staffId, scale: 0.8f);
        Refresh(randomEvent);
        if (data is { eventState: EventState.Finished, eventSuccess: true })
            SoundController.Instance.PlayFX(Sfx.AfterWin);
        Show();
        TeachOnce();
    }

    /// <summary>Turns to the result, if this is the event on show.</summary>
    public void ChangeEventDialogToFinished(RandomEvent randomEvent)
    {
        if (randomEvent != currentRandomEvent)
            return;
        Refresh(randomEvent);
        SoundController.Instance.PlayFX(randomEvent.data.eventSuccess ? Sfx.AfterWin : Sfx.AfterFail);
    }

    /// <summary>Shows the wait that is left, if this is the event on show.</summary>
    public void UpdateTimerText(RandomEvent randomEvent)
    {
        if (randomEvent == currentRandomEvent)
            Layout.NeedTimeText.Show(TimeText.SecondToTimer(randomEvent.data.needTime));
    }

    /// <summary>An older test of the pay button, against the coins and the speed-up's price. No screen uses it now.</summary>
    public void CheckEnoughCoins() =>
        Layout.payButton.Interactable = Game.Has(ResourceCode.Coins, currentRandomEvent?.data.needStone ?? 0);

    protected override void OnCreated()
    {
        BindStep(Layout.noButton, Dismiss);
        BindStep(Layout.payButton, OnClickOkButton);
        BindStep(Layout.adsAddSpeedButton, OnClickAdsButton);
        BindStep(Layout.stoneAddSpeedButton, OnClickStoneButton);
        BindStep(Layout.failAdsButton, OnClickFailAdsButton);
        BindStep(Layout.endEventButton, OnClickEndEventButton);
    }

    /// <summary>
    /// The wait ends only in the ad's callback, not on the tap.
    /// </summary>
    static void OnClickAdsButton(RandomEvent shown)
    {
        Tracking.Log_SPEEDUP_ADS_Event();
        Tracking.Log_COLLECTION_ADS_Event();
        AdsController.Instance.ShowRewardedAd(() =>
        {
            shown.EventFinish(isLollipopsSpeedUp: false);
            Tracking.Log_EVENT_EVENT_SPEEDUP_ADS_FINISH();
            Tracking.Log_EVENT_COLLECTION_ADS_FINISH();
        });
        ReportSpeedUp();
    }

    static void ReportSpeedUp()
    {
        MissionController.Instance.Report(MissionTrigger.WaitSpedUp);
        Log.Error("CheckSideMissionAchieved = 2; 22");
    }

    /// <summary>
    /// The amounts go in before ShowState, which takes the heap's icon from the stake and, after a
    /// loss, overwrites the reward with 0.
    /// </summary>
    void Refresh(RandomEvent shown)
    {
        var data = shown.data;
        Layout.ContentText.Term = data.eventState == EventState.Running ? "COLLECTION_EVENT_CONTENT_SPEED_UP" : data.content;
        Layout.PayCoinText.Show(data.Pay);
        Layout.RewardCoinText.Show(data.Reward);
        Layout.SuccressRateText.Show($"{data.successRate}%");
        UpdateTimerText(shown);
        ShowPrice(Layout.payButton, data.Pay);
        ShowPrice(Layout.stoneAddSpeedButton, FinishPrice(shown));
        Layout.ShowState(data.eventState, data.eventSuccess);
    }

    /// <summary>
    /// The flag is set at once, not when the lesson starts, so that reopening within the half
    /// second does not schedule it twice.
    /// </summary>
    void TeachOnce()
    {
        if (TutorialPlus.Existing is not { collectionEventTutorFinished: 0 } tutorial)
            return;
        CallLater(LessonDelay, () => tutorial.DoTutor("Collection Event Tutor 1"));
        tutorial.collectionEventTutorFinished = 1;
    }

    void OnClickOkButton(RandomEvent shown)
    {
        if (!Game.CanPayOrOffer(shown.data.Pay))
            return;
        // Refresh reads the event's data, so it has to follow the acceptance to show what that
        // changed.
        shown.AcceptEvent();
        Refresh(shown);
    }

    void OnClickStoneButton(RandomEvent shown)
    {
        // When the lollipops fall short, PayToFinish has already closed the dialog and opened the
        // top-up, so nothing is left to do here.
        if (!PayToFinish(shown))
            return;
        Tracking.Log_SPEEDUP_LOLLIPOP_Event();
        Tracking.Log_COLLECTION_LOLLIPOP_Event();
        shown.EventFinish(isLollipopsSpeedUp: true);
        ReportSpeedUp();
    }

    /// <summary>
    /// Closes the dialog but not the event before the ad, so without a completed callback the lost
    /// collection stays open.
    /// </summary>
    void OnClickFailAdsButton(RandomEvent shown)
    {
        Tracking.Log_EVENT_COLLECTION_FAIL_ADS();
        CloseDialog();
        AdsController.Instance.ShowRewardedAd(() =>
        {
            // The event may have been ended while the ad ran; the stake is then not paid back.
            if (shown.IsClosed)
                return;
            shown.PayOut(shown.data.Pay);
            Dismiss(shown);
            Tracking.Log_EVENT_COLLECTION_FAIL_ADS_FINISH();
        });
    }

    /// <summary>
    /// Serves both results: a win pays the reward, a loss pays nothing.
    /// </summary>
    void OnClickEndEventButton(RandomEvent shown)
    {
        Tracking.Log_EVENT_COLLECTION_FINISH();
        if (shown.data.eventSuccess)
        {
            Tracking.Log_EVENT_COLLECTION_GETREWARD();
            shown.PayOut(shown.data.Reward);
            RewardFlight.From(Layout.RewardCoinText.Icon, shown.data.coinType);
        }
        // Closing the event is what keeps a second tap from paying again, as BindStep then only
        // closes the dialog.
        Dismiss(shown);
    }
}
