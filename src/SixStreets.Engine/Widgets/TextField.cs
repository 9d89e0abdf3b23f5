/*
 * Keeps the committed text apart from the input method's unfinished composition and joins the two
 * only in the block that is drawn. Typing, keys and presses go through Edit, which raises Changed
 * when the text differs; code setting Text, composing and losing focus go straight to Show, which
 * raises nothing. Show is where text, caret and composition are replaced together, so they stay in
 * step.
 */
using System.Globalization;
using SixStreets.Engine.Text;
using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>A text that the player edits, with a caret and input-method composition. A subclass gives it its frame.</summary>
public class TextField : Node, ITextInput
{
    const int BlinkSteps = 32;
    const float CaretWidth = 4, PlaceholderAlpha = 0.4f;

    /// <summary>
    /// Shared by all fields, so its colour must be set before each use in Draw.
    /// </summary>
    static readonly SKPaint markPaint = new() { IsAntialias = true };

    readonly TextBlock block, placeholder;
    string text = "", composition = "";
    /// <summary>
    /// An index into the committed text, from 0 to its length; the composition is inserted here for
    /// display.
    /// </summary>
    int caret;
    long editedAt;

    public TextField(TextStyle style, Insets padding = default)
    {
        (block, placeholder, Padding) = (new(style) { ReadsTags = false }, new(style), padding);
        Add(new PointerHandler { Down = pointer => Focus(FromCanvas(pointer.Position)) });
    }

    /// <summary>Raised for the player's edits, not for those of code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        // Bypasses MaxLength, puts the caret at the end and drops any composition.
        set => Show(value, value.Length, "");
    }

    /// <summary>A term shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused => Keyboard.Focus == this;

    Insets Padding { get; }

    Rect TextArea => ArrangedBounds.Inset(Padding);

    /// <summary>The places where the caret may stand: never between a letter and its marks.</summary>
    int[] Stops => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    public void Focus() => Keyboard.Focus = this;

    void ITextInput.Type(string typed)
    {
        var (before, after) = (text[..caret], text[caret..]);
        // Goes by whole runes so that no surrogate pair is split; line breaks and tabs are control
        // characters and drop out.
        foreach (var character in typed.EnumerateRunes().Where(character => !System.Text.Rune.IsControl(character)))
        {
            // Counts the joined text because a combining mark adds no length: with MaxLength 1, an
            // accent typed after "e" still fits. The first character too many ends the insertion,
            // but those before it stay.
            if (new StringInfo(before + character + after).LengthInTextElements > MaxLength)
                break;
            before += character;
        }
        Edit(before + after, before.Length);
    }

    void ITextInput.Compose(string composing) => Show(text, caret, composing);

    void ITextInput.LoseFocus() => Show(text, caret, "");

    void ITextInput.Press(EditKey key)
    {
        // While it composes, the keys are the input method's.
        if (composition != "")
            return;
        // At either end these fall back to 0 and the text's length, so the keys change nothing
        // there. For "a", "e" and a combining accent the stops are 0, 1 and 3, so Backspace at 3
        // removes letter and accent together.
        int previous = Stops.LastOrDefault(stop => stop < caret), next = Stops.FirstOrDefault(stop => stop > caret, text.Length);
        switch (key)
        {
            case EditKey.Backspace: Edit(text[..previous] + text[caret..], previous); break;
            case EditKey.Delete: Edit(text[..caret] + text[next..], caret); break;
            case EditKey.Left: Edit(text, previous); break;
            case EditKey.Right: Edit(text, next); break;
            case EditKey.Home: Edit(text, 0); break;
            case EditKey.End: Edit(text, text.Length); break;
            case EditKey.Enter:
                // Focus goes first, so a Submitted handler that focuses the field again is not
                // undone.
                Keyboard.Focus = null;
                Submitted?.Invoke(text);
                break;
        }
    }

    protected override Vector2 MeasureContent(float width) => new Vector2(10, 1.2f) * block.Style.Size + Padding.Total;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var area = TextArea.ToSkia();
        placeholder.Box = block.Box = TextArea.Size;
        placeholder.Text = block.Text == "" && !IsFocused ? Placeholder.Tr() : "";
        placeholder.Draw(canvas, area.Left, area.Top, alpha * PlaceholderAlpha);
        block.Draw(canvas, area.Left, area.Top, alpha);
        if (!IsFocused)
            return;

        var corner = new Vector2(area.Left, area.Top);
        var (from, to) = (corner + block.CaretAt(caret), corner + block.CaretAt(caret + composition.Length));
        float half = block.FontSize * 0.55f;
        markPaint.Color = block.Style.Color.Faded(alpha).ToSkia();
        // Without a composition both points coincide and no underline is drawn.
        if (to.X > from.X)
            canvas.DrawRect(from.X, to.Y + half, to.X - from.X, CaretWidth, markPaint);
        // Shown for steps 0 to 31 after the last Show and hidden for 32 to 63, so the caret stays
        // visible while the player types or moves it.
        if ((Clock.Steps - editedAt) / BlinkSteps % 2 == 0)
            canvas.DrawRoundRect(to.X, to.Y - half, CaretWidth, 2 * half, CaretWidth / 2, CaretWidth / 2, markPaint);
    }

    void Focus(Vector2 pressed)
    {
        // A press during composition is ignored; below, stops in the text match places in the
        // block only while no composition is inserted.
        if (!InteractableInTree || composition != "")
            return;
        Focus();
        block.Box = TextArea.Size;
        // Turns the press into the block's coordinates, which run down from the top: a press at 40
        // under a top edge of 50 becomes 10.
        var point = new Vector2(pressed.X - TextArea.Min.X, TextArea.Max.Y - pressed.Y);
        Edit(text, Stops.MinBy(stop => Vector2.Distance(block.CaretAt(stop), point)));
    }

    void Edit(string edited, int caretAt)
    {
        bool changed = edited != text;
        // Comes before Changed, so that listeners already read the new Text.
        Show(edited, caretAt, "");
        if (changed)
            Changed?.Invoke(text);
    }

    void Show(string committed, int caretAt, string composing)
    {
        (text, caret, composition, editedAt) = (committed, caretAt, composing, Clock.Steps);
        block.Text = text.Insert(caret, composition);
    }
}
