namespace SixStreets.Game.Core;

/// <summary>The eight balances and the lifetime coin count. Every change goes into the preferences at once.</summary>
public sealed class Wallet
{
    public const int StartingCoins = 10_000;

    /// <summary>Nothing is added to a balance above this; the last addition may well carry it over.</summary>
    public static readonly Amount Cap = Amount.Parse("500000000000000000000");

    static readonly string[] legacyKeys = ["totalMaterialA", "totalMaterialB", "totalMaterialC", "totalMaterialD"];

    readonly Amount[] balances = new Amount[ResourceCodes.Balances.Count];
    readonly Amount[] legacyMaterials = new Amount[legacyKeys.Length];

    /// <summary>Every coin ever added; spending never lowers it.</summary>
    public Amount LifetimeCoins { get; private set; }

    /// <summary>The blue, yellow, green and pink of older saves, in the order of the materials that replaced them.</summary>
    public IReadOnlyList<Amount> LegacyMaterials => legacyMaterials;

    /// <summary>Zero for a code that is no balance.</summary>
    public Amount this[ResourceCode code]
    {
        get => code.IsBalance ? balances[(int)code - 1] : Amount.Zero;
        set => Preferences.SetAmount(PrefKeys.Balance(code), balances[(int)code - 1] = value);
    }

    /// <summary>A balance as a counter shows it.</summary>
    public static string Display(Amount balance) => balance > Cap ? "MAX" : balance.Display;

    public void Read()
    {
        foreach (var code in ResourceCodes.Balances)
        {
            var rounding = code.IsMaterial ? Rounding.NearestEven : Rounding.Nearest;
            balances[(int)code - 1] = Stored(PrefKeys.Balance(code), code == ResourceCode.Coins ? StartingCoins : 0, rounding);
        }
        LifetimeCoins = Stored(PrefKeys.LifetimeCoins, StartingCoins, Rounding.Nearest);
        for (int i = 0; i < legacyKeys.Length; i++)
            legacyMaterials[i] = Stored(legacyKeys[i], 0, Rounding.NearestEven);
    }

    /// <summary>For the cheat: in memory only, so the stored balance stays as it is until the next change.</summary>
    public void LiftAboveCap(ResourceCode code) => balances[(int)code - 1] = Cap + 1;

    public bool HasRoom(ResourceCode code) => this[code] <= Cap;

    public void Add(ResourceCode code, Amount amount) => Change(code, HasRoom(code) ? amount : 0);

    /// <summary>Takes as much of the amount as there is.</summary>
    public void Take(ResourceCode code, Amount amount) => Change(code, 0 - Amount.Min(amount, this[code]));

    public void ClearLegacyMaterials()
    {
        Array.Clear(legacyMaterials);
        WriteLegacyMaterials();
    }

    public void WriteLegacyMaterials()
    {
        foreach (var (key, amount) in legacyKeys.Zip(legacyMaterials))
            Preferences.SetAmount(key, amount);
    }

    /// <summary>A balance that cannot be read counts as none, and its text is kept aside.</summary>
    static Amount Stored(string key, Amount absent, Rounding rounding)
    {
        string text = Preferences.GetString(key, absent.ToString());
        if (Amount.TryParse(text, rounding, out var amount))
            return Amount.Max(amount, 0);
        if (text.Trim() != "")
            SavedText.SetAside(key, text, "it is no amount");
        // So that the disk says what the wallet holds, and an absent key does not bring the starting coins back.
        Preferences.SetAmount(key, 0);
        return 0;
    }

    void Change(ResourceCode code, Amount by)
    {
        this[code] += by;
        if (code == ResourceCode.Coins)
            Preferences.SetAmount(PrefKeys.LifetimeCoins, LifetimeCoins += Amount.Max(by, 0));
    }
}
