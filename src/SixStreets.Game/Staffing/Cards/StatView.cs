/*
 * Puts an icon and a text side by side; the icon stays exposed because StaffRowLayout swaps its
 * sprite to suit each member's type.
 */
namespace SixStreets.Game.Staffing;

/// <summary>One of a member's figures, after its icon.</summary>
public sealed class StatView : Row
{
    readonly Label label;

    public StatView(string name, Sprite? icon = null, Align justify = Align.Start) : base(6, justify: justify) =>
        this.Named(name).With(Icon = new Image(icon).Sized(Icons.Small, Icons.Small), label = new Label(TextStyles.Body));

    public Image Icon { get; }

    public string Text { get => label.Text; set => label.Text = value; }
}
