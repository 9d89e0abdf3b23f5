namespace SixStreets.Game.Events;

/// <summary>The spot where a staff member stands in an event's dialog.</summary>
public sealed class StaffStand() : Node("Staff Stand")
{
    public void Show(int staffId, float scale) =>
        ReplaceChildren([CustomerController.Instance.IdleFigure(staffId).Scaled(scale)]);
}
