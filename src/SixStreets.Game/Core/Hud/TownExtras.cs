namespace SixStreets.Game.Core;

/// <summary>What the game manager itself shows over the town: the bear, the profit badges and the price board.</summary>
public sealed class TownExtras : Node
{
    public readonly MainBearButton bearButton = new();

    /// <summary>Lies over the bear while houses are being moved.</summary>
    public readonly Node puzzleBearBlock = new Node(HudParts.PuzzleBearBlock).Covering().Blocking().Hidden();
    public readonly ProfitBadge x3Profit = new(3), x5Profit = new(5);
    public readonly PriceBoard requireForNextLevel = new();

    public TownExtras() : base("Town Extras") => this.Stretched().With(
        new Row(Theme.SmallGap) { x3Profit, x5Profit }.Anchored(Anchors.Top, 90, -TopBarLayout.BandHeight - 14),
        new Box { bearButton, puzzleBearBlock }.Anchored(Anchors.BottomRight, -8, LowerBarLayout.BarsHeight + 150),
        requireForNextLevel);

    /// <summary>Goes with the bars when the player hides the interface.</summary>
    /// <param name="away">From 0, in place, to 1, gone.</param>
    public void FadeAway(float away) => (Alpha, TapsPassThrough) = (1 - away, away > 0);
}
