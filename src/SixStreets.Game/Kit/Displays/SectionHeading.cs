namespace SixStreets.Game.Kit;

/// <summary>A heading between two lines, over a part of a page.</summary>
public sealed class SectionHeading : Row
{
    public SectionHeading(string term) : base(Theme.Gap, new(Theme.SmallGap, 4)) =>
        this.With(new Divider().Growing(), Label = new Label(TextStyles.Heading, term), new Divider().Growing());

    public Label Label { get; }
}
