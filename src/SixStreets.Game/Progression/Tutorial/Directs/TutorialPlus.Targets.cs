/*
 * Keeps the nodes that the tutorial points at, in one array for each direct with one slot for each
 * step. FindFixedTargets fills the slots whose nodes last as long as the scene, RegisterGoTo fills
 * those that depend on the mission card, and CheckSpecialAction replaces a few just before their
 * step. DoDirect gets an array from TargetsOf, and PointAtTarget reads a slot only when its step
 * comes, so a slot may be filled or changed until then.
 */
namespace SixStreets.Game.Progression;

// What each direct points at, one node for each step. Whoever makes such a node at run time puts it in its slot.
public sealed partial class TutorialPlus
{
    /// <summary>
    /// An array's length is the number of steps in its direct: PlayDirect goes on to the next entry
    /// once the step reaches it. A slot that is still null when its step comes ends the tutorial
    /// with a logged error.
    /// </summary>
    public readonly Node?[] initDirect1TargetButtons = new Node?[1];
    /// <summary>
    /// Slot 0 is the go-to button of mission 1, slot 2 is looked up again just before its step, and
    /// slot 4 is in the speed-up dialog.
    /// </summary>
    public readonly Node?[] initDirect2TargetButtons = new Node?[5];
    /// <summary>
    /// Slot 1 starts as the free button, and CheckSpecialAction puts the pass button there if the
    /// player has the pass.
    /// </summary>
    public readonly Node?[] initDirect3TargetButtons = new Node?[3];
    /// <summary>
    /// Holds the menu's close button until the card of mission 3 puts its go-to button here.
    /// </summary>
    public readonly Node?[] initDirect4TargetButtons = new Node?[1];
    public readonly Node?[] mission3Direct1TargetButtons = new Node?[1];
    public readonly Node?[] mission3Direct2TargetButtons = new Node?[2];
    public readonly Node?[] puzzleDirect1TargetButtons = new Node?[1];
    public readonly Node?[] puzzleDirect2TargetButtons = new Node?[1];
    public readonly Node?[] puzzleDirect3TargetButtons = new Node?[1];
    public readonly Node?[] streetDirect1TargetButtons = new Node?[1];
    public readonly Node?[] streetDirect2TargetButtons = new Node?[1];
    public readonly Node?[] staffDirect1TargetButtons = new Node?[3];
    public readonly Node?[] staffDirect2TargetButtons = new Node?[2];
    public readonly Node?[] boosterDirect1TargetButtons = new Node?[2];
    public readonly Node?[] boosterDirect2TargetButtons = new Node?[1];
    public readonly Node?[] randomEventDirect1TargetButtons = new Node?[1];
    public readonly Node?[] rankDirect1TargetButtons = new Node?[1];
    public readonly Node?[] eggDirect1TargetButtons = new Node?[3];
    public readonly Node?[] decoDirect1TargetButtons = new Node?[1];
    public readonly Node?[] houseComboDirect1TargetButtons = new Node?[1];

    /// <summary>The next-street board.</summary>
    public Node? nextFloor;

    public Node longPressTip => Layout.blackBoard.longPressTip;

    public DragFinger dragFingerAnimObj => Layout.dragFinger;

    /// <summary>Stops the slots from being filled. The shipped game never sets it.</summary>
    public bool tutorFinished { get; set; }

    static MissionCardLayout MissionCard => MissionDialogController.Instance.mainMissionContent.Layout;

