/*
 * Claims the reward of the first staff combination that IsReady accepts, one per run, and returns
 * false when Find gives null.
 */
namespace SixStreets.Playtest.Bot;

public sealed class ClaimTeamReward(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (IllustratedBookController.Instance.combinations.Find(team => team.IsReady(Roster.staffs)) is not { } ready)
            return false;
        Way.ToPage(MenuPage.Staff, MenuTabs.Combination);
        Hands.ScrollAndTap($"Combination {ready.id}/Claim");
        Diary.Did(Deed.Claim, ready.Name.Tr());
        return true;
    }
}
