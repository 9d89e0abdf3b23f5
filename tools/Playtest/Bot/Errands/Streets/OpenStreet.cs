/*
 * Opens the next street inside a village once the newest street's mission is completed.
 */
namespace SixStreets.Playtest.Bot;

public sealed class OpenStreet(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // A count of 0 stops at the first test, before the index could become -1.
        if (Town.floorCount % WorldSize.StreetsPerVillage == 0 || !Survey.IsUnlocked("Unlock New Village")
            || !Missions.streetMissions[Town.floorCount - 1].IsCompleted)
            return false;
        Way.ToNewestVillage();
        Hands.ScrollAndTap(NewNextFloorController.Instance.Layout.unlockButton);
        Diary.Did(Deed.Claim, $"street {Town.floorCount}");
        return true;
    }
}
