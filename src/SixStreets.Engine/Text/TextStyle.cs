using SixStreets.Engine.Graphics;

namespace SixStreets.Engine.Text;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks, and how it makes do with the room it is given. Sizes are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; }

    public bool ShrinkToFit { get; init; } = true;

    /// <summary>A text that has to shrink below this is too small to read, and counts as overflowing.</summary>
    public float MinSize { get; init; } = 26;

    public TextStyle Left() => this with { Align = TextAlign.Left };

    public TextStyle Right() => this with { Align = TextAlign.Right };

    public TextStyle Top() => this with { VerticalAlign = VerticalAlign.Top };

    public TextStyle Wrapped() => this with { Wrap = true };

    public TextStyle Colored(Color color) => this with { Color = color };
}
