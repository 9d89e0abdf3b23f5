/*
 * Opens a speech bubble with a slot's rewards, its tail pointing at the slot. RewardSlot calls
 * Open when a locked slot is tapped; a tap on the catcher, or the slot's disappearance, closes it.
 */
namespace SixStreets.Game.Progression;

/// <summary>The pop-up over a locked reward. There is one for all lists, so that no scroll view cuts it off.</summary>
public sealed class RewardPreviewController() : Controller<RewardPreviewController, RewardPreviewLayout>(new())
{
    const float TailLength = 24;

    Node? source;

    public void Open(Node slot, IReadOnlyList<Reward> rewards)
    {
        if (rewards.Count == 0)
            return;
        source = slot;
        MissionRewardItem.Fill(Layout.cells, rewards, RewardPreviewLayout.CellSize);
        Layout.Active = true;
        Layout.BringToFront();

        var bubble = Layout.bubble;
        var tip = Layout.FromCanvas(slot.CanvasBounds.Centre with { Y = slot.CanvasBounds.Max.Y });
        // The bubble's centre may move this far sideways before its edge enters the margin. A
        // bubble too wide for that gets 0 and stays in the middle.
        float reach = Math.Max(0, (Layout.Width - bubble.Width) / 2 - Theme.Margin);
        bubble.Position = new(Math.Clamp(tip.X, -reach, reach), tip.Y + TailLength);
        // Moves the tail back by what the clamp took: a tip at 400 with the bubble held at 300
        // puts it at 100.
        bubble.Tail.X = tip.X - bubble.X;
        bubble.Scaled(0.7f).ScaleTo(1, 0.16, Ease.OutBack);
    }

    public void Close() => Layout.Active = false;

    protected override void OnCreated() => Layout.catcher.Bind(MissionController.Instance.CloseAllPreviewReward);

    protected override void OnStep()
    {
        // Checked on each step, so the bubble does not stay behind when its slot's page is hidden.
        if (source is not { IsShown: true })
            Close();
    }
}
