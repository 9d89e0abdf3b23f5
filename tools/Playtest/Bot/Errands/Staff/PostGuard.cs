namespace SixStreets.Playtest.Bot;

/// <summary>Posts the strongest free member as a guard when a mission asks for one.</summary>
public sealed class PostGuard(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (!Survey.IsUnlocked("Guardian") || !Goals.AskFor(MissionTrigger.GuardPosted)
            || Roster.Hired.Where(staff => staff.HouseId == 0).MaxBy(staff => staff.AttackDamage) is not { } guard)
            return false;

        // A guard on duty is called off first, in the village that it guards.
        Way.ToVillage(guard.Security >= 0 ? guard.Security : WorldSize.VillageOf(Survey.UsableStreets - 1));
        Way.ToPage(MenuPage.Staff, MenuTabs.Guardian);
        Hands.Tap(Hands.Leaf(Roster.guardianTab.list, row => row.currentStaff.id == guard.id).ApplyButton);
        Diary.Did(Deed.Chore, $"{guard.DisplayName} on guard");
        return true;
    }
}
