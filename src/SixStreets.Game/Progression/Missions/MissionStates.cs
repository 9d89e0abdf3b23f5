namespace SixStreets.Game.Progression;

/// <summary>Where in the game the value of each state condition is found. Null means that the condition stays as it is.</summary>
public static class MissionStates
{
    // PENDING: read the level, staff, houses, coins, villages, boosters, rank and pass.
    public static Amount? Read(Condition condition) => null;

    // PENDING: read the street's houses and stars.
    public static Amount? ReadOnStreet(Condition condition, int street, bool named) => null;
}
