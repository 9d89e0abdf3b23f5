/*
 * Lays out the staff collection: a card with the progress on top and a scrolling list that takes
 * the remaining height. CollectionRareGroupItem builds one section for such a list, with the
 * members of a rarity in a grid of five columns.
 */
namespace SixStreets.Game.Staffing;

/// <summary>
/// The bar, the rate and the list are only placed here; their values and sections have to be set
/// from outside.
/// </summary>
public sealed class CollectionTabLayout : Column
{
    public readonly Bar progress = new Bar(Tone.Reward, 52).Named("Collect Number");
    public readonly Label collectedRateText = new Label(TextStyles.Heading).Named("Collected Rate");
    public readonly ScrollList list = new ScrollList().Named("Collection List");

    public CollectionTabLayout() : base(Theme.SmallGap) => this.Stretched(LowerBarLayout.AboveMarker).With(
        new Card
        {
            new Row(Theme.Gap)
            {
                Icons.Image("collection"),
                new Label(TextStyles.Body, "COLLECTIONS_OWNED"),
                progress.Growing(),
                collectedRateText,
            },
        },
        list.Growing());
}

/// <summary>The members of one rarity, under its stars.</summary>
public sealed class CollectionRareGroupItem : Column
{
    /// <summary>
    /// Rarities count from 1 and the star pictures from 0, so rarity 3 takes picture 2. Members not
    /// yet hired get a covered tile.
    /// </summary>
    public CollectionRareGroupItem(int rare, IEnumerable<Staff> members)
        : base(Theme.SmallGap, new Insets(0, Theme.SmallGap)) => this.With(
        new Row(Theme.Gap)
        {
            new Divider().Growing(),
            new Image(IconController.Instance.starsSprite[rare - 1]).Named("Stars"),
            new Divider().Growing(),
        },
        new Grid(5, Theme.SmallGap)
        {
            members.Select(member => new MemberTile(member, isCovered: !member.areHired, showsRank: false)),
        });
}
