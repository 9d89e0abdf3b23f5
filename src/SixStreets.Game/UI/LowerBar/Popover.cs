namespace SixStreets.Game.UI;

/// <summary>A card that pops up from the village bar, over a screen-sized button that catches taps beside it.</summary>
public class Popover : Node
{
    public readonly Button closeTab = new Button("Close Tab") { Springiness = 0 }.Stretched();

    /// <param name="corner">The point of the screen's bottom edge that the card stands over.</param>
    public Popover(string name, Vector2 corner, Node content) : base(name)
    {
        var card = new Card { content }.Blocking().Anchored(corner, (1 - 2 * corner.X) * 14, LowerBarLayout.BarsHeight + 6);
        this.Stretched().Hidden().With(closeTab, card);
        Add(new Animator("Pop").Clip("Pop", 0.16, t => card.Scaled(float.Lerp(0.85f, 1, Ease.OutBack.Apply(t)))));
    }
}
