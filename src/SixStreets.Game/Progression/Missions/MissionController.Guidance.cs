/*
 * Puts a condition into words and leads the player to the place where it is worked on.
 * ReturnConditionDes fills the catalogue's text with the amount and the target's name.
 * GoToFunction works in two steps: PageFor picks a menu page from the trigger alone, and the
 * switch then opens whatever depends on the target or lies outside those pages.
 */
using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Progression;

// Telling the player what a condition asks, and taking them to where it is done.
public sealed partial class MissionController
{
    static MenuUIController Menu => MenuUIController.Instance;

    public string ReturnConditionDes(Condition condition) =>
        ReturnConditionDes(condition.Trigger, condition.targetValue, condition.targetId);

    /// <param name="valueB">The target's id; 0 for none.</param>
    public string ReturnConditionDes(MissionTrigger trigger, Amount valueA, int valueB) => catalogue.TextOf(trigger) is { } text
        ? text.Describe(valueA, valueB >= 1 ? TargetNames.GetTargetNameById(valueB, text.ValueBType) : "")
        : "";

    /// <summary>Closes the menu, and opens the place where conditions of this kind are worked on, if there is one.</summary>
    public void GoToFunction(MissionTrigger trigger, int targetId = 0)
    {
        // Closing comes first, as it would otherwise shut the page opened next.
        Menu.CloseMenuUI();
        // The pattern also tests for null, so a trigger without a page skips this and goes on to
        // the switch.
        if (PageFor(trigger) is var (page, tab))
            Menu.OpenPanel(page, tab);
        switch (trigger)
        {
            case StaffOwned or StaffHired:
                StaffsController.Instance.OpenGachaPage();
                break;
            // Target 0 does not match here, which leaves the owned list as PageFor opened it;
            // target 3 goes on to ShowFirstOf(3).
            case HouseLevel or HouseUpgraded or HouseLevelGained when targetId >= 1:
                OwnedListController.Instance.ShowFirstOf(targetId);
                break;
            case PuzzleRowCleared:
                PuzzlePanelController.Instance.OpenPuzzlePanel();
                break;
            // Without a house in the list nothing opens, and the menu is merely closed.
            case StaffAssigned when HouseController.Instance.houses is [var first, ..]:
                HouseController.Instance.currentHouse = first;
                MainDialogController.Instance.OpenHouseInfoDialog(first, first.data.staffId);
                break;
            // The pattern matches anything, so the guard alone decides; an id for which no
            // decoration is found opens nothing more.
            case var _ when IsAboutOneDecoration(trigger) && DecoInfoController.Instance.GetDecoinfoById(targetId) is { } deco:
                Menu.OpenPanel(MenuPage.Deco);
                DecoInfoController.Instance.ShowType(deco.type);
                break;
        }
    }

    public void CloseAllPreviewReward() => RewardPreviewController.Instance.Close();

    static (MenuPage Page, string Tab)? PageFor(MissionTrigger trigger) => trigger switch
    {
        StaffOwned or StaffHired or StaffUpgraded or LearningPointsSpent => (MenuPage.Staff, ""),
        GuardPosted => (MenuPage.Staff, MenuTabs.Guardian),
        HousesOwned or HouseBuiltOfType or HouseBuiltOfMaterial or HouseBuilt => (MenuPage.Building, ""),
        HouseLevel or HouseUpgraded or HouseLevelGained => (MenuPage.Building, MenuTabs.OwnedBuilding),
        BoosterLevel or PassiveBoosterLevel or BoosterUsed or BoosterUpgraded => (MenuPage.Village, ""),
        DecorationBought or DecorationPlaced => (MenuPage.Deco, ""),
        PassOwned => (MenuPage.Shop, MenuTabs.PomoraPass),
        { Kind: ConditionKind.State, Id: 12 } => (MenuPage.Shop, ""),
        _ => null,
    };

    /// <summary>Counters that a table may name although nothing reports them.</summary>
    static bool IsAboutOneDecoration(MissionTrigger trigger) =>
        trigger is { Kind: ConditionKind.Counter, Id: 18 or 19 or 30 or 31 };
}
