namespace SixStreets.Game.Progression;

/// <summary>A village's entry in a list of missions by village. No screen has such a list.</summary>
public sealed class VillageButtonItem : Behaviour
{
    public readonly List<StreetMission> streetMissions = [];

    public Node? lockImage;
    public VillageMission? currentVillageMisstion;
    public int index;
    public bool unlocked;

    public void AddListener(Button button, Action action) => button.Bind(action);
}
