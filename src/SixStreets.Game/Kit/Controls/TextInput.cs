using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A white box to type in. Its edge lights up while it has the keyboard.</summary>
public sealed class TextInput : TextField
{
    readonly Sprite? resting = Tone.White.Paint("field");
    readonly Sprite? focused = (Tone.White with { Lip = Tone.Reward.Face }).Paint("field");

    public TextInput(string placeholder = "", int maxLength = int.MaxValue)
        : base(TextStyles.Heading, new Insets(28, 14, 28, 8)) =>
        (Name, Placeholder, MaxLength, Height) = ("Input", placeholder, maxLength, 104);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        (IsFocused ? focused : resting)?.Draw(canvas, bounds, Color.White.Faded(alpha));
        base.Draw(canvas, bounds, alpha);
    }
}
