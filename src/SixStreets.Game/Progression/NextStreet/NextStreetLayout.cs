/*
 * Holds two cards in one place, a street card and a village card, of which ShowStreet and
 * ShowVillage each turn one on and the other off. NewNextFloorController calls them from
 * UpdateData, writes the street's name and condition count itself, and listens to the buttons. The
 * village card doubles as a plain note when it is given no price.
 */
namespace SixStreets.Game.Progression;

/// <summary>The board that hangs from balloons above the newest street. It offers a street or a village, or has a note.</summary>
public sealed class NextStreetLayout : Node
{
    const float BoardWidth = 620, ButtonHeight = 136;

    public readonly Label streetName = new(TextStyles.Name);

    /// <summary>Exactly one of the two shows.</summary>
    public readonly KitButton unlockButton, infoButton;

    public readonly Button newVillageButton;
    public readonly Label newVillageTitleText = new Label(TextStyles.Heading.Wrapped()).Named("Title");
    public readonly Label coinsText = new Label(TextStyles.Button).Named("Price");

    readonly Image badge = new Image().Sized(150, 150);
    readonly Card street;
    readonly Pill price = new(tone: Tone.Confirm, icon: "coin", height: 92);

    public NextStreetLayout() : base("Next Floor")
    {
        unlockButton = Buttons.Confirm("MISSION_UNLOCK_STREET", "signpost").Named("Unlock Open Street Button");
        // The caption starts empty because OfferStreet writes it, with the number of conditions
        // met.
        infoButton = Buttons.Action("", "lock").Named("Street Info Button").Compact();
        infoButton.Icon.Size = new(Icons.Medium);
        infoButton.Line.Gap = Theme.Gap;
        // The pill's own label is hidden, as coinsText is put into the pill to show the price.
        price.Label.Active = false;

        street = new Card
        {
            streetName,
            unlockButton.Sized(BoardWidth - 60, ButtonHeight).With(Effects.Twinkle(BoardWidth - 120).Floating()),
            infoButton.Sized(BoardWidth - 60, ButtonHeight),
        };
        var offer = new Column(Theme.SmallGap, justify: Align.Centre) { newVillageTitleText, price.With(coinsText).Sized(300) };
        // The button is wrapped around the entire card, so a tap on the badge or the title counts
        // as well.
        newVillageButton = Buttons.Around(
            new Card { new Row(Theme.SmallGap) { badge, offer.Growing() }.Growing() }, "New Village Button").Spending();

        // The village card starts hidden, so the two do not overlap before the first call of a
        // Show method.
        this.Stretched().Add(new Box
        {
            Balloons(Anchors.TopLeft, 1),
            Balloons(Anchors.TopRight, -1),
            street.Sized(BoardWidth),
            newVillageButton.Sized(BoardWidth, 250).Hidden(),
        }.Named(HudParts.UnlockStreetButton).Anchored(Anchors.Bottom, y: 44));
    }

    /// <summary>
    /// The unlock button's flag is also the permission that OnClickUnlockFloorButton tests, so pass
    /// true only when the street may be opened.
    /// </summary>
    public void ShowStreet(bool ready)
    {
        (street.Active, newVillageButton.Active) = (true, false);
        (unlockButton.Active, infoButton.Active) = (ready, !ready);
    }

    /// <param name="coins">None for a note that offers nothing.</param>
    public void ShowVillage(string titleTerm, Sprite? picture, Amount? coins = null, bool enough = true)
    {
        // Hiding the card alone would not do: the unlock button's own flag has to go off too, or
        // OnClickUnlockFloorButton would still accept a call.
        street.Active = unlockButton.Active = infoButton.Active = false;
        (newVillageButton.Active, price.Active) = (true, coins != null);
        // Only a missing price makes the card a note that lets taps through. A price of zero is
        // still an offer, and one that is too high changes the pill's tone but keeps the button
        // live.
        newVillageButton.TapsPassThrough = coins == null;
        (newVillageTitleText.Term, badge.Sprite) = (titleTerm, picture);
        (coinsText.Text, price.Tone) = (coins?.Display ?? "", enough ? Tone.Confirm : Tone.Unavailable);
    }

    /// <summary>
    /// A facing of -1 mirrors the picture and turns the sideways shift round, so the left bunch
    /// moves 44 to the right and the right bunch 44 to the left.
    /// </summary>
    static Image Balloons(Vector2 corner, int facing) => new Image("Street/balloons")
    {
        Anchor = corner,
        Pivot = new(0.72f, 0),
        Scale = new(facing, 1),
    }.Floating().At(facing * 44, -14);
}
