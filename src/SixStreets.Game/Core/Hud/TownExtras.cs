namespace SixStreets.Game.Core;

/// <summary>What the game manager itself shows over the town: the profit badges, the price board and the bear.</summary>
public sealed class TownExtras : Node
{
    public readonly ProfitBadge x3Profit = new(3), x5Profit = new(5);
    public readonly PriceBoard requireForNextLevel = new();
    public readonly MainBearButton bearButton = new();

    /// <summary>Lies over the bear while houses are being placed or moved.</summary>
    public readonly Node puzzleBearBlock = new Node(HudParts.PuzzleBearBlock).Covering().Blocking().Hidden();

    public TownExtras() : base("Town Extras") => this.Stretched().With(
        new Row(Theme.SmallGap) { x3Profit, x5Profit }.Anchored(Anchors.Top, 90, -TopBarLayout.BandHeight - 14),
        requireForNextLevel);

    /// <summary>Hangs the bear under the mini game's button, and lets the rest fade when the bars slide away.</summary>
    public void Join(TopBarLayout upper, LowerBarLayout lower)
    {
        upper.rightBar.HangUnderPuzzle(new Box { bearButton, puzzleBearBlock });
        lower.Slid += away => (Alpha, TapsPassThrough) = (1 - away, away > 0);
    }
}
