namespace SixStreets.Game.Core;

/// <summary>The older way to buy a street: a board with its price. It stays out of sight until it is set up.</summary>
public sealed class PriceBoard : Card
{
    public readonly Button requireLevel;
    public readonly Label title, coins;
    public readonly Image coinsImage;
    public readonly Node nextLevel;

    public PriceBoard() => this.Named("Price Board").Sized(560).Anchored(Anchors.Top, 0, -300).Hidden().With(
        new Row(Theme.SmallGap)
        {
            Icons.Image("signpost"),
            (nextLevel = new Label(TextStyles.Body, "COMMON_NEXT_LEVEL").Named("Next Level")),
        }.Named("Lock BG"),
        requireLevel = Buttons.Around(
            new Card(Tone.Confirm)
            {
                (title = new Label(TextStyles.OnColor).Named("Title")),
                new Row(Theme.SmallGap)
                {
                    (coinsImage = Icons.Image(ResourceCode.Coins).Named("Coins Image")),
                    (coins = new Label(TextStyles.Button).Named("Coins")),
                },
            },
            "RequireLevel").Spending());

    /// <param name="price">None for a board that only gives notice.</param>
    public void Show(string titleTerm, Amount? price, Action? purchase)
    {
        (Active, nextLevel.Active) = (true, false);
        (title.Term, coins.Text, coinsImage.Active) = (titleTerm, price?.Display ?? "", price != null);
        requireLevel.Bind(purchase);
    }
}
