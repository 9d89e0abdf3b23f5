/*
 * Lays out the row with the picture and its level pill on the left, and name, street, yields and
 * upgrade controls in a growing column beside it. OwnedHouseItem fills the parts and switches
 * them. The upgrade button and the maximum plate are both 270 wide and sit side by side, as just
 * one of them is active at a time.
 */
namespace SixStreets.Game.Houses;

/// <summary>A finished house in the list of those owned.</summary>
public sealed class OwnedHouseLayout : Card
{
    public readonly SceneFrame picture = new(290);
    public readonly Pill level = new Pill(tone: Tone.Header, height: 52).Named("Level");
    public readonly Label name = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly Label street = new Label(TextStyles.Caption.Right()).Named("Street Name");
    public readonly YieldBadges yields = new();
    public readonly AmountList cost = new(columns: 2);
    public readonly KitButton upgrade = Buttons.Confirm("SHOP_UPGRADE").Named("Upgrade Button").Sized(270).Spending();
    public readonly MaxPlate maxText = new(270);
    /// <summary>
    /// Set inside the constructor's tree. It wraps the caption and the cost, so switching it hides
    /// both.
    /// </summary>
    public readonly Column nextLevel;

    public OwnedHouseLayout() => Add(new Row(Theme.Gap)
    {
        picture.With(level.OnCorner(Anchors.Bottom, 10)).Stretched(Axes.Y),
        new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { name, new Spacer(), street },
            yields,
            new Row(Theme.SmallGap, justify: Align.End, across: Align.End)
            {
                (nextLevel = new Column(4) { new Label(TextStyles.Caption.Left(), "COMMON_NEXT_LEVEL"), cost }.Growing()),
                upgrade,
                maxText,
            },
        }.Growing(),
    });
}
