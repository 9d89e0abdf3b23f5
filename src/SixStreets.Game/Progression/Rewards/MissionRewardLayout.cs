/*
 * Builds the dialog that lists paid rewards: a chest, a scrolling grid, the advert for the pass
 * and the OK button. MissionRewardDialogController calls ShowRewards on each opening, and again if
 * more arrive while it is open.
 */
namespace SixStreets.Game.Progression;

public sealed class MissionRewardLayout : DialogFrame
{
    const int Columns = 4, RowsInSight = 2;
    const float RowHeight = 236;

    public readonly ScrollList list;
    public readonly KitButton ok;
    public readonly PassBanner banner;

    public MissionRewardLayout() : base("Mission Reward Dialog", "MISSION_REWARD_TITLE")
    {
        Body = new Column(Theme.Gap)
        {
            new Node { Effects.Halo(400), Icons.Image("chest", 210), Effects.Twinkle(420) }.Sized(height: 250),
            new Well { (list = new ScrollList(Columns).Named("Rewards")) }.Set(well => well.Padding = new(20, 22, 20, 0)),
            (banner = new PassBanner(170)),
            Buttons.Row(ok = Buttons.Confirm().Named("OK")),
        };
        ((Grid)list.Content).Justify = Align.Centre;
    }

    public void ShowRewards(IReadOnlyList<Reward> rewards)
    {
        MissionRewardItem.Fill(list.Content, rewards, size: 160);
        // Rounds up to full rows, with at least one: 9 rewards in 4 columns give 12 / 4 = 3 rows.
        // The height below is then 236 × 2.5 = 590.
        int rows = Math.Max(1, (rewards.Count + Columns - 1) / Columns);

        // Half of a further row shows that there is more to scroll to.
        list.Height = RowHeight * Math.Min(rows, RowsInSight + 0.5f);
        // Without this, a list refilled while open could keep the scroll position of the old
        // rewards.
        list.Offset = 0;
    }
}
