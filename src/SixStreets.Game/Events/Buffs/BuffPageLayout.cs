/*
 * Lays out the buff page, with the total multiplier and a sideways row of buffs in use above a
 * three-column list of offers. It holds no buff data: the cards and the total are put in through
 * its public fields.
 */
namespace SixStreets.Game.Events;

public sealed class BuffPageLayout : Column
{
    public readonly Label coefficientText = new Label(TextStyles.Title).Named("Total Multiplier");
    public readonly Row inUse = new Row(Theme.SmallGap, justify: Align.Start).Named("Buffs In Use");
    /// <summary>
    /// The scroll list's content and not the list itself, so cards added here scroll in its
    /// columns.
    /// </summary>
    public readonly Node offers;

    public BuffPageLayout() : base(Theme.SmallGap)
    {
        var offerList = new ScrollList(columns: 3);
        offers = offerList.Content.Named("Buff Offers");
        this.Named("Buff Page").Stretched().With(
            new Card(Tone.Header.Pale)
            {
                new Row(Theme.SmallGap)
                {
                    Icons.Image("buff", Icons.Medium),
                    new Label(TextStyles.Heading.Left(), "BUFF_MSG_TITLE_USINGBUFF").Growing(),
                    new Label(TextStyles.Body, "BUFF_MSG_TOTAL"),
                    coefficientText,
                },
                new ScrollView(inUse, ScrollStart.Left).Sized(height: BuffCardLayout.CompactHeight),
            },
            new SectionHeading("BUFF_MSG_TITLE_BUYBUFF"),
            offerList.Growing());
    }
}
