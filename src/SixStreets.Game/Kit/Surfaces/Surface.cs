using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A column on a nine-slice picture: it stacks its children and fits them. Those that float lie over it.</summary>
public abstract class Surface : Column
{
    readonly string shape;
    Sprite? sprite;

    protected Surface(string shape, Tone tone, float gap, Insets padding) : base(gap, padding, Align.Centre) =>
        (this.shape, Tone) = (shape, tone);

    public Tone Tone
    {
        get;
        set => (field, sprite) = (value, value.Paint(shape));
    }

    public Color Tint { get; set; } = Color.White;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) => sprite?.Draw(canvas, bounds, Tint.Faded(alpha));
}

/// <summary>The large cream sheet that dialogs and pop-ups are written on. It stops taps.</summary>
public class Panel : Surface
{
    public Panel(float gap = Theme.Gap) : base("panel", Tone.Paper, gap, new(40, 40, 40, 58)) => TakesTaps = true;
}

/// <summary>One raised item of a list or grid.</summary>
public class Card(Tone? tone = null, float gap = Theme.SmallGap) : Surface("card", tone ?? Tone.Paper, gap, new(24, 24, 24, 34));

/// <summary>A sunken area that groups things on a panel or a card.</summary>
public class Well(Tone? tone = null, float gap = Theme.SmallGap) : Surface("well", tone ?? Tone.Sunken, gap, new(28, 22));
