namespace SixStreets.Game.Progression;

// What each direct points at, one node for each step. Whoever makes such a node at run time puts it in its slot.
public sealed partial class TutorialPlus
{
    public readonly Node?[] initDirect1TargetButtons = new Node?[1];
    public readonly Node?[] initDirect2TargetButtons = new Node?[5];
    public readonly Node?[] initDirect3TargetButtons = new Node?[3];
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

    // PENDING: the looks of the hint to hold a house and of the mini game's dragging finger, on the tutorial's layer.
    public readonly Node longPressTip = new Node("Long Press Tip").Hidden();
    public readonly Node dragFingerAnimObj = new Node("Drag Finger").Hidden();

    /// <summary>Stops the slots from being filled. The shipped game never sets it.</summary>
    public bool tutorFinished { get; set; }

    /// <summary>The step that the direct in play shows next.</summary>
    public int currentDirectStep { get; private set; }

    /// <summary>The main card has been drawn: the lessons of the first missions start from its go-to button.</summary>
    public void RegisterGoTo(Node goToButton)
    {
        if (tutorFinished)
            return;
        if (CurrentMission == 2)
        {
            initDirect4TargetButtons[0] = MenuUIController.Instance.Layout.closeButton;
            if (HouseController.Instance.houses is [var first, ..])
                mission3Direct1TargetButtons[0] = first.GFX;
        }
        var targets = CurrentMission switch
        {
            1 => initDirect2TargetButtons,
            3 => initDirect4TargetButtons,
            4 => staffDirect1TargetButtons,
            5 => staffDirect2TargetButtons,
            9 => randomEventDirect1TargetButtons,
            _ => null,
        };
        targets?[0] = goToButton;
    }
}
