namespace SixStreets.Game.Core;

/// <summary>The town and everything over it: what is drawn above what, and what starts before what.</summary>
public sealed partial class PlayScene : Scene
{
    public readonly Layer town = new("GameContent");

    /// <summary>What floats over the streets but under the bars: the event bar, the bear button, the move controls.</summary>
    public readonly Layer townControls = new("Town Controls");

    public readonly Layer topBar = new("Top Bar");
    public readonly Layer menu = new("Menu");
    public readonly Layer lowerBar = new("Lower Bar");
    public readonly Layer miniGame = new("Mini Game");

    /// <summary>The dialog that opened last is on top.</summary>
    public readonly Layer dialogs = new("Dialogs");

    /// <summary>Rewards in flight and the tap marker.</summary>
    public readonly Layer effects = new("Effects") { TapsPassThrough = true };

    public readonly Layer tutorial = new("Tutorial");

    /// <summary>The message box, the quit question and the waiting overlay, which nothing may cover.</summary>
    public readonly Layer notices = new("Notices");

    public PlayScene() : base("GamePlay")
    {
        Add(town);
        Add(new Layer("GameUI") { townControls, topBar, menu, lowerBar, miniGame, dialogs, effects, tutorial, notices });

        // The order matters: a comment says what holds a group in its place.
        StartBasics(); // Everything else draws on these.
        StartShell(); // The game manager fills its counters, and may open a dialog as soon as it is created.
        StartCatalogues(); // The first income count and the first street read these.
        StartMiniGame(); // The game manager sets its bear bar.
        StartStaff(); // The roster's and the skill effects' first frames come before any house is shown.
        StartDecorations(); // Restored before the streets are built.
        StartHouses(); // The game manager reads their street limit.
        StartGameManager();
        StartMissions();
        StartStreetLife();
        StartBoosters();
        StartRandomEvents();
        StartShops(); // The pass adds its buffs only after the saved ones are back.
        StartMail();

        // The tutorial points at all of the above.
        StartInOrder([
            dialogs.Host(new RandomEventTutorPage()),
            tutorial.Host(new TutorialPlus()),
        ]);
        StartInOrder(new StartCheck()); // Last, once all of the above have read what they keep.

        town.HiddenBy = townControls.HiddenBy =
        [
            MenuUIController.Instance.Layout.menuUIBlock,
            GachaPageController.Instance.Layout.gachaBG,
            PuzzlePanelController.Instance.Layout.gameplayBg,
            UpperMenuController.Instance.Layout.band,
            LowerMenuController.Instance.Layout.shelf,
            LowerMenuController.Instance.Layout.changeVillageBar,
        ];
    }

    public static PlayScene Current =>
        Stage.Scene as PlayScene ?? throw new InvalidOperationException("The play scene is not loaded.");
}
