namespace SixStreets.Game.Shop;

/// <summary>The look of the earlier shop's rows, which no page lists any more: a picture, what it gives and its price.</summary>
public abstract class OfferRow : Card
{
    public readonly Image glow = new Image().Stretched(), icon = new Image().Stretched();
    public readonly Label title = new(TextStyles.Heading.Left());
    public readonly Row contents = new(Theme.SmallGap, justify: Align.Start);
    public readonly PriceButton buy = Buttons.Price().Named("Buy").Compact(260);

    protected OfferRow() =>
        Add(new Row(Theme.Gap) { new Node { glow, icon }.Sized(160, 160), new Column(6) { title, contents }.Growing(), buy });

    public int index { get; private set; }

    /// <summary>−1 keeps the index that it has.</summary>
    protected void TakeIndex(int given) => index = given == -1 ? index : given;
}
