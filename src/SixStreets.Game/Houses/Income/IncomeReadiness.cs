namespace SixStreets.Game.Houses;

public static class IncomeReadiness
{
    /// <summary>Acts once the staff, the houses, the buffs and the combos have been restored: at once, if they have.</summary>
    public static Routine WhenIncomeIsReady(this Behaviour owner, Action action) =>
        owner.StartRoutine(HouseController.Instance.WhenReady(action));
}
