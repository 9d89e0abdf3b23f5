/*
 * Builds one page and one dot for each entry of PassBenefit.All, in the same order, so that one
 * index serves both arrays. Show turns on the page of that index and colours its dot. The arrows
 * are laid out here but not bound, so the owner must bind them and keep the current page number.
 */
namespace SixStreets.Game.Shop;

/// <summary>The pass's benefits, one to a page, between two arrows and over a row of dots.</summary>
public sealed class PassPages : Well
{
    public readonly KitButton left = Buttons.Square("arrow_left").Named("Left");
    public readonly KitButton right = Buttons.Square("arrow_right").Named("Right");

    readonly Node[] pages = [.. PassBenefit.All.Select(Page)];
    readonly Image[] dots = [.. PassBenefit.All.Select(_ => new Image("Effects/dot").Sized(26, 26))];

    public PassPages()
    {
        Padding = new(16, 20);
        Add(new Row(Theme.SmallGap) { left, new Column(justify: Align.Centre) { pages }.Growing(), right }.Sized(height: 220));
        Add(new Row(Theme.SmallGap) { dots });
    }

    public void Show(int page)
    {
        // An index outside the array matches nothing, so it hides all the pages; Show neither
        // wraps nor clamps.
        for (int i = 0; i < pages.Length; i++)
            (pages[i].Active, dots[i].Tint) = (i == page, i == page ? Tone.Rare.Lip : Theme.Lip);
    }

    static Node Page(PassBenefit benefit) => new Row(Theme.SmallGap)
    {
        new Image(benefit.Picture).Sized(160, 160),
        new Column(4)
        {
            new Label(TextStyles.Heading.Left(), benefit.Title),
            new Label(TextStyles.Paragraph, benefit.Text),
        }.Growing(),
    }.Named("Page");
}
