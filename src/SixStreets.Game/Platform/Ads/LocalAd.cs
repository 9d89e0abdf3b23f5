/*
 * Plays one placeholder ad and reports how it went through events. Show spends the ad and has it
 * served; Play opens the screen and replies with an ending, which End turns into events. A failure
 * raises FailedToShow and neither Paid nor Closed.
 */
namespace SixStreets.Game.Platform;

/// <summary>Five seconds of placeholder. Watched to the end it rewards and closes; closed early it only closes.</summary>
public sealed class LocalAd() : StandIn(Service.Ads), IAd
{
    public const int Seconds = 5;

    public static readonly AdError Unreachable = new(2, "The ad service cannot be reached.");

    enum Ending { Failed, Skipped, Watched }

    public event Action? Opened, Closed, Paid;

    public event Action<AdError?>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? earned = null)
    {
        if (!CanShow)
            return;
        // Spent before the outcome is known, so a showing that fails cannot be tried again on the
        // same ad.
        CanShow = false;
        Serve(ending => End(ending, earned), Ending.Failed, Play);
    }

    public void Destroy() => CanShow = false;

    void Play(Action<Ending> reply)
    {
        var screen = new AdScreenLayout();
        screen.close.Bind(() => Finish(Ending.Skipped));
        screen.OpenOverGame(back: screen.close.Invoke);
        screen.Animate(Seconds, Ease.Linear, share => screen.ShowProgress(share, Seconds)).Then(() => Finish(Ending.Watched));
        Stage.Post(() => Opened?.Invoke());

        void Finish(Ending ending)
        {
            // The countdown and the close button both end here; the countdown stops before the
            // screen that it drives is closed.
            screen.StopTweens();
            screen.CloseForGood();
            reply(ending);
        }
    }

    void End(Ending ending, Action<AdReward>? earned)
    {
        if (ending == Ending.Failed)
        {
            FailedToShow?.Invoke(Unreachable);
            return;
        }
        if (ending == Ending.Watched)
        {
            // The reward comes before Closed, as IAd promises, so a listener to Closed already
            // knows whether it was earned.
            Paid?.Invoke();
            earned?.Invoke(new("reward", 1));
        }
        Closed?.Invoke();
    }
}
