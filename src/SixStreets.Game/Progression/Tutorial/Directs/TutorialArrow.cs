/*
 * Rings a rectangle with four swinging arrows and shows the one that a step asks for.
 * TutorialBoard sizes and moves this node to fit the target, and the anchored arrows follow.
 */
namespace SixStreets.Game.Progression;

/// <summary>Four arrows around its own rectangle, pointing in. At most one shows.</summary>
public sealed class TutorialArrow : Node
{
    const float ArrowSize = 140, Clearance = 92, Swing = 16;

    public TutorialArrow() : base("Arrows") => this.Set(n => n.TapsPassThrough = true).With(
        Arrow("Top", Anchors.Top, "down"),
        Arrow("Bottom", Anchors.Bottom, "up"),
        Arrow("Left", Anchors.Left, "right"),
        Arrow("Right", Anchors.Right, "left"));

    public void ShowArrow(string direction)
    {
        // Names must match exactly, so a direction other than Top, Bottom, Left or Right hides all
        // four.
        foreach (var arrow in Children)
            arrow.Active = arrow.Name == direction;
    }

    static Image Arrow(string name, Vector2 side, string pointing)
    {
        var arrow = new Image(Sprites.Load($"Icons/arrow_{pointing}", "face=#FFC83D")) { Anchor = side };
        var outward = (side - Anchors.Centre) * 2;
        arrow.Position = outward * Clearance;
        // The factor on outward swings between 92 - 16 = 76 and 92 + 16 = 108.
        arrow.EachStep(() => arrow.Position = outward * (Clearance + Swing * MathF.Sin((float)Clock.Elapsed * 7)));
        return arrow.Named(name).Sized(ArrowSize, ArrowSize).Hidden();
    }
}
