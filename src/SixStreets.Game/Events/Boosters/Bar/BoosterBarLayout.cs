namespace SixStreets.Game.Events;

/// <summary>The buttons of the learned boosters, from the left edge; the right is the bear's.</summary>
public sealed class BoosterBarLayout : Row
{
    public BoosterBarLayout() : base(Theme.SmallGap) => this.Named("Booster Buttons").Anchored(Anchors.Left, 16);
}
