namespace SixStreets.Game.Houses;

/// <summary>What monsters are doing to a house. Saves hold the numbers.</summary>
public enum AttackState
{
    NONE = 0,

    /// <summary>A monster is walking towards it.</summary>
    WAIT = 1,

    /// <summary>Under attack; found only in old saves.</summary>
    ATTACK = 2,

    /// <summary>Broken, and waiting for repair.</summary>
    BREAK = 3,

    /// <summary>The repair countdown runs.</summary>
    REBUILD = 4,

    /// <summary>Partly broken, and waiting for repair.</summary>
    BREAK_SOME = 5,

    /// <summary>A wandering monster is attacking it.</summary>
    DANCE = 6,
}
