/*
 * Builds the controls for the three kinds of package in NewPackageDetailPanel as one tree. The
 * constructor makes the parts, lists them by kind in parts, and stacks them in Body; ShowPartsOf
 * then turns on those of one kind and hides the rest. The window, gift, bonus row and buy button
 * stand outside that list, so the kind does not switch them.
 */
namespace SixStreets.Game.Shop;

public sealed class NewPackageLayout : DialogFrame
{
    /// <summary>The main item stands left of the middle, and the lollipops that come with it to the right.</summary>
    const float MainX = -110;

    /// <summary>Its place among the resource icons.</summary>
    const int HeapOfCoins = 9;

    public readonly ShopWindow window = new(height: 520);
    public readonly TimerView timer = new TimerView().Named("Timer");
    public readonly PromotionTag promotion = new();
    public readonly KitButton buy = Buttons.Confirm("").Named("Buy").Spending();
    public readonly Node gift;
    public readonly Label giftAmount = new(TextStyles.Title);

    public readonly Image boosterIcon = new Image().Sized(250, 250);
    public readonly Pill boosterDuration = new("", Tone.Rare, "clock", height: 72);
    public readonly Label boosterName = new(TextStyles.Name), boosterText = new(TextStyles.Body.Wrapped());
    public readonly Label boosterEffect = new(TextStyles.Heading.Colored(Theme.Enough));

    /// <summary>
    /// Empty until the panel puts a staff member's figure in; its children are replaced each time.
    /// </summary>
    public readonly Node figureHolder = new Node("Figure Holder").Anchored(Anchors.Bottom, MainX, 50);
    public readonly StaffOfferPage staffPage = new();

    public readonly Label passDays = new Label(TextStyles.Banner).Named("Days");
    public readonly PassPages passPages = new();

    readonly Row bonus = new Row(Theme.SmallGap).Named("Bonus");
    readonly (NewIapType Kind, Node Part)[] parts;

    public NewPackageLayout() : base("New Package Details")
    {
        var booster = new Node
        {
            new Image(ShopArt.Boosters + "booster_item_base").Sized(380, 380), boosterIcon, boosterDuration.At(0, -176),
        }.At(MainX, 0);
        var pass = new Node
        {
            new Image("Icons/pass_large").Sized(440, 440).At(0, 40),
            new Row(Theme.SmallGap) { passDays, new Label(TextStyles.Title, "SHOP_DAYS") }.At(0, -170),
        }.At(MainX, 0);
        var boosterPage = new Well { boosterName, boosterText, boosterEffect };
        gift = new Node
        {
            new Image(ShopArt.Load("shop_icon_lollipop_004")).Sized(250, 250), giftAmount.At(0, -130),
        }.Named("Gift").At(240, -70);
        // A part left out of this list would stay visible for the other kinds too. Each kind has
        // two entries, one inside the window and one below it.
        parts =
        [
            (NewIapType.Booster, booster), (NewIapType.Booster, boosterPage),
            (NewIapType.Staff, figureHolder), (NewIapType.Staff, staffPage),
            (NewIapType.Pass, pass), (NewIapType.Pass, passPages),
        ];
        Body = new Column(Theme.Gap)
        {
            window.With(booster, figureHolder, pass, gift, Effects.Twinkle(460).At(MainX, 30), timer.InCorner(Anchors.TopLeft)),
            boosterPage,
            staffPage,
            passPages,
            bonus,
            Buttons.Row(buy.With(promotion)),
        };
    }

    /// <summary>
    /// A kind without an entry hides every listed part.
    /// </summary>
    public void ShowPartsOf(NewIapType kind)
    {
        foreach (var (owner, part) in parts)
            part.Active = owner == kind;
    }

    public void ShowBonus(IReadOnlyList<Reward> items)
    {
        var icons = IconController.Instance.resourceIcons;
        bonus.Active = items.Count > 0;
        // Up to four tiles get size 140, more get 108: four take 560 and five take 540 before
        // gaps, so the fifth does not widen the row. Icons are found by code minus 1, so code 3
        // takes icons[2]; coins are the exception and take index 9.
        bonus.ReplaceChildren(items.Select(item => new RewardTile(items.Count > 4 ? 108 : 140)
            .Show(icons[item.Code == ResourceCode.Coins ? HeapOfCoins : (int)item.Code - 1], item.Amount.Display)));
    }
}
