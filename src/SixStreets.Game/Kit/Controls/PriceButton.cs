namespace SixStreets.Game.Kit;

/// <summary>
/// A button that shows what it costs, under its caption if any. Too dear, it turns grey but still answers. It spends, unless
/// told otherwise: a tap of a run that began elsewhere buys nothing.
/// </summary>
public sealed class PriceButton : KitButton
{
    public PriceButton(Tone tone, string term = "") : base(tone, term)
    {
        Name = term == "" ? "Price" : term;
        Face.Gap = -2;
        Face.Add(Price);
        Caption = term;
        Height = term == "" ? Theme.ButtonHeight : Theme.TallButtonHeight;
        Spends = true;
    }

    public AmountView Price { get; } = new(justify: Align.Centre);

    /// <summary>A term for the line above the price; empty for the price alone.</summary>
    public string Caption
    {
        get => Label.Term ?? Label.Text;
        set
        {
            Label.Term = value;
            Line.Active = Label.Active = value != "";
            Restyle();
        }
    }

    public override string Text { get => Label.Text; set => Caption = value; }

    public void Show(ResourceCode code, Amount price, bool enough = true) => Show(code, price.Display, enough);

    /// <summary>With <see cref="ResourceCode.None"/> the text stands alone: "MAX", or a price in money.</summary>
    public void Show(ResourceCode code, string text, bool enough = true)
    {
        Available = enough;
        Price.Show(code, text);
        Restyle();
    }

    void Restyle()
    {
        var style = Label.Active ? TextStyles.OnColor : TextStyles.Button;
        bool isLacking = !Available && Price.Icon.Active;
        Price.Label.Style = isLacking ? style with { Color = Theme.Lacking, OutlineColor = Color.White } : style;
        Price.Icon.Size = new(Label.Active ? 44 : 58);
        SizeCaptionAs(TextStyles.OnColor);
    }
}
