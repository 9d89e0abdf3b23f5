namespace SixStreets.Game.Progression;

/// <summary>The main mission at which each part of the game opens. Tabs and buttons ask under their own node's name.</summary>
public static class FeatureLocks
{
    public const string AirDrop = "Air Drop Event", RandomEvent = "Random Event", EggEvent = "Egg Event";

    /// <summary>A name that is not listed is always open.</summary>
    public static IReadOnlyDictionary<string, Lock> Functions { get; } = new Dictionary<string, Lock>
    {
        ["Customer"] = new(3, Silent: true),
        ["Customer Bubble"] = new(3, Silent: true),
        ["Shop"] = new(3),
        ["Staff"] = new(4),
        ["Move Button"] = new(5),
        ["Remove Button"] = new(5),
        ["Puzzle Button"] = new(5),
        ["Gacha Banner"] = new(5),
        [AirDrop] = new(5, Silent: true),
        ["Unlock New Village"] = new(6),
        ["Street Mission"] = new(6),
        ["Village"] = new(8),
        ["FB Button"] = new(9),
        ["Bear Button"] = new(9),
        [RandomEvent] = new(9, Silent: true),
        ["Rank"] = new(10),
        ["Rank BG"] = new(10),
        ["Rank BG For Street"] = new(10, Silent: true),
        ["Guardian"] = new(11),
        [EggEvent] = new(11, Silent: true),
        ["Deco"] = new(13),
        ["Deco Page Button"] = new(13),
        ["Find New Village Button"] = new(14),
    };

    /// <summary>The nodes that lie over locked buttons, by name, and the mission from which each is gone.</summary>
    public static IReadOnlyDictionary<string, int> Covers { get; } = new Dictionary<string, int>
    {
        ["Shop Block"] = 3,
        ["Staff Block"] = 4,
        ["Staff Empty Board Block"] = 4,
        ["Assign Staff Button Cover"] = 4,
        ["Combination Button Block"] = 4,
        ["Collection Button Block"] = 4,
        ["Move House Block"] = 5,
        ["Remove House Block"] = 5,
        ["Gacha Block"] = 5,
        ["Street Mission Block"] = 6,
        ["Village Block"] = 8,
        ["Rank Button Block"] = 10,
        ["Guardian Block"] = 11,
        ["Deco Block"] = 13,
        ["Deco Button Block"] = 13,
    };

    /// <summary>The top bar's buttons, and the mission from which a start shows them.</summary>
    public static IReadOnlyDictionary<string, int> BarButtons { get; } = new Dictionary<string, int>
    {
        [RightBar.Buffs] = 4,
        [RightBar.Puzzle] = 6,
        [RightBar.Gacha] = 6,
        [RightBar.Store] = 7,
    };

    /// <param name="Silent">The game asks for itself, so a refusal is not explained to the player.</param>
    public readonly record struct Lock(int Mission, bool Silent = false);
}
