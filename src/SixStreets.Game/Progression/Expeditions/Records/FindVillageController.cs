namespace SixStreets.Game.Progression;

/// <summary>A crew and its supplies as lists. The game keeps both in <see cref="FindVillageInfo"/> instead.</summary>
public sealed class FindVillageController : Singleton<FindVillageController>
{
    public List<Character> Mharacters { get; } = [];

    public List<UseMaterial> UseMaterials { get; } = [];

    public sealed record Character(int id, int rate);

    public sealed record UseMaterial(int id, int amount);
}
