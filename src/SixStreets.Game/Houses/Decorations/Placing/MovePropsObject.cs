/*
 * Frames the chosen decoration with four arrows by becoming a child of its node, so that they
 * follow a drag with no further calls. Surround fits and shows them; Reset hides them and hands
 * them back to the home node.
 */
namespace SixStreets.Game.Houses;

/// <summary>The four arrows around the chosen copy. It is that copy's child: reset it before the copy goes.</summary>
public sealed class MovePropsObject : Node
{
    const float Clearance = 16;

    readonly Node home;
    readonly Image upArrow = Arrow("arrow_up"), downArrow = Arrow("arrow_down");
    readonly Image leftArrow = Arrow("arrow_left"), rightArrow = Arrow("arrow_right");

    public MovePropsObject(Node home) : base("Gizmo")
    {
        this.home = home;
        Add([upArrow, downArrow, leftArrow, rightArrow]);
        Reset();
    }

    public static MovePropsObject Instance => MoveUIController.Instance.Layout.gizmo;

    public void Surround(Node copy)
    {
        SetParent(copy);
        SetOffset(copy.Width, copy.Height);
        Active = true;
    }

    public void Reset() => this.Hidden().SetParent(home);

    static Image Arrow(string icon) =>
        new(Sprites.Load($"Icons/{icon}", $"face={Tone.Reward.Face.ToHex()}")) { Size = new(Icons.Medium) };

    void SetOffset(float width, float height)
    {
        // Y grows upwards: a copy 100 high puts the up arrow at 100 / 2 + 16 = 66 and the down
        // arrow at -66.
        downArrow.Y = -(upArrow.Y = height / 2 + Clearance);
        leftArrow.X = -(rightArrow.X = width / 2 + Clearance);
    }
}
