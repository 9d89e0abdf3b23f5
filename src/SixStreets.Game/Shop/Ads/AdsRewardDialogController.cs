/*
 * Offers a buff for watching a rewarded video. OpenDialog fills the layout for one kind of bubble
 * and keeps its collect action; the watch button starts the video through AdsController, which
 * calls Grant if the reward was earned. Grant starts the buff, runs the collect action and closes
 * the dialog.
 */
namespace SixStreets.Game.Shop;

/// <summary>A passer-by's offer: a buff for watching an ad.</summary>
public sealed class AdsRewardDialogController() : DialogController<AdsRewardDialogController, AdOfferLayout>(new())
{
    /// <summary>The kinds of bubble that carry an offer.</summary>
    public const int IncomeBubble = 11, StaffBubble = 12;

    int currentRewardState;
    Action? collectBubble;

    /// <param name="collectBubble">The passer-by's collect effect. It must do nothing once they have left the street.</param>
    public void OpenDialog(int rewardState, Action? collectBubble)
    {
        // A call while the dialog is open is ignored, so the offer on screen keeps its own collect
        // action.
        if (!IsClosed)
            return;
        (currentRewardState, this.collectBubble) = (rewardState, collectBubble);
        Layout.rewardIcon.Sprite = IconController.Instance.boosterIcons[rewardState == IncomeBubble ? 0 : 1];
        var buff = GobalBuffModel.Instance.Find(OfferedBuff(rewardState));
        Layout.contentText.Text = "ADS_REWARD_DIALOG_CONTENT".Tr() + buff?.I2Name.Tr();
        Show();
    }

    public void OnClickAdsButton()
    {
        // Copied, because OnClosing sets the field to 0 and the dialog may close before the video
        // ends; Grant must still know which buff to start.
        int state = currentRewardState;
        if (state == IncomeBubble)
            FBTracking.Instance.Log_EVENT_NPC_BUFF_ADS_START();
        else if (state == StaffBubble)
            FBTracking.Instance.Log_EVENT_NPC_STAFFBUFF_ADS_START();
        else
            return;
        // If no video starts, this method leaves the dialog open, and the offer can be tried
        // again.
        AdsController.Instance.ShowRewardedAd(() => Grant(state));
    }

    public void OnClickNoButton() => CloseDialog();

    protected override void OnCreated()
    {
        Layout.adsButton.Bind(OnClickAdsButton);
        Layout.noButton.Bind(OnClickNoButton);
    }

    protected override void OnClosing() => currentRewardState = 0;

    static int OfferedBuff(int state) => state == IncomeBubble ? GobalBuff.PasserByIncomeId : GobalBuff.PasserByStaffId;

    void Grant(int state)
    {
        GobalBuffModel.Instance.StartBuff(OfferedBuff(state));
        if (state == IncomeBubble)
            FBTracking.Instance.Log_EVENT_NPC_BUFF_ADS_FINISH();
        else
            FBTracking.Instance.Log_EVENT_NPC_STAFFBUFF_ADS_FINISH();
        collectBubble?.Invoke();
        CloseDialog();
    }
}
