namespace SixStreets.Game.Kit;

/// <summary>A caption on the left and what it names on the right: a value, an amount, a switch.</summary>
public sealed class InfoRow : Row
{
    public InfoRow(string term, params IEnumerable<Node> values) : base(Theme.Gap, justify: Align.Start)
    {
        Add(Caption = new Label(TextStyles.Body.Left().Colored(Theme.QuietInk), term));
        Add(new Spacer());
        Add(values);
    }

    public Label Caption { get; }
}
