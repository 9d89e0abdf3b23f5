namespace SixStreets.Game.Street;

/// <summary>The rigs under assets/art/Rigs, by the names that a <see cref="Figure"/> takes.</summary>
public static class Rigs
{
    public const string Person = "Person";
    public const string Bear = "Bear";

    /// <summary>One kind for each village, in the villages' order.</summary>
    public static IReadOnlyList<string> Monsters { get; } =
        ["Monsters/Egg", "Monsters/Crab", "Monsters/Pumpkin", "Monsters/Cactus", "Monsters/Yeti", "Monsters/Jelly"];
}
