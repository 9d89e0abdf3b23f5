using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A glossy button with a caption, an icon or both; see <see cref="Buttons"/>. Grey while not interactable.</summary>
public class KitButton : ClickingButton
{
    readonly Plate plate;

    /// <param name="term">The caption, and the button's name until it is given another.</param>
    /// <param name="shape">The picture under assets/art/Kit that it is drawn with.</param>
    public KitButton(Tone tone, string term = "", Sprite? icon = null, string shape = "button") : base(term)
    {
        (plate, Padding) = (new Plate(shape), new Insets(22, 6, 22, 12));
        Size = new(Theme.ButtonWidth, Theme.ButtonHeight);
        Icon = new Image(icon) { Active = icon != null }.Sized(Icons.Medium, Icons.Medium);
        Label = new Label(TextStyles.Button, term);
        Add(Face = new Column(justify: Align.Centre) { (Line = new Row(Theme.SmallGap) { Icon, Label }) }.Stretched());
        Tone = tone;
    }

    public Label Label { get; }

    /// <summary>Inactive unless the button was made with an icon.</summary>
    public Image Icon { get; }

    /// <summary>The caption, already translated.</summary>
    public virtual string Text { get => Label.Text; set => Label.Text = value; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            var look = value.IsPale ? TextStyles.Body : TextStyles.Button;
            Label.Style = Label.Style with { Color = look.Color, Outline = look.Outline * Label.Style.Size / look.Size };
        }
    }

    /// <summary>While false it is grey but still answers, so that a tap can tell the player what is missing.</summary>
    public bool Available { get; set; } = true;

    /// <summary>The lines on the button, of which <see cref="Line"/> is the first.</summary>
    protected internal Column Face { get; }

    protected internal Row Line { get; }

    /// <summary>Writes the caption at the size of another style, keeping the colours that suit the tone.</summary>
    protected internal void SizeCaptionAs(TextStyle style)
    {
        Label.Style = Label.Style with { Size = style.Size, Wrap = style.Wrap };
        Tone = Tone;
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        plate.Draw(canvas, bounds, Available && Interactable ? Tone : Tone.Unavailable, Lift, alpha);
}
