namespace SixStreets.Game.Progression;

/// <summary>A street mission's free and pass rewards, which are claimed one by one.</summary>
public sealed class StreetRewardColumns(float width, float height)
{
    public readonly RewardSlot free = new(pass: false, width, height), pass = new(pass: true, width, height);

    /// <summary>Pays one column, and takes the marks off the mission button and the tab.</summary>
    public static void Claim(StreetMission mission, bool isPomoraReward)
    {
        MissionController.Instance.OnClickStreetGetRewardButton(mission, isPomoraReward);
        MissionController.Instance.HideStreetMarkers();
    }

    /// <param name="claim">Is told whether it was the pass's column.</param>
    public void Show(StreetMission mission, Action<bool> claim)
    {
        bool passEarned = mission.IsCompleted && GameManager.Instance.pomoraPass;
        free.Show(mission.Rewards, RewardSlot.StateOf(mission.rewardGet, mission.IsCompleted), () => claim(false));
        pass.Show(mission.PomoraRewards, RewardSlot.StateOf(mission.pomoraRewardGet, passEarned), () => claim(true));
    }
}
