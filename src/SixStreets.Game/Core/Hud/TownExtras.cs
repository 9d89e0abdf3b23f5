namespace SixStreets.Game.Core;

/// <summary>What the game manager itself shows over the town: the bear, the profit badges and the price board.</summary>
public sealed class TownExtras : Node
{
    public readonly MainBearButton bearButton = new();
    public readonly ProfitBadge x3Profit = new(3), x5Profit = new(5);
    public readonly PriceBoard requireForNextLevel = new();

    public TownExtras() : base("Town Extras") => this.Stretched().With(
        new Column(Theme.SmallGap, across: Align.Start) { x3Profit, x5Profit }.Anchored(Anchors.TopLeft, 16, -300),
        new Box
        {
            bearButton,
            new Node(HudParts.PuzzleBearBlock).Covering().Blocking().Hidden(),
        }.Anchored(Anchors.BottomRight, -14, 290),
        requireForNextLevel);
}
