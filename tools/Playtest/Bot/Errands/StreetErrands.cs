/*
 * Moves the town forward street by street and fights its monsters. OpenStreet takes the next
 * street within a village, and FoundVillage takes over when floorCount is a multiple of
 * StreetsPerVillage. SendExpedition needs two visits: the first sends the crew through Plan, and a
 * later one, once the time is up, waits for the result. FightMonsters stands apart and strikes the
 * first enemy in the list.
 */
namespace SixStreets.Playtest.Bot;

public sealed class OpenStreet(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // The mission at index floorCount - 1 is that of the newest street, and it must be
        // completed.
        if (Town.floorCount % WorldSize.StreetsPerVillage == 0 || !Survey.IsUnlocked("Unlock New Village")
            || !Missions.streetMissions[Town.floorCount - 1].IsCompleted)
            return false;
        Way.ToNewestVillage();
        Hands.ScrollAndTap(NewNextFloorController.Instance.Layout.unlockButton);
        Diary.Did(Deed.Claim, $"street {Town.floorCount}");
        return true;
    }
}

public sealed class FoundVillage(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        // floorInfos[floorCount] is the street after the newest, so the test for WorldSize.Streets
        // has to come first, or a street beyond the last would be looked up.
        if (Town.floorCount % WorldSize.StreetsPerVillage != 0 || Town.floorCount == WorldSize.Streets
            || !Survey.IsUnlocked("Find New Village Button")
            || !OpenPurse().Allows(new Reward(ResourceCode.Coins, FloorController.Instance.floorInfos[Town.floorCount].unlockCoins)))
            return false;
        Way.ToNewestVillage();
        Hands.ScrollAndTap(NewNextFloorController.Instance.Layout.newVillageButton);
        Hands.Wait(1);
        Diary.Did(Deed.Purchase, $"village {Game.currentVillageCount}");
        return true;
    }
}

/// <summary>Sends the best crew with as good a chance as can be bought, and goes to hear how it went.</summary>
public sealed class SendExpedition(Mayor mayor) : Errand(mayor)
{
    static FindVillageInfo Expedition => FindVillageInfoController.Instance.findVillageInfo;

    public override bool TryRun()
    {
        if (!Survey.AwaitsExpedition || (Expedition.IsUnderWay && Expedition.SecondsLeft(Clock.Now) > 0))
            return false;
        Way.ToNewestVillage();
        if (Expedition.IsUnderWay)
            Hands.WaitUntil(() => FindVillageDialogController.Instance.IsFullyOpen, 3, "the expedition's result");
        else
            Plan();
        return true;
    }

    void Plan()
    {
        var dialog = FindVillageDialogController.Instance;
        Hands.Tap("Find Village Button");
        foreach (var (slot, member) in Roster.Hired.OrderByDescending(staff => staff.BaseSuccessrate).Take(FindVillageInfo.CrewSize).Index())
        {
            Hands.Tap($"Crew Slot {slot + 1}");
            Hands.ScrollAndTap($"Crew Row {member.id}/Apply Button");
        }

        var (purse, step) = (OpenPurse(), NewVillageNeedInfoController.Instance.newVillageNeedInfos[Town.currentVillage]);
        // The price is for all steps together: with addSuccessRate at 2, the purse must allow
        // three times the step.
        while (dialog.TotalSuccessRate < ExpeditionOdds.Certain && purse.Allows(step.Times(dialog.addSuccessRate + 1)))
            Hands.Drum(dialog.Layout.normalUI.add);
        Hands.Tap(dialog.Layout.normalUI.start);
        Diary.Did(Deed.Purchase, $"an expedition at {dialog.TotalSuccessRate}%");
    }
}

public sealed class FightMonsters(Mayor mayor) : Errand(mayor)
{
    const int BlowsInARow = 20;

    public override bool TryRun()
    {
        if (MonsterController.Instance.enemyList is not [var monster, ..])
            return false;
        Hands.BringIntoView(monster.Layout.GetAbove<Floor>()!.Layout);
        // A missed snatch counts as a blow as well, so twenty misses wait about 4 seconds in all
        // and the run ends.
        for (int blow = 0; blow < BlowsInARow && monster.Layout.IsAlive; blow++)
        {
            if (!Hands.Snatch(monster.Layout.button))
                Hands.Wait(0.2);
        }
        Diary.Did(Deed.Fight);
        return true;
    }
}
