namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    /// <summary>Enough of everything for the late game, and still far below the cap.</summary>
    public static void FillWallet()
    {
        foreach (var code in ResourceCodes.Balances)
        {
            Amount plenty = code is ResourceCode.Lollipops or ResourceCode.DecoCoins ? 25_000 : 4_820_000_000_000_000;
            GameManager.Instance.AddResource(code, plenty, isBonus: true);
        }
    }

    public static void SetBalance(ResourceCode code, Amount amount)
    {
        var game = GameManager.Instance;
        game.PayResource(code, game.Balance(code));
        game.AddResource(code, amount, isBonus: true);
    }
}
