using static SixStreets.Game.Shop.Advertisement;

namespace SixStreets.Game.Shop;

/// <summary>The one way to a rewarded video. It keeps the game silent meanwhile, and pays once the video has closed.</summary>
public sealed class AdsController : Singleton<AdsController>
{
    const string Placement = "DefaultRewardedVideo";

    /// <summary>A phone resumes the game just after the ad has closed, and that must not count as time away.</summary>
    const double LingerSeconds = 0.25;

    Action? FinishedAction;
    Routine? lingering;
    bool adShowFinished;

    /// <summary>From the start of a video until a moment after its end.</summary>
    public bool isPlayAds { get; private set; }

    /// <summary>Whether a video has started. If not, the player has been told why, unless the not-ready action ran.</summary>
    /// <param name="finishedAction">Runs once, after the video has closed, and only if the reward was earned.</param>
    /// <param name="notReadydAction">Takes the place of the notice that no ad is ready.</param>
    /// <param name="timeOutAction">Never runs: a show has no time limit.</param>
    public bool ShowRewardedAd(Action? finishedAction, Action? notReadydAction = null, Action? timeOutAction = null)
    {
        if (!Services.IsOnline)
        {
            MsgDialogController.Notice("MSG_PLEASE_CONNECT_INTERNET".Tr());
            return false;
        }
        isPlayAds = false;
        if (!IsReady<AdMobAdAdapter>(AdsType.RewardVideo, null))
        {
            if (notReadydAction != null)
                notReadydAction();
            else
                MsgDialogController.Notice("MSG_NO_ADS".Tr());
            return false;
        }

        lingering?.Stop();
        adShowFinished = false;
        Log.Info("Show Ad ........");
        FinishedAction = finishedAction;
        Show<AdMobAdAdapter>(AdsType.RewardVideo, Placement, new() { resultCallback = HandleShowResult });
        FBTracking.Instance.Log_AD_IMPRESSION_Event();
        isPlayAds = true;
        SoundController.Instance.MuteMusic();
        return true;
    }

    /// <summary>Shows a video whose result nobody hears.</summary>
    public void ShowAd()
    {
        Log.Info("On Click ShowAd()");
        if (!IsReady<AdMobAdAdapter>(AdsType.RewardVideo, ""))
            return;
        Show<AdMobAdAdapter>(AdsType.RewardVideo, "", null);
        Log.Info("ShowAd() Now");
    }

    public void OnClickShowRewardedAd()
    {
        FBTracking.Instance.Log_AD_CLICK_Event();
        if (Services.IsOnline)
            ShowRewardedAd(null);
    }

    protected override void OnCreated() => Setup<AdMobAdAdapter>();

    void HandleShowResult(ShowResult result)
    {
        // The kit keeps the last show's callback for the whole run, and a scene may not last that long.
        if (IsDestroyed)
            return;
        Log.Warning($"HandleShowResult(ShowResult result){result}");
        switch (result)
        {
            case ShowResult.Finished:
                adShowFinished = true;
                break;
            case ShowResult.Closed:
                EndShow();
                if (adShowFinished)
                    FinishedAction?.Invoke();
                break;
            // A skipped video earns nothing, even if a Closed follows it.
            case ShowResult.Skipped:
                adShowFinished = false;
                EndShow();
                break;
            // A failed load is reported here as well, and must not end a show that is going well.
            case ShowResult.Failed when isPlayAds && !adShowFinished:
                EndShow();
                break;
        }
    }

    void EndShow()
    {
        lingering?.Stop();
        lingering = DelayAction(LingerSeconds, () => isPlayAds = false);
        SoundController.Instance.PlayMusic();
    }
}
