namespace SixStreets.Game.Houses;

/// <summary>Decorations and backgrounds know three currencies: lollipops, deco coins, and coins for anything else.</summary>
public static class DecoCurrency
{
    public static ResourceCode Of(ResourceCode buyType) =>
        buyType is ResourceCode.Lollipops or ResourceCode.DecoCoins ? buyType : ResourceCode.Coins;

    public static Sprite? IconOf(ResourceCode buyType) => Icons.Of(Of(buyType));

    public static void OnNotEnough(ResourceCode buyType) => UpperMenuController.Instance.OnClickNotEnough(Of(buyType));
}
