namespace SixStreets.Game.Shop;

/// <summary>The preferences that say which offers stand, and since when.</summary>
public static class OfferKeys
{
    public const string NextBundle = "NextBundlePackage";
    public const string BundleStart = "ShopOpeneStart", BundleFilled = "WhetherFirstTime";

    /// <summary>Lists of product ids: the limited packages bought, and the rank-up offers that have popped up.</summary>
    public const string Bought = "BoughtPackage", Shown = "ShownPackage";

    /// <summary>Holds the product on offer in a rank's chain.</summary>
    public static string Rank(int rank) => $"Rank{rank}Group";

    /// <summary>Holds the product on offer in a pop-up group.</summary>
    public static string PopUp(int group) => $"PopupGroup{group}";

    public static bool Lists(string key, string productId) => Preferences.GetString(key).Split(';').Contains(productId);

    public static void Append(string key, string productId) =>
        Preferences.SetString(key, Preferences.HasKey(key) ? $"{Preferences.GetString(key)};{productId}" : productId);
}
