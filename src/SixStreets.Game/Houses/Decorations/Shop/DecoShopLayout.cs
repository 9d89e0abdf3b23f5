namespace SixStreets.Game.Houses;

/// <summary>The type buttons, the decorations of one type, and the next of them to unlock.</summary>
public sealed class DecoShopLayout : Column
{
    public readonly Row types = new(Theme.SmallGap, new(4, 16, 4, 0));
    public readonly LongList<DecoRowLayout> decoInfosLoopListView = new(() => new(forSale: true), DecoRowLayout.RowHeight);
    public readonly DecoDetailLayout detail = new();

    public DecoShopLayout() : base(Theme.SmallGap, new(0, 0, 0, Theme.LargeGap)) =>
        this.Stretched().With(types, decoInfosLoopListView.Named("Deco List").Growing(), detail);
}
