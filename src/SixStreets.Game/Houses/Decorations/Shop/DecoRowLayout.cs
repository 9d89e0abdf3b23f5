/*
 * Lays out one decoration in either of two forms, chosen by the constructor's flag. Both share the
 * picture, the texts and the selection mark; the shop form adds a price button, while the
 * warehouse form wraps the picture in a button and adds another for assigning.
 */
namespace SixStreets.Game.Houses;

/// <summary>A decoration in the shop, with its price, or in the warehouse, with a picture that can be tapped.</summary>
public sealed class DecoRowLayout : Card
{
    public const float RowHeight = 226;

    const float PictureSize = 168, ButtonWidth = 250;

    public readonly SceneFrame iconImage = new(PictureSize + 24, PictureSize);
    public readonly Label name = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly Label descText = new(TextStyles.Fine.Left());
    public readonly Label scoreText = new Label(TextStyles.Body).Named("Score");
    public readonly Label amountText = new Label(TextStyles.Body).Named("Stored");
    public readonly Image selection = Badges.Selection().Hidden();

    /// <summary>Only in the shop.</summary>
    public readonly PriceButton? BuyButton;

    /// <summary>Only in the warehouse.</summary>
    public readonly Button? iconButton, useButton;

    /// <summary>
    /// The text is fixed and matches DecoInfo.SalePrice, which takes 6 / 10 of the price: 250
    /// becomes 150. Change both together.
    /// </summary>
    readonly Pill saleTag = Badges.Tag("-40%").Named("Sale").Hidden();

    public DecoRowLayout(bool forSale)
    {
        if (forSale)
        {
            BuyButton = Buttons.Price("BUY").Named("Buy Button").Sized(ButtonWidth).With(saleTag);
        }
        else
        {
            iconButton = Buttons.Around(iconImage, "Icon").Sized(PictureSize + 24, PictureSize);
            useButton = Buttons.Action("ASSIGN").Named("Assign Button").Sized(ButtonWidth);
        }
        var facts = new Column(4)
        {
            name,
            descText,
            Fact("heart", "DECO_POPULARITY", scoreText),
            Fact("chest", "DECO_STORED", amountText),
        };
        // BuyButton is null just when useButton has been set, which is why the latter needs no
        // check. In the warehouse the picture is already inside iconButton, so the button takes
        // its place in the row.
        Add([new Row(Theme.Gap) { (Node?)iconButton ?? iconImage, facts.Growing(), BuyButton ?? useButton! }, selection]);
    }

    /// <summary>
    /// Sets both values either way, so that a row going off sale loses its tag and its tint.
    /// </summary>
    public void ShowSale(bool onSale) => (saleTag.Active, Tone) = (onSale, onSale ? Tone.Reward.Pale : Tone.Paper);

    static Row Fact(string icon, string term, Label value) =>
        new(Theme.SmallGap, justify: Align.Start) { Icons.Image(icon, Icons.Small), new Label(TextStyles.Caption, term), value };
}
