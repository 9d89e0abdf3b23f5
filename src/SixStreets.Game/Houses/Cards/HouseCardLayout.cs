/*
 * Lays out a card with the picture on the left and, beside it, the name and yields above a bottom
 * row of details and buttons. It holds no state of the building type: ItemHouse fills the parts
 * and switches them between the locked and the unlocked look.
 */
namespace SixStreets.Game.Houses;

/// <summary>A building type in the build menu.</summary>
public sealed class HouseCardLayout : Card
{
    public readonly SceneFrame picture = new(290);
    public readonly LockCover padlock = new();
    public readonly Label name = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly YieldBadges yields = new();

    /// <summary>The coins stand on the buy button; these are the materials that every copy costs as well.</summary>
    public readonly AmountList materials = new(columns: 2);

    /// <summary>
    /// Shares its column with the description; ItemHouse shows this one for an unlocked type and
    /// the description for a locked one.
    /// </summary>
    public readonly Label buildTime = new(TextStyles.Caption.Left());
    public readonly Label Description = new Label(TextStyles.Small.Left().Wrapped()).Named("Description");
    public readonly PriceButton BuyButton = Buttons.Price("BUY").Named("Buy Button").Sized(270);
    /// <summary>
    /// Stands in the same row as the buy button, and ItemHouse activates just one of the two.
    /// </summary>
    public readonly PriceButton LollipopsUnlockButton =
        Buttons.Price("COMMON_UNLOCK", Tone.Action).Named("Unlock Button").Sized(270);

    public HouseCardLayout() => Add(new Row(Theme.Gap)
    {
        picture.With(padlock).Stretched(Axes.Y),
        new Column(Theme.SmallGap)
        {
            name,
            yields,
            new Row(Theme.SmallGap, across: Align.End)
            {
                new Column(Theme.SmallGap / 2) { materials, buildTime, Description }.Growing(),
                BuyButton,
                LollipopsUnlockButton,
            },
        }.Growing(),
    });
}
