using SixStreets.Playtest.Outside;

namespace SixStreets.Playtest.Kills;

/// <summary>The way from the town to a button that buys or claims, and how often to press that.</summary>
sealed record Errand(string Way, string Button, int Times)
{
    const string House = "P 0 1/GFX";

    public static readonly Errand[] All =
    [
        new(House, "House Info Dialog/Upgrade Button", 6),
        new(House, "House Info Dialog/Level Reward Button", 3),
        new("Lower/Village", "Booster Row 2/Upgrade", 3),
        new("Lower/Deco", "Deco Item 1/Buy Button", 1),
        new("Upper UI/Rank Button", "RankRewardItem/Get Reward Button", 1),
    ];

    /// <summary>The money that no house earns, the coins spent, and all that they have bought.</summary>
    public static string Account =>
        $"{GameManager.Instance.totalGems} lollipops, {GameManager.Instance.Balance(ResourceCode.DecoCoins)} deco coins, " +
        $"{Holdings.CoinsSpent} coins spent, {Holdings.All}";

    /// <summary>Seconds for which the way is pressed: a house opens on a hold.</summary>
    public double Press => Way == House ? 0.8 : 0.06;

    /// <summary>Runs the errand in a windowless game that shows the town.</summary>
    public Rehearsal Rehearse(Player player)
    {
        List<string> ledger = [Account];
        var (town, way) = (new Cue("Setting Button"), new Cue(Way));
        player.Hold(Way, Press);
        player.Wait(1);
        var button = new Cue(Button);
        for (int i = 0; i < Times && Sight.FindAll(Button).Any(node => Sight.TapPoint(node) != null); i++)
        {
            player.Tap(Button);
            player.Wait(0.5);
            ledger.Add(Account);
        }
        return new(town, way, button, ledger);
    }
}

/// <param name="Ledger">The account before the errand and after each press: the only states that a kill may leave.</param>
sealed record Rehearsal(Cue Town, Cue Way, Cue Button, List<string> Ledger);
