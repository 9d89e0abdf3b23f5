namespace SixStreets.Game.Online;

/// <summary>The wallet, and the figures by which a player knows a save. Each field mirrors the preference of its name.</summary>
public sealed class Resource
{
    public const string Name = "Resource";

    public string totalCoins = "0", totalGems = "0", totalWood = "0", totalStone = "0", totalIron = "0", totalGold = "0";
    public string totalLearningPoint = "0", totalDecoCoins = "0";
    public string lastCloudSaveTime = "--";
    public int staffCount, rank;

    /// <summary>The balances and the rank.</summary>
    public static Resource ForBundle()
    {
        var record = new Resource();
        record.MirrorWallet(PreferenceMirror.Reading);
        return record;
    }

    /// <summary>With the staff count and the present time as well.</summary>
    public static Resource ForCloud()
    {
        var record = ForBundle();
        (record.lastCloudSaveTime, record.staffCount) = (StoredTime.ToDate(Clock.Now), Preferences.GetInt(PrefKeys.StaffCount));
        return record;
    }

    public void ToPreferences()
    {
        MirrorWallet(PreferenceMirror.Writing);
        Preferences.SetString(PrefKeys.LastCloudSaveTime, lastCloudSaveTime);
        Preferences.SetInt(PrefKeys.StaffCount, staffCount);
    }

    void MirrorWallet(PreferenceMirror mirror)
    {
        mirror.Copy(ref totalCoins, "0");
        mirror.Copy(ref totalGems, "0");
        mirror.Copy(ref totalWood, "0");
        mirror.Copy(ref totalStone, "0");
        mirror.Copy(ref totalIron, "0");
        mirror.Copy(ref totalGold, "0");
        mirror.Copy(ref totalLearningPoint, "0");
        mirror.Copy(ref totalDecoCoins, "0");
        mirror.Copy(ref rank);
    }
}
