/*
 * Connects an air drop to its dialog. OpenDialog remembers the drop and fills the layout; the
 * buttons, bound once in OnCreated, pass a drop to their step, which closes it, pays at once, or
 * pays after an ad.
 */
namespace SixStreets.Game.Events;

/// <summary>An air drop: resources for the taking, or lollipops for an ad.</summary>
public sealed class AirDropEventDialogController() : EventDialog<AirDropEventDialogController, AirDropLayout>(new())
{
    public void OpenDialog(RandomEvent randomEvent, bool isAds)
    {
        if (!IsClosed)
            return;
        // Must be set before UpdateTimerText, which ignores a drop that is not the current one.
        currentRandomEvent = randomEvent;
        Layout.Show(randomEvent.data.Reward, isAds);
        Layout.contentText.Term = isAds ? "GET_SKY_DROP_RESOURCES_WITH_AD" : "GET_SKY_DROP_RESOURCES";
        UpdateTimerText(randomEvent);
        Show();
    }

    /// <summary>Shows the time that a drop has left, if it is the one on show.</summary>
    public void UpdateTimerText(RandomEvent drop)
    {
        if (drop == currentRandomEvent)
            Layout.timerText.Show(Math.Ceiling(drop.SecondsLeft));
    }

    protected override void OnCreated()
    {
        BindStep(Layout.noButton, drop => drop.EventFinish(false));
        BindStep(Layout.adsGetButton, OnClickAdsGetButton);
        BindStep(Layout.getButton, OnClickGetButton);
    }

    void OnClickAdsGetButton(RandomEvent drop)
    {
        SoundController.Instance.PlayFX(Sfx.Click);
        FBTracking.Instance.Log_EVENT_AIRDORPADS_ADS();
        // The callback holds on to this drop, so the reward is paid even if its time runs out
        // during the ad.
        AdsController.Instance.ShowRewardedAd(() =>
        {
            FBTracking.Instance.Log_EVENT_AIRDORPADS_ADS_FINISH();
            FBTracking.Instance.Log_EVENT_AIRDORPADS_GETREWARD();
            Take(drop);
        });
    }

    void OnClickGetButton(RandomEvent drop)
    {
        FBTracking.Instance.Log_EVENT_AIRDORP_GETREWARD();
        Take(drop);
    }

    /// <summary>
    /// PayOut pays once for each drop, and EventFinish does nothing if the drop has closed
    /// meanwhile.
    /// </summary>
    void Take(RandomEvent drop)
    {
        drop.PayOut(drop.data.Reward);
        RewardFlight.From(Layout.reward.Icon, drop.data.coinType);
        drop.EventFinish(false);
    }
}
