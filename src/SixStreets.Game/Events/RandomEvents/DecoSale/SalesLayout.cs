namespace SixStreets.Game.Events;

/// <summary>The salesperson, standing on this node, and the bubble that shows the decoration on sale.</summary>
public sealed class SalesLayout : Node
{
    public readonly Figure figure = new Figure(Rigs.Person, "staff047").Scaled(0.5f);
    public readonly Image ware = new Image().Sized(68, 68).At(0, 8);
    public readonly Image bubble = new Image("Street/Bubbles/bubble").Named("Bubble").Anchored(Anchors.Bottom, y: 168);
    public readonly Button salesButton = new ClickingButton("Sales Button") { Pivot = Anchors.Bottom }.Sized(130, 280);

    public SalesLayout() : base("Salesperson") =>
        this.Sized(0, 0).With(figure, bubble.With(ware, Icons.Image("sale", 50).OnCorner(Anchors.TopRight, 8)), salesButton);
}
