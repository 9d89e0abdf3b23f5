namespace SixStreets.Game.Progression;

/// <summary>An expedition's chance of success, in percent. It has no cap.</summary>
public static class ExpeditionOdds
{
    public const int Certain = 100;

    /// <param name="villageCount">The villages reached, counting the one that is being looked for.</param>
    public static int Base(int villageCount) => Math.Max(0, 50 - 10 * villageCount);

    /// <summary>An empty slot counts as 0.</summary>
    public static int OfCrew(IEnumerable<Staff?> crew) =>
        crew.Sum(member => member?.BaseSuccessrate ?? 0) / FindVillageInfo.CrewSize;

    /// <param name="roll">From 0 to 99, so the odds are one point better than they are shown.</param>
    public static bool Succeeds(int total, int roll) => roll <= total;
}
