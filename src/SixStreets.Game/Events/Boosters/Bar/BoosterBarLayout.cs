namespace SixStreets.Game.Events;

/// <summary>The buttons of the learned boosters, from the left edge.</summary>
public sealed class BoosterBarLayout : Row
{
    public BoosterBarLayout() : base(Theme.Gap) => this.Named("Booster Buttons").Anchored(Anchors.Left, 16);
}
