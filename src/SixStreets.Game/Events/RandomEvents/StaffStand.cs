namespace SixStreets.Game.Events;

/// <summary>The spot where a staff member stands in an event's dialog.</summary>
public sealed class StaffStand() : Node("Staff Stand")
{
    public void Show(int staffId, float scale)
    {
        foreach (var shown in Children)
            shown.Hidden().Destroy();
        var looks = CustomerController.Instance;
        Add(looks.GetRealSpineCharById(staffId).Scaled(scale).Play(looks.GetAniName(staffId) + "Idle01_Front"));
    }
}
