namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    /// <inheritdoc cref="AdsRewardDialogController.OpenDialog"/>
    public void OpenAdsRewardDialog(int rewardState, Action? collectBubble, bool callOpen = true) =>
        Switch(AdsRewardDialogController.Instance, callOpen, dialog => dialog.OpenDialog(rewardState, collectBubble));
}
