namespace SixStreets.Engine.Text;

/// <summary>A text set in a box: shaped, wrapped, shrunk to fit and aligned. Each is redone only when it has to be.</summary>
public sealed partial class TextBlock(TextStyle style, string text = "")
{
    // Half the height of a capital: lines are centred on what the eye sees, not on the face's ascent and descent.
    const float BaselineBelowMiddle = 0.35f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 6;

    ShapedText? shaped;
    WrappedText? wrapped;
    string language = "";
    float fontSize;
    (float Width, Vector2 Size)? measured;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, shaped) = (value, null);
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field with { Color = value.Color, OutlineColor = value.OutlineColor } != value)
                (wrapped, measured) = (null, null);
            field = value;
        }
    } = style;

    /// <summary>The width and height that the text must keep within.</summary>
    public Vector2 Box
    {
        get;
        set
        {
            if (field != value)
                (field, wrapped) = (value, null);
        }
    }

    /// <summary>Off for what a player typed, in which a colour tag is only text.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The number of characters as a reader counts them: no tags, and marks go with their letter.</summary>
    public int Length => Shaped().Clusters.Length;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FontSize
    {
        get
        {
            Fitted();
            return fontSize;
        }
    }

    /// <summary>Whether the text leaves its box, or stays inside only by being too small to read.</summary>
    public bool Overflows => Length > 0 && (!Fits(Fitted(), fontSize) || fontSize < MathF.Min(Style.MinSize, Style.Size));

    public IEnumerable<string> Lines => Fitted().Lines.Select(Shaped().TextOf);

    /// <summary>The box that the text needs at full size; a wrapping text keeps within <paramref name="width"/>.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var text = Shaped();
        if (measured == null || Style.Wrap && measured.Value.Width != width)
            measured = (width, Extent(Wrap(text, width, Style.Size), Style.Size) + new Vector2(0.01f));
        return measured.Value.Size;
    }

    /// <summary>The middle of a caret standing before this index of the text, from the box's top left corner, y down.</summary>
    public Vector2 CaretAt(int index)
    {
        var (text, lines) = (Shaped(), Fitted().Lines);
        int row = Math.Max(0, lines.FindLastIndex(line => text.StartOf(line.From) <= index));
        var caret = LineOrigin(row) - new Vector2(0, BaselineBelowMiddle * fontSize);
        for (int i = lines[row].From; i < lines[row].To && text.StartOf(i) < index; i++)
            caret.X += text.Clusters[i].Advance * fontSize;
        return caret;
    }

    ShapedText Shaped()
    {
        if (shaped != null && language == Localization.CurrentLanguage)
            return shaped;
        (language, wrapped, measured) = (Localization.CurrentLanguage, null, null);
        return shaped = new ShapedText(Text, language, ReadsTags);
    }

    WrappedText Fitted()
    {
        var text = Shaped();
        if (wrapped != null)
            return wrapped;

        ForgetBlobs();
        fontSize = Style.Size;
        wrapped = Wrap(text, Box.X, fontSize);
        while (Style.ShrinkToFit && fontSize > SmallestSize && !Fits(wrapped, fontSize))
        {
            fontSize *= ShrinkStep;
            if (Style.Wrap)
                wrapped = Wrap(text, Box.X, fontSize);
        }
        if (Style is { Wrap: true, Align: TextAlign.Center })
            wrapped = wrapped.Balanced();
        return wrapped;
    }

    WrappedText Wrap(ShapedText text, float width, float size) =>
        new(text, Style.Wrap ? (width - 2 * OutlineAt(size)) / size : float.PositiveInfinity);

    bool Fits(WrappedText lines, float size)
    {
        // The line height has air in it, which a tight box may take.
        var extent = Extent(lines, size);
        bool splitsNeedlessly = lines.SplitsWord && size * ShrinkStep >= Style.MinSize;
        return extent.X <= Box.X + 0.5f && extent.Y - 0.2f * size <= Box.Y && !splitsNeedlessly;
    }

    Vector2 Extent(WrappedText lines, float size) => lines.Size * size + new Vector2(2 * OutlineAt(size), 0);

    float OutlineAt(float size) => Style.Outline * size / Style.Size;

    /// <summary>Where a line's baseline begins.</summary>
    Vector2 LineOrigin(int row)
    {
        var lines = Fitted();
        float outline = OutlineAt(fontSize);
        float x = outline + (Box.X - 2 * outline - lines.Lines[row].Width * fontSize) * (int)Style.Align / 2;
        float top = (Box.Y - lines.Size.Y * fontSize) * (int)Style.VerticalAlign / 2;
        return new Vector2(x, top + (WrappedText.LineHeight / 2 + BaselineBelowMiddle + row * Shaped().LineSpacing) * fontSize);
    }
}
