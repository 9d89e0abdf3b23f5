/*
 * Lays out one resource's balance; it does not follow the balance itself, so its owner must write
 * Text, which starts at "0".
 */
namespace SixStreets.Game.Kit;

/// <summary>A balance: a white pill with its icon over the left end.</summary>
public sealed class Counter : Node
{
    public Counter(ResourceCode code) : base(code.ToString())
    {
        Code = code;
        Icon = Icons.Image(code, 76).Set(icon => icon.Anchor = Anchors.Left).At(36, 0);
        // The left inset equals the icon's size, keeping long numbers from running under it.
        Label = new Label(TextStyles.Body.Right(), "0").Stretched(new Insets(76, 0, 22, 0));
        this.Sized(240, 72).With(new Image(Tone.White.Paint("pill")).Stretched(new Insets(8, 3, 0, 3)), Icon, Label);
    }

    public ResourceCode Code { get; }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }
}
