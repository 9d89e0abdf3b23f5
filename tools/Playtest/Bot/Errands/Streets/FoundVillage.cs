/*
 * Buys the next village when the open streets fill whole villages, streets remain to be had and
 * the button is unlocked.
 */
namespace SixStreets.Playtest.Bot;

public sealed class FoundVillage(Mayor mayor) : Errand(mayor)
{
    static Reward Price => new(ResourceCode.Coins, FloorController.Instance.floorInfos[Town.floorCount].unlockCoins);

    public override bool TryRun()
    {
        // The purse comes last, so a shortage is noted only when money alone is lacking.
        if (Town.floorCount % WorldSize.StreetsPerVillage != 0 || Town.floorCount == WorldSize.Streets
            || !Survey.IsUnlocked("Find New Village Button") || !OpenPurse().Allows(Price))
            return false;
        Way.ToNewestVillage();
        Hands.ScrollAndTap(NewNextFloorController.Instance.Layout.newVillageButton);
        Hands.Wait(1);
        Diary.Did(Deed.Purchase, $"village {Game.currentVillageCount}");
        return true;
    }
}
