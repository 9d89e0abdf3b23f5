using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Events;

// From the offer to the close.
public sealed partial class RandomEvent
{
    const double VanishSeconds = 1;

    bool isRewardTaken;

    /// <summary>Its button and its dialog linger a moment, but it pays, charges and reports nothing more.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Of an air drop's or a side mission's window.</summary>
    public double SecondsLeft => (data.endTime - Clock.Now).TotalSeconds;

    static GameManager Game => GameManager.Instance;

    /// <summary>It is for the dialog to make sure that the player can pay.</summary>
    public void AcceptEvent()
    {
        if (IsClosed)
            return;
        switch (eventType)
        {
            case Staff_Collection when data.eventState == EventState.Offered:
                Game.PayResource(data.coinType, data.payCoins);
                BeginWait();
                StartRoutine(CountDownTimer());
                break;
            case Egg:
                BeginWait();
                HouseController.Instance.houses.FindAll(house => house.IsBroken).ForEach(house => house.Rebuild());
                break;
            case Deco:
                EventFinish(false);
                break;
            case Staff_Self_Recommendation:
                Hire();
                EventFinish(false);
                break;
        }
    }

    /// <summary>Pays out once, even after the close: a drop may run out while its ad is playing.</summary>
    public void PayOut(Reward reward)
    {
        if (isRewardTaken)
            return;
        isRewardTaken = true;
        Game.AddResource(reward);
    }

    /// <summary>A collection or a rebuild goes on to its result; any other event closes.</summary>
    /// <param name="isLollipopsSpeedUp">A collection that was finished with lollipops cannot fail.</param>
    public void EventFinish(bool isLollipopsSpeedUp)
    {
        if (IsClosed)
            return;
        switch (eventType)
        {
            case Staff_Collection:
                if (data.eventState != EventState.Finished)
                    FinishCollection(isLollipopsSpeedUp);
                break;
            // A rebuild stays finished on the bar until its end is taken; finding it so again counts nothing.
            case Egg when data.eventState == EventState.Finished:
                ChangeEventDialogToFinished();
                return;
            case Egg:
                data.eventState = EventState.Finished;
                RandomEventController.UpdateRandomEventFromPlayerPrebs(this);
                ChangeEventDialogToFinished();
                break;
            default:
                OfferDialog?.CloseDialog();
                CloseEvent();
                break;
        }
        Missions.Report(MissionTrigger.RandomEventFinished, (int)eventType);
    }

    public void CloseEvent()
    {
        if (!Leave(VanishSeconds))
            return;
        if (eventType == Deco)
            DecoInfoController.Instance.SetNoDiscount(data.decoId);
        Events.DeleteRandomEventFromPlayerPrebs(data.eventId);
        RandomEventController.StampTime();
        Layout.animator.SetTrigger(EventButtonLayout.Close);
    }

    /// <summary>Puts the event aside until the next start: its record stays.</summary>
    public void OnClickNoButton() => Leave(VanishSeconds / 2);

    IDialog? OfferDialog => eventType switch
    {
        Deco => OnSaleDecoDialog.Instance,
        Staff_Self_Recommendation => SelfRecommendationEventController.Instance,
        Air_Drop or Air_Drop_Ads => AirDropEventDialogController.Instance,
        _ => null,
    };

    bool Leave(double seconds)
    {
        if (IsClosed)
            return false;
        IsClosed = true;
        StopAllRoutines();
        Events.randomEventList.Remove(this);
        CallLater(seconds, Layout.Destroy);
        return true;
    }

    void BeginWait()
    {
        (data.eventState, data.eventDateTime) = (EventState.Running, Clock.Now.Ticks);
        RandomEventController.UpdateRandomEventFromPlayerPrebs(this);
    }

    void ResumeCollection()
    {
        if (data.payCoins > EventRules.HighestStake)
            (data.payCoins, data.rewardCoins) = (EventRules.HighestStake, EventRules.HighestStake / 2 * 3);
        if (data.eventState != EventState.Running)
            return;
        double waited = ((double)Clock.Now.Ticks - data.eventDateTime) / TimeSpan.TicksPerSecond;
        data.needTime = (float)Math.Max(data.needTime - waited, 0);
    }

    void FinishCollection(bool isCertain)
    {
        data.eventState = EventState.Finished;
        ConfirmAddSpeedDialog.Instance.CancelFor(this);
        Layout.animator.SetTrigger(EventButtonLayout.EventFinish);
        data.eventSuccess = EventRules.Succeeds(Rng.Range(0, 100), data.successRate) || isCertain;
        data.content = (data.eventSuccess ? "COLLECTION_EVENT_CONTENT_SUCCESS" : "COLLECTION_EVENT_CONTENT_FAIL").Tr();
        RandomEventController.UpdateRandomEventFromPlayerPrebs(this);
        RefreshSuccessRate();
        ChangeEventDialogToFinished();
    }

    void ChangeEventDialogToFinished()
    {
        if (eventType == Egg)
            SurrenderEventDialogController.Instance.ChangeEventDialogToFinished(this);
        else
            StaffEventDialogController.Instance.ChangeEventDialogToFinished(this);
        Layout.processingTimeSlider.Active = false;
        SetEventStateLabel();
    }

    /// <summary>The wait. It runs to its end even after a speed-up, and the missions then hear of the event again.</summary>
    IEnumerable<Wait> CountDownTimer()
    {
        data.eventDateTime = Clock.Now.Ticks;
        Layout.processingTimeSlider.Active = true;
        while (data.needTime > 0)
        {
            Layout.processingTimeSlider.Value = data.needTime / EventRules.CollectionSeconds;
            yield return Wait.Seconds(1);
            data.needTime = Math.Max(data.needTime - 1, 0);
            StaffEventDialogController.Instance.UpdateTimerText(this);
            SurrenderEventDialogController.Instance.UpdateTimerText(this);
        }
        EventFinish(false);
    }

    /// <summary>The window in which a drop can be taken or a side mission claimed.</summary>
    IEnumerable<Wait> EventCounter()
    {
        Layout.timeSlider.Active = true;
        while (SecondsLeft > 0)
        {
            Layout.timeSlider.Value = (float)(SecondsLeft / (data.endTime - data.startTime).TotalSeconds);
            AirDropEventDialogController.Instance.UpdateTimerText(this);
            yield return Wait.Seconds(1);
        }
        if (eventType == Side_Mission)
            Missions.WithdrawSideMission(data.sideMissionId);
        EventFinish(false);
    }
}
