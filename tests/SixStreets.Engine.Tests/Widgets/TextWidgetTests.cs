/*
 * Checks that labels follow the language and resize their column, and that a text field handles
 * typing, editing keys and compositions. Keyboard input is queued in order and takes effect in
 * Stage.Step, so the tests look at the field only after a step.
 */
using SixStreets.Engine.Graphics;
using SixStreets.Engine.Text;

namespace SixStreets.Engine.Tests.Widgets;

public sealed class TextWidgetTests : IDisposable
{
    static readonly TextStyle style = new(40, Color.White);

    public void Dispose() => Statics.Reset();

    [Fact]
    public void ATermFollowsTheLanguageInEveryGameOfTheProcess()
    {
        // The second round shows that labels still follow the language after Statics.Reset has
        // cleared the static state.
        for (int game = 0; game < 2; game++)
        {
            Localization.CurrentLanguage = Languages.English;
            // The term is hidden and must follow all the same. Setting Text makes the other label
            // literal, so it stays "COMMON_NO" even though it looks like a term.
            Label term = new Label(style, "COMMON_CANCEL").Hidden(), name = new(style, "COMMON_OK") { Text = "COMMON_NO" };
            Stage.Lasting.With(term, name);
            float english = term.Width;

            Localization.CurrentLanguage = Languages.Chinese;

            Assert.Equal(("取消", "COMMON_NO"), (term.Text, name.Text));
            Assert.True(term.Width < english);
            Statics.Reset();
        }
    }

    [Fact]
    public void AWrappingLabelMakesItsColumnTaller()
    {
        var label = new Label(style.Wrapped(), "Short");
        var column = new Column { label }.Sized(300);
        float oneLine = column.Height;

        label.Text = "A good deal longer than the column is wide";

        // The text needs at least three lines at a width of 300, and the label must grow rather
        // than overflow.
        Assert.True(column.Height > 2.5f * oneLine);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void TypingEditsWholeCharactersAtTheCaretUpToTheLimit()
    {
        var field = FocusedField(maxLength: 4);
        string? submitted = null;
        field.Submitted += text => submitted = text;

        // The line break is dropped, and the Thai letter with its two marks counts as one
        // character. Left and Backspace remove it whole, leaving "a😀" with the caret after the a.
        // Of "xyz" only two fit the limit of 4, and "late" comes after Enter has ended the focus.
        Keyboard.Type("aที่\n😀");
        Keyboard.Press(EditKey.Left);
        Keyboard.Press(EditKey.Backspace);
        Keyboard.Type("xyz");
        Keyboard.Press(EditKey.Enter);
        Keyboard.Type("late");
        Stage.Step();

        Assert.Equal(("axy😀", "axy😀", false), (field.Text, submitted, field.IsFocused));
    }

    [Fact]
    public void ACompositionCountsOnlyOnceItIsCommitted()
    {
        var field = FocusedField(maxLength: 10);
        List<string> changes = [];
        field.Changed += changes.Add;

        Keyboard.Type("A");
        Keyboard.Compose("むら");
        // Backspace during a composition must not delete the committed "A".
        Keyboard.Press(EditKey.Backspace);
        Keyboard.Type("村");
        Keyboard.Compose("の");
        Stage.Step();

        Assert.Equal(["A", "A村"], changes);
        Assert.Equal("A村", field.Text);
    }

    static TextField FocusedField(int maxLength)
    {
        var field = new TextField(style) { MaxLength = maxLength };
        Stage.Lasting.Add(field);
        // The field gets its focus by a click at the centre, where it lies by default; the step
        // carries the click out.
        Pointer.Move(Vector2.Zero);
        Pointer.Down();
        Stage.Step();
        return field;
    }
}
