/*
 * Draws a capsule behind a row and derives padding, icon and text size from its height. Setting
 * Tone repaints the capsule and picks a matching text style.
 */
using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A short text in a capsule, with an icon if wanted: a level, a name, a state. More can be added to its row.</summary>
public class Pill : Row
{
    Sprite? sprite;

    public Pill(string term = "", Tone? tone = null, string? icon = null, float height = 60)
        : base(8, new Insets(height * 0.36f, 0))
    {
        Height = height;
        if (icon != null)
        {
            Add(Icons.Image(icon, height * 0.72f));
            // An icon needs less room at the round end: at height 60 the left padding drops from
            // 21.6 to 12.
            Padding = Padding with { Left = height * 0.2f };
        }
        // Text stops shrinking at 26: height 60 gives 32.4, height 40 gives 26 rather than 21.6.
        Add(Label = new Label(TextStyles.Small with { Size = Math.Max(26, height * 0.54f) }, term));
        // The setter reads Label.Style, so Label must exist first.
        Tone = tone ?? Tone.White;
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Tone Tone
    {
        get;
        set
        {
            (field, sprite) = (value, value.Paint("pill"));
            var look = value.IsPale || value == Tone.Reward ? TextStyles.Small : TextStyles.SmallOnColor;
            Label.Style = look with { Size = Label.Style.Size };
        }
    }

    /// <summary>
    /// Keeps the pill at least as wide as its requested height, even around a single digit.
    /// </summary>
    protected override Vector2 MeasureContent(float width) => Vector2.Max(base.MeasureContent(width), new(RequestedSize.Y));

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        sprite?.Draw(canvas, bounds, Color.White.Faded(alpha));
}
