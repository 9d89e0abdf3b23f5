namespace SixStreets.Game.Core;

/// <summary>How large the world is. Streets are indexed from 0 across all villages, and villages from 0.</summary>
public static class WorldSize
{
    public const int Villages = 6;
    public const int StreetsPerVillage = 6;
    public const int Streets = Villages * StreetsPerVillage;
    public const int SlotsPerStreet = 3;

    public static int VillageOf(int street) => street / StreetsPerVillage;

    public static int FirstStreetOf(int village) => village * StreetsPerVillage;
}
