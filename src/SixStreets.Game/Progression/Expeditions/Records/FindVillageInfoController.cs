namespace SixStreets.Game.Progression;

/// <summary>Holds the expedition for the whole scene, whichever village is on show.</summary>
public sealed class FindVillageInfoController : Singleton<FindVillageInfoController>
{
    public readonly FindVillageInfo findVillageInfo = new();

    /// <summary>The crew being planned, and afterwards the one that was sent. It outlasts the record's.</summary>
    public int[] chosenCheracter = FindVillageInfo.NoCrew();

    /// <summary>The time left, as the street's countdown last showed it.</summary>
    public string timeString = TimeText.SecondToTimer(0);

    /// <summary>The member in each slot, or null.</summary>
    public Staff?[] Crew => [.. chosenCheracter.Select(StaffsController.Instance.GetStaffById)];

    /// <param name="village">Where the crew is; <see cref="Staff.NoVillage"/> brings it home.</param>
    public void SendCrewTo(int village)
    {
        foreach (var member in Crew)
            member?.isAdventure = village;
    }

    protected override void OnCreated()
    {
        findVillageInfo.LoadData();
        chosenCheracter = [.. findVillageInfo.chosenCheracter];
    }
}
