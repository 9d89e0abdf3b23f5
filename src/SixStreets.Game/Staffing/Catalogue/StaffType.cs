namespace SixStreets.Game.Staffing;

/// <summary>What a member is best at. The number, less one, picks the type icon.</summary>
public enum StaffType
{
    None = 0,
    Wood = 1,
    Stone = 2,
    Iron = 3,
    Gold = 4,
    Guard = 5,

    /// <summary>The player's own character, whose card shows the wood bonus.</summary>
    Player = 6,
    Coins = 7,
}
