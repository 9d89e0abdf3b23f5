namespace SixStreets.Game.Core;

/// <summary>Widgets that follow the game's state by themselves: <c>new Counter(ResourceCode.Wood).Live()</c>.</summary>
public static class LiveWidgets
{
    public static Counter Live(this Counter counter) => counter.Set(c => c.Label.ShowingBalance(c.Code));

    public static Label ShowingBalance(this Label label, ResourceCode code)
    {
        Amount? shown = null;
        return label.With(new Readout(Shown.Balances, game =>
        {
            if (game.Balance(code) is var balance && balance != shown)
                (shown, label.Text) = (balance, Wallet.Display(balance));
        }));
    }

    public static Label ShowingRank(this Label label) =>
        label.With(new Readout(Shown.Rank, game => label.Text = $"{game.totalStars}"));

    /// <summary>The picture of the top bar's buff button, which tells the buffs in use.</summary>
    public static Image ShowingBuffIcon(this Image image) =>
        image.With(new Readout(Shown.BuffIcon, game => image.Sprite = game.BuffButtonIcon));
}
