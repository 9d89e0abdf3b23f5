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

public sealed class ExtraRunLayout : DialogFrame
{
    public readonly KitButton watchAdButton = Buttons.WatchAd().Named("Watch");

    public ExtraRunLayout() : base("Watch Ad Panel", "PUZZLE_TITLE") => Body = new Column(Theme.Gap)
    {
        new Well
        {
            new Row(Theme.Gap)
            {
                new Image("Puzzle/face_resting").Sized(280, 280),
                Icons.Image("heart", 140),
                new Label(TextStyles.Banner, "+1"),
            },
        },
        new Label(TextStyles.Message, "PUZZLE_EXTRA_RUN_MSG"),
        new Label(TextStyles.Note, "PUZZLE_RESET_NOTE"),
        Buttons.Row(watchAdButton),
    };
}
