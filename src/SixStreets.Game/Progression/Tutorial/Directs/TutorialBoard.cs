/*
 * Points out one target at a time with a live copy of it, a glow, an arrow and, for a hold, a tip.
 * PointAt builds the Spotlit and dresses the board for the step, Surround keeps the decorations
 * around the copy as it moves, and Clear takes them down. All three go by the spot field: while it
 * is null there is no copy, and Surround does nothing.
 */
namespace SixStreets.Game.Progression;

/// <summary>Catches every tap but those on the one copy that lies on it.</summary>
public sealed class TutorialBoard : Backdrop
{
    const float GlowMargin = 150;

    static readonly Color black = new(0, 0, 0, 0.5f), transparent = Color.Clear;

    public readonly LongPressTip longPressTip = new LongPressTip().Hidden();

    readonly TutorialArrow tutorialArrow = new TutorialArrow().Hidden();
    readonly Image glow = new Image("Effects/glow") { KeepsAspect = false, Tint = Theme.PassGold }.Hidden();
    Spotlit? spot;

    public TutorialBoard() : base(transparent) =>
        this.Named("Black Board").Stretched().Blocking().Hidden().With(glow, tutorialArrow, longPressTip).EachStep(Surround);

    /// <summary>What the player is being asked to tap, if anything.</summary>
    public Lookalike? Copy => spot?.Copy;

    public Lookalike PointAt(Node target, DirectData step)
    {
        // This hides the hold tip too, so a caller that wants the tip must show it after PointAt.
        Clear();
        Add(spot = new Spotlit(target));
        // Places the copy after the glow but before the arrow and the tip among the children.
        spot.SiblingIndex = glow.SiblingIndex + 1;
        spot.Follow();
        Color = step.isBlackBoardActive ? black : transparent;
        glow.Active = tutorialArrow.Active = true;
        tutorialArrow.ShowArrow(step.ArrowDirection);
        Surround();
        return spot.Copy;
    }

    public void Clear()
    {
        // Must come before spot is set to null, because Copy is read through it.
        Copy?.LetGo();
        spot?.Hidden().Destroy();
        (spot, Color) = (null, transparent);
        glow.Active = tutorialArrow.Active = longPressTip.Active = false;
    }

    void Surround()
    {
        if (Copy?.CanvasBounds is not { } area)
            return;
        (glow.Size, tutorialArrow.Size, longPressTip.Size) = (area.Size * 1.3f + new Vector2(GlowMargin), area.Size, area.Size);
        glow.Position = tutorialArrow.Position = longPressTip.Position = FromCanvas(area.Centre);
        // Alpha swings between 0.5 and 1, so the glow never fades out.
        glow.Alpha = 0.75f + 0.25f * MathF.Sin((float)Clock.Elapsed * 5);
    }
}
