namespace SixStreets.Game.MiniGame;

/// <summary>Offers one more run for an ad, once the day's runs are used. It stays open if no ad is seen.</summary>
public sealed class ExtraRunDialog : DialogController<ExtraRunDialog, ExtraRunLayout>
{
    public ExtraRunDialog() : base(new ExtraRunLayout()) => Layout.watchAdButton.Bind(WatchAd);

    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    void WatchAd()
    {
        FBTracking.Instance.Log_EVENT_PUZZLE_ADDTIMES_ADS_START();
        AdsController.Instance.ShowRewardedAd(() =>
        {
            FBTracking.Instance.Log_EVENT_PUZZLE_ADDTIMES_ADS_FINISH();
            GameController.Instance.GrantExtraRun();
            PuzzlePanelController.Instance.SlideIn();
            Hide();
        });
    }
}
