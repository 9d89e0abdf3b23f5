namespace SixStreets.Game.Core;

/// <summary>How a reward is pictured and named, wherever it is shown.</summary>
public static class RewardLooks
{
    /// <summary>An id that its catalogue lacks has only the icon of its kind.</summary>
    public static (Sprite? Picture, string Text) Of(Reward reward) => reward.Code switch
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
}
