/*
 * Takes a snapshot of loose preferences that can be turned into JSON, and writes such a snapshot
 * back. FromPreferences creates and fills one, SaveJson serialises it, and LoadData restores it on
 * the receiving side. Both directions run through the same Mirror methods, so one line there
 * covers saving and restoring. Booster cool-downs, whose keys are numbered, and the language are
 * handled apart from these.
 */
namespace SixStreets.Game.Online;

/// <summary>
/// The loose preferences that travel with a save; each field mirrors the preference of its name. Mind the direction:
/// <see cref="SaveData"/> reads the preferences, and <see cref="LoadData"/> writes them.
/// </summary>
public sealed class PlayerData
{
    public const string Name = "PlayerData";

    /// <summary>
    /// Boosters are numbered from 1, so the keys asked for are those of 1 to 10.
    /// </summary>
    const int BoosterCount = 10;

    /// <summary>
    /// Parallel lists: the time at a position belongs to the key at the same position.
    /// </summary>
    public List<string> boosterCDKeyList = [], boosterCDTimeList = [];
    /// <summary>
    /// The field names link the snapshot to the preferences, so a name has to stay as it is spelt,
    /// however odd, or saved values lose their match.
    /// </summary>
    public int currentFloorBgId = 1;
    public string totalLevelProcess = "";
    public int currentLevel;
    public string playerTotalCoins = "", lastTimeEarn = "", SetPuzzleCoolDownDateTime = "";
    public int rated;
    public string lastOnlineTime = "";
    public int floorCount, notYetOpenMissionDialog, currentMission;
    public string GenerateRandomEventTime = "";
    public int noAlertCount, pomoraPass, FirstLollipopsGacha, MonsterCount, WhetherFirstTime, OnSalePropsId, usedreviveChance;
    public int SavedScore, SavedPrefect, SavedGreat, SavedNice, SavedDestroy;
    public int SavedPink, SavedLoliPop, SavedBlue, SavedYellow, SavedGreen;
    public int revived, HighestScore, MINIGAME_STARTED_TIMES;
    public string OfflineTime = "", GameLangauge = "", pomoraPassLastDate = "", HoidedVillageInfo = "", lastGachaTime = "";
    public string gachaCoolDownFinishTime = "", lastRefreshDate = "", DecoInfoFloorBGs = "", ShopOpeneStart = "";
    public float eggEventCoolDownTime;
    public int ClearCount, PuzzleEnd, FreezeHouse;

    public static PlayerData FromPreferences()
    {
        var snapshot = new PlayerData();
        snapshot.SaveData();
        return snapshot;
    }

    /// <summary>
    /// Turns each lower-case r into a space, so "12r30" becomes "12 30"; other characters stay.
    /// </summary>
    public static string ProcessDate(string text) => text.Replace('r', ' ');

    /// <summary>Fills the snapshot. A stored street count above what the world holds is lowered on the way.</summary>
    public void SaveData()
    {
        // Only keys that exist are taken. If just boosters 2 and 5 have one, both lists get two
        // entries.
        boosterCDKeyList = [.. Enumerable.Range(1, BoosterCount).Select(PrefKeys.BoosterCoolDown).Where(Preferences.HasKey)];
        // Built from the key list, which keeps the two in step.
        boosterCDTimeList = [.. boosterCDKeyList.Select(key => Preferences.GetString(key))];
        Mirror(PreferenceMirror.Reading);
        // Kept out of Mirror because it goes one way only: the snapshot records the language, but
        // LoadData does not restore it.
        GameLangauge = Preferences.GetString(PrefKeys.Language, Localization.CurrentLanguage);
        // A background id of 0 is replaced in the snapshot only; the preference itself is not
        // touched.
        if (currentFloorBgId == 0)
            currentFloorBgId = 1;
        // Must follow Mirror, which fills floorCount. The assignment inside the call lowers the
        // field and the preference together, so they cannot differ afterwards.
        if (floorCount > WorldSize.Streets)
            Preferences.SetInt(PrefKeys.FloorCount, floorCount = WorldSize.Streets);
    }

