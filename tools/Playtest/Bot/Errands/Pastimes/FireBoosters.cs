/*
 * Fires one booster per run, the first button in the bar that can be tapped and that IsDue finds a
 * use for.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Fires each booster that is ready and has something to act on.</summary>
public sealed class FireBoosters(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (BoosterController.Instance.Bar.Children.OfType<ItemBoosterButton>().FirstOrDefault(IsDue) is not { } button)
            return false;
        Hands.Tap(button);
        Diary.Fired(button.data);
        return true;
    }

    /// <summary>
    /// The mission arm stands first, so a goal for using boosters overrides the tests below it.
    /// Without one, KickFake waits for at least two fakes.
    /// </summary>
    static bool IsDue(ItemBoosterButton button) => button is { ActiveInTree: true, Interactable: true } && button.data.Id switch
    {
        _ when Goals.AskFor(MissionTrigger.BoosterUsed) => true,
        BoosterData.BigSales => Goals.Need(MissionTrigger.BubbleCollected, MissionTrigger.StreetStars, MissionTrigger.Rank),
        BoosterData.KickFake => MonsterController.Instance.fakeCount > 1,
        BoosterData.RestoreHealth => Town.houses.Any(house => house.staffId != 0 && !house.CheckStaffOK()),
        _ => true,
    };
}