    /// <summary>
    /// Returns the array itself, because slots are filled after the direct has begun and the
    /// special actions compare arrays by reference. The names must match those in TutorScripts and
    /// directs.csv. On null, DoDirect keeps the targets it had before.
    /// </summary>
    public Node?[]? TargetsOf(string directName) => directName switch
    {
        "Init Direct 1" => initDirect1TargetButtons,
        "Init Direct 2" => initDirect2TargetButtons,
        "Init Direct 3" => initDirect3TargetButtons,
        "Init Direct 4" => initDirect4TargetButtons,
        "Mission 3 Direct 1" => mission3Direct1TargetButtons,
        "Mission 3 Direct 2" => mission3Direct2TargetButtons,
        "Puzzle Direct 1" => puzzleDirect1TargetButtons,
        "Puzzle Direct 2" => puzzleDirect2TargetButtons,
        "Puzzle Direct 3" => puzzleDirect3TargetButtons,
        "Street Direct 1" => streetDirect1TargetButtons,
        "Street Direct 2" => streetDirect2TargetButtons,
        "Staff Direct 1" => staffDirect1TargetButtons,
        "Staff Direct 2" => staffDirect2TargetButtons,
        "Booster Direct 1" => boosterDirect1TargetButtons,
        "Booster Direct 2" => boosterDirect2TargetButtons,
        "Random Event Direct 1" => randomEventDirect1TargetButtons,
        "Rank Direct 1" => rankDirect1TargetButtons,
        "Egg Direct 1" => eggDirect1TargetButtons,
        "Deco Direct 1" => decoDirect1TargetButtons,
        "House Combo Direct 1" => houseComboDirect1TargetButtons,
        _ => null,
    };

    /// <summary>The main card has been drawn: the lessons of the first missions start from its go-to button.</summary>
    public void RegisterGoTo(Node goToButton)
    {
        if (tutorFinished)
            return;
        if (CurrentMission == 2)
        {
            // Sets the close button again, since mission 3 writes its go-to button to this same
            // slot.
            initDirect4TargetButtons[0] = MenuUIController.Instance.Layout.closeButton;
            // With no house the pattern fails, and the slot keeps what it held.
            if (HouseController.Instance.houses is [var first, ..])
                mission3Direct1TargetButtons[0] = first.GFX;
        }
        // The go-to button is step 0 of each of these directs. On mission 5, for example, it
        // becomes the first target of Staff Direct 2, whose second is the gacha button set in
        // FindFixedTargets.
        var targets = CurrentMission switch
        {
            1 => initDirect2TargetButtons,
            3 => initDirect4TargetButtons,
            4 => staffDirect1TargetButtons,
            5 => staffDirect2TargetButtons,
            9 => randomEventDirect1TargetButtons,
            _ => null,
        };
        // For a mission not listed above, targets is null and nothing is written.
        targets?[0] = goToButton;
    }

    /// <summary>The targets that last as long as the scene.</summary>
    void FindFixedTargets()
    {
        // The layouts are reached through their controllers' instances, so those must exist before
        // this runs.
        var (top, menu) = (UpperMenuController.Instance.Layout, MenuUIController.Instance.Layout);
        var house = HouseInfoDialogController.Instance.Layout;
        // One node can serve several directs: the mission button opens both Init Direct 1 and Init
        // Direct 3.
        initDirect1TargetButtons[0] = initDirect3TargetButtons[0] = top.rightBar.mission;
        initDirect2TargetButtons[4] = SelectSpeedUpDialog.Instance.Layout.lollipops;
        initDirect3TargetButtons[1] = MissionCard.free.button;
        initDirect3TargetButtons[2] = MissionRewardDialogController.Instance.Layout.ok;
        initDirect4TargetButtons[0] = boosterDirect1TargetButtons[1] = menu.closeButton;
        mission3Direct2TargetButtons[0] = house.upgrade;
        mission3Direct2TargetButtons[1] = house.CloseButton;
        puzzleDirect1TargetButtons[0] = menu.closeButton;
        puzzleDirect2TargetButtons[0] = top.rightBar.puzzle;
        streetDirect1TargetButtons[0] = menu.missionPanel.Tab(MenuTabs.StreetMission);
        staffDirect1TargetButtons[1] = house.staff.assign;
        staffDirect2TargetButtons[1] = GachaPageController.Instance.Layout.lollipopGachaButton;
        rankDirect1TargetButtons[0] = top.rankButton;
        // The value of MenuPage is the index into both the tabs and the panels, so a change to its
        // order must be made in those as well.
        eggDirect1TargetButtons[0] = LowerMenuController.Instance.tabs[(int)MenuPage.Staff];
        eggDirect1TargetButtons[1] = menu.panels[(int)MenuPage.Staff].Tab(MenuTabs.Guardian);
        houseComboDirect1TargetButtons[0] = menu.panels[(int)MenuPage.Building].Tab(MenuTabs.BuildingCombo);
    }
}