    /// <summary>Writes the snapshot back. The language stays the one in use on this device.</summary>
    public void LoadData()
    {
        // Zip stops at the shorter list, so a key without a time is ignored. Boosters that the
        // snapshot does not name keep the cool-down stored on this device.
        foreach (var (key, time) in boosterCDKeyList.Zip(boosterCDTimeList))
        {
            // An empty key or time is skipped, so it cannot overwrite a stored cool-down.
            if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(time))
                Preferences.SetString(key, time);
        }
        Mirror(PreferenceMirror.Writing);
        // Writes the language in use, not the snapshot's GameLangauge, so a save from a device in
        // another language does not switch this one.
        Preferences.SetString(PrefKeys.Language, Localization.CurrentLanguage);
    }

    /// <summary>
    /// Serialises the fields as they stand and reads no preferences, so the snapshot has to be
    /// filled first.
    /// </summary>
    public string SaveJson() => JsonHelper.RecordToJson(this);

    /// <summary>
    /// A new mirrored field needs a line in one of these three groups; without it, the field would
    /// be neither read nor written.
    /// </summary>
    void Mirror(PreferenceMirror mirror)
    {
        MirrorProgress(mirror);
        MirrorTimes(mirror);
        MirrorPuzzle(mirror);
    }

    void MirrorProgress(PreferenceMirror mirror)
    {
        // The second argument is the fallback for this preference. It is given where a fresh game
        // starts from something other than the plain default, such as street 1 or 10000 coins.
        mirror.Copy(ref currentFloorBgId, 1);
        mirror.Copy(ref totalLevelProcess, "0");
        mirror.Copy(ref currentLevel, 1);
        mirror.Copy(ref playerTotalCoins, "10000");
        mirror.Copy(ref rated);
        mirror.Copy(ref floorCount, 1);
        mirror.Copy(ref notYetOpenMissionDialog);
        mirror.Copy(ref currentMission, 1);
        mirror.Copy(ref noAlertCount);
        mirror.Copy(ref pomoraPass);
        mirror.Copy(ref FirstLollipopsGacha, 1);
        mirror.Copy(ref MonsterCount);
        mirror.Copy(ref WhetherFirstTime);
        mirror.Copy(ref OnSalePropsId, 1);
        mirror.Copy(ref FreezeHouse);
        // These two take no fallback, unlike the lines above.
        mirror.CopyIfAny(ref HoidedVillageInfo);
        mirror.CopyIfAny(ref DecoInfoFloorBGs);
    }

    void MirrorTimes(PreferenceMirror mirror)
    {
        // One reading of the clock serves the three tick values below, so their fallbacks agree
        // exactly.
        string now = StoredTime.ToTicks(Clock.Now);
        // This one is stored in the packed form, not in ticks, so the shared value above cannot be
        // used for it.
        mirror.Copy(ref lastTimeEarn, StoredTime.ToPacked(Clock.Now));
        mirror.Copy(ref SetPuzzleCoolDownDateTime, now);
        mirror.Copy(ref lastOnlineTime, now);
        mirror.Copy(ref GenerateRandomEventTime, now);
        mirror.Copy(ref eggEventCoolDownTime);
        mirror.CopyIfAny(ref OfflineTime);
        mirror.CopyIfAny(ref gachaCoolDownFinishTime);
        // This and the three dates below also pass through ProcessDate; the two times above are
        // copied without it.
        mirror.CopyIfAny(ref pomoraPassLastDate, ProcessDate);
        mirror.CopyIfAny(ref lastGachaTime, ProcessDate);
        mirror.CopyIfAny(ref lastRefreshDate, ProcessDate);
        mirror.CopyIfAny(ref ShopOpeneStart, ProcessDate);
    }

    void MirrorPuzzle(PreferenceMirror mirror)
    {
        mirror.Copy(ref usedreviveChance);
        mirror.Copy(ref SavedScore);
        mirror.Copy(ref SavedPrefect);
        mirror.Copy(ref SavedGreat);
        mirror.Copy(ref SavedNice);
        mirror.Copy(ref SavedDestroy);
        mirror.Copy(ref SavedPink);
        mirror.Copy(ref SavedLoliPop);
        mirror.Copy(ref SavedBlue);
        mirror.Copy(ref SavedYellow);
        mirror.Copy(ref SavedGreen);
        mirror.Copy(ref revived);
        mirror.Copy(ref HighestScore);
        // The only value in this group with a fallback of its own, 1.
        mirror.Copy(ref MINIGAME_STARTED_TIMES, 1);
        mirror.Copy(ref ClearCount);
        mirror.Copy(ref PuzzleEnd);
    }
}
