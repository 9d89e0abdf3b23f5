namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    /// <summary>Shows rewards that have been paid; it pays nothing itself.</summary>
    public void OpenMissionRewardDialog(IEnumerable<Reward> rewards, bool callOpen = true) =>
        Switch(MissionRewardDialogController.Instance, callOpen, dialog => dialog.OpenDialog(rewards));

    /// <param name="anyRewards">A reward string.</param>
    public void OpenMissionRewardDialog(string anyRewards, bool callOpen = true) =>
        OpenMissionRewardDialog(Reward.ParseAll(anyRewards), callOpen);
}
