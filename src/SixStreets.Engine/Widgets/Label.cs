using SixStreets.Engine.Text;
using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>A text. It is as big as the text needs; given less room, it wraps if its style does, and shrinks.</summary>
public class Label : Node
{
    readonly TextBlock block;
    string? term;

    static Label()
    {
        FollowLanguage();
        Statics.OnReset(FollowLanguage);
    }

    /// <param name="term">A term, or any other text, which stands as it is.</param>
    public Label(TextStyle style, string term = "")
    {
        block = new TextBlock(style);
        Term = term;
    }

    /// <summary>What is shown, colour tags included. Setting it forgets the <see cref="Term"/>.</summary>
    public string Text
    {
        get => block.Text;
        set => Show(value, null);
    }

    /// <summary>Shows a term in the current language, now and after every change of language.</summary>
    public string? Term
    {
        get => term;
        set => Show(value?.Tr() ?? "", value);
    }

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            if (block.Style == value)
                return;
            block.Style = value;
            InvalidateLayout();
        }
    }

    public Color Color
    {
        get => Style.Color;
        set
        {
            if (Style.Color != value)
                block.Style = Style.Colored(value);
        }
    }

    /// <summary>The number of characters as a reader counts them.</summary>
    public int Length => block.Length;

    /// <summary>How many characters show, for text that is typed out; the rest keep their room.</summary>
    public int Revealed { get => block.Revealed; set => block.Revealed = value; }

    /// <summary>Whether the text leaves the label, or had to shrink until it is hard to read.</summary>
    public bool Overflows
    {
        get
        {
            block.Box = Size;
            return block.Overflows;
        }
    }

    protected override Vector2 MeasureContent(float width)
    {
        var size = block.Measure(width);
        return size with { X = Math.Clamp(width, 0, size.X) };
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Text.Length == 0)
            return;
        block.Box = ArrangedBounds.Size;
        block.Draw(canvas, bounds.Left, bounds.Top, alpha);
    }

    // One listener for all labels, so that the notice keeps no destroyed label alive.
    static void FollowLanguage() => Localization.Changed += () =>
    {
        foreach (var label in Stage.Root.AllBelow<Label>(includeInactive: true))
        {
            label.Show(label.term?.Tr() ?? label.Text, label.term);
            label.InvalidateLayout();
        }
    };

    void Show(string text, string? ofTerm)
    {
        term = ofTerm;
        if (block.Text == text)
            return;
        block.Text = text;
        if (!HasSetWidth || !HasSetHeight)
            InvalidateLayout();
    }
}
