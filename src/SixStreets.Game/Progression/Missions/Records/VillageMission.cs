namespace SixStreets.Game.Progression;

/// <summary>The street missions of one village. The game keeps those of all villages in one list instead.</summary>
public sealed class VillageMission
{
    public int villageId, villageIndex;

    /// <summary>From 1.</summary>
    public int currentStreetMission = 1;

    public readonly List<StreetMission> streetMissions = [];
}
