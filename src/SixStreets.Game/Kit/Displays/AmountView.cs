/*
 * Pairs a resource's icon with a text in one row. Each Show overload ends in the one taking a
 * string, which sets icon, text and colour together and returns the view for chaining.
 */
namespace SixStreets.Game.Kit;

/// <summary>An amount with its icon before it.</summary>
public sealed class AmountView : Row
{
    const float IconToText = 1.35f;

    /// <summary>
    /// The colour Show goes back to when the cost can be met, so a red amount does not stay red.
    /// </summary>
    readonly Color usual;

    public AmountView(ResourceCode code = ResourceCode.None, TextStyle? style = null, Align justify = Align.Start)
        : base(gap: 10, justify: justify)
    {
        style ??= TextStyles.Body;
        usual = style.Color;
        // The icon follows the text size: size 40 gives a 54 square.
        Add(Icon = new Image { Size = new(style.Size * IconToText) });
        Add(Label = new Label(style));
        // Must come after Icon is made, because the setter writes to it; None hides the icon.
        Code = code;
    }

    public Image Icon { get; }

    public Label Label { get; }

    public ResourceCode Code
    {
        get;
        set => (field, Icon.Sprite, Icon.Active) = (value, Icons.Of(value), value != ResourceCode.None);
    }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public AmountView Show(Reward reward) => Show(reward.Code, reward.Amount);

    /// <param name="enough">A cost that the player cannot meet is red.</param>
    public AmountView Show(ResourceCode code, Amount amount, bool enough = true) => Show(code, amount.Display, enough);

    public AmountView Show(ResourceCode code, string text, bool enough = true)
    {
        (Code, Text, Label.Color) = (code, text, enough ? usual : Theme.Lacking);
        return this;
    }

    /// <summary>"1.2K/sec".</summary>
    public AmountView ShowRate(ResourceCode code, Amount perSecond) =>
        Show(code, "COMMON_PER_SECOND".Tr(("[value]", perSecond.Display)));
}
