namespace SixStreets.Game.Staffing;

/// <summary>A member's stamina.</summary>
public sealed class StaffStatus
{
    public int id;

    /// <summary>−1 until the member first works.</summary>
    public float health = -1;
    public float maxHealth;

    public static StaffStatus Of(Staff staff) => new() { id = staff.id, maxHealth = staff.Health };
}
