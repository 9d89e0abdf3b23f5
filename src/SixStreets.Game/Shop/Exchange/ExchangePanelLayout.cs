/*
 * Sets the price, an arrow and the material side by side over the two buttons, and leaves it to
 * ExchangePanelController to fill the tiles and bind the buttons each time a trade is proposed.
 */
namespace SixStreets.Game.Shop;

public sealed class ExchangePanelLayout : DialogFrame
{
    public readonly RewardTile price = new RewardTile(190, Tone.Header).Named("Price").Sized(270);
    public readonly RewardTile material = new RewardTile(190).Named("Material").Sized(270);
    public readonly KitButton confirm = Buttons.Confirm("SHOP_EXCHANGE").Named("Confirm").Spending();
    public readonly KitButton refuse = Buttons.Cancel().Named("Refuse");

    public ExchangePanelLayout() : base("Exchange Dialog", "SHOP_EXCHANGE", width: 860) =>
        Body = new Column(Theme.LargeGap)
        {
            new Well { new Row(Theme.Gap) { price, new Image("Kit/Goods/trade_arrow").At(0, 22), material } },
            Buttons.Row(refuse, confirm),
        };
}
