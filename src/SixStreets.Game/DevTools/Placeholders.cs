/*
 * Declares components that carry references and an index but no behaviour of their own; their
 * properties can be set only while the object is being initialized.
 */
namespace SixStreets.Game.DevTools;

// Behaviours that only hold references for a test scene.

public sealed class UIState : Behaviour
{
    public ScrollView? logScroller { get; init; }
}

public sealed class RecoverParnterPanelController() : Singleton<RecoverParnterPanelController>(keepFirst: true)
{
    /// <summary>
    /// Null while there is no such controller, so callers must check.
    /// </summary>
    public static RecoverParnterPanelController? instance => Existing;

    public Button? adBtn { get; init; }

    public Button? loliPopBtn { get; init; }
}

public sealed class Slots : Behaviour;

public sealed class NewBehaviourScript : Behaviour
{
    public Button? findVillageButton { get; init; }

    public int index { get; init; }
}
