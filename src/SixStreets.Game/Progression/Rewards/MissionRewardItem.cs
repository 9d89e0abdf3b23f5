namespace SixStreets.Game.Progression;

/// <summary>One reward of any kind, with its own picture and its amount or name.</summary>
public sealed class MissionRewardItem : Box
{
    readonly RewardTile tile;

    public MissionRewardItem(float size = 150) => Add(tile = new RewardTile(size));

    /// <summary>How a reward is pictured and named. An id that its catalogue lacks has only the icon of its kind.</summary>
    public static (Sprite? Picture, string Text) LookOf(Reward reward) => reward.Code switch
    {
        { IsBalance: true } => (Icons.Of(reward.Code), reward.Amount.Display),
        ResourceCode.Staff when StaffsController.Instance.GetStaffById(reward.Id) is { } staff =>
            (staff.Sprite, staff.DisplayName),
        ResourceCode.Decoration when DecoInfoController.Instance.GetDecoinfoById(reward.Id) is { } deco =>
            (deco.iconSprite, deco.GetI2Name()),
        ResourceCode.PassDays =>
            (IconController.Instance.smallPomoraPassIcon, "MISSION_REWARD_PASS_DAYS".Tr(("[value]", reward.Amount.Display))),
        ResourceCode.Buff when GobalBuffModel.Instance.Find(reward.Id) is { } buff =>
            (buff.Icon, buff.IsPermanent ? "PERMANENT".Tr() : TimeText.TransferSecondsToTime(buff.timeLeft)),
        _ => (Icons.Of(reward.Code), ""),
    };

    public MissionRewardItem SetUpRewardItem(Reward reward)
    {
        var (picture, text) = LookOf(reward);
        tile.Show(picture, text);
        return this;
    }

    /// <summary>Replaces a container's children with a cell for each reward.</summary>
    public static void Fill(Node container, IEnumerable<Reward> rewards, float size)
    {
        foreach (var old in container.Children.ToArray())
            old.Hidden().Destroy();
        container.Add(rewards.Select(reward => new MissionRewardItem(size).SetUpRewardItem(reward)));
    }
}
