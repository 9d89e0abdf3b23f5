/*
 * Handles an expedition in two separate runs. The first finds none under way, so Plan picks the
 * crew, buys better odds and starts it. Until its time is up TryRun declines; after that it goes
 * to the newest village and waits for the result dialog.
 */
namespace SixStreets.Playtest.Bot;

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
        var crew = Roster.Hired.OrderByDescending(staff => staff.BaseSuccessrate).Take(FindVillageInfo.CrewSize);
        foreach (var (slot, member) in crew.Index())
        {
            Hands.Tap($"Crew Slot {slot + 1}");
            Hands.ScrollAndTap($"Crew Row {member.id}/Apply Button");
        }

        // The purse is a snapshot, and each check weighs the step times the count after the tap:
        // with addSuccessRate at 2, three times the step.
        var (purse, step) = (OpenPurse(), NewVillageNeedInfoController.Instance.newVillageNeedInfos[Town.currentVillage]);
        while (dialog.TotalSuccessRate < ExpeditionOdds.Certain && purse.Allows(step.Times(dialog.addSuccessRate + 1)))
            Hands.Drum(dialog.Layout.normalUI.add);
        Hands.Tap(dialog.Layout.normalUI.start);
        Diary.Did(Deed.Purchase, $"an expedition at {dialog.TotalSuccessRate}%");
    }
}
