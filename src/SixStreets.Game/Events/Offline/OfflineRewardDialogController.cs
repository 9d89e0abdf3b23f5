namespace SixStreets.Game.Events;

/// <summary>The old list of offline rewards. No button of the game leads to it.</summary>
public sealed class OfflineRewardDialogController()
    : DialogController<OfflineRewardDialogController, OfflineRewardListLayout>(new())
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    protected override void OnFirstFrame()
    {
        foreach (var reward in OfflineRewardController.Instance.OfflineRewards)
            Layout.AddRow(HouseEarnPerSec.Codes[reward.id - 1], reward.Text);
    }
}
