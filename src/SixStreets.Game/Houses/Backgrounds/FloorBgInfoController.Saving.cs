/*
 * Keeps an owned and a worn flag for each background, keyed by id, and the current id in a
 * preference of its own. The table loads first; on the first frame NewReadData lays the saved
 * flags over it, and later changes go out through SaveAndUpload.
 */
namespace SixStreets.Game.Houses;

// What is owned and worn, as it is saved. Every change is written at once.
public sealed partial class FloorBgInfoController
{
    /// <summary>
    /// Legacy rows carry no id, so their position gives it: the first becomes 1.
    /// </summary>
    static readonly SavedList<MiniFloorBGInfo> saved = new SavedList<MiniFloorBGInfo>(PrefKeys.Backgrounds)
        .WithLegacy<LegacyFloorBg>(PrefKeys.Legacy.Backgrounds, all =>
        all.Select((old, i) => MiniFloorBGInfo.Of(i + 1, old.isBuy, old.isUse)));

    /// <summary>
    /// Writes the whole list, so a call before NewReadData would replace the saved flags with the
    /// table's.
    /// </summary>
    public void SaveData()
    {
        saved.Write(floorBgInfos.Select(background => MiniFloorBGInfo.Of(background.id, background.isBuy, background.isUse)));
        Preferences.SetInt(PrefKeys.CurrentBackground, currentFloorBgId);
    }

    public void CloudSave() => GooglePlayController.Existing?.SaveData(PrefKeys.Backgrounds);

    public void SaveAndUpload()
    {
        SaveData();
        CloudSave();
    }

    void NewReadData()
    {
        bool migrates = Preferences.HasKey(PrefKeys.Legacy.Backgrounds);
        var records = saved.Read();
        foreach (var record in records ?? [])
        {
            // Record 3 goes to index 2; an id outside the table is skipped.
            if (floorBgInfos.ElementAtOrDefault(record.id - 1) is { } background)
                (background.isBuy, background.isUse) = (record.isBuy > 0, record.isUse > 0);
        }
        // A village with nothing worn keeps its default id.
        foreach (var worn in floorBgInfos.Where(background => background.isUse))
            currentFloorBgIdList[worn.village - 1] = worn.id;
        if (records == null || migrates)
        {
            SaveData();
            Preferences.Flush();
        }
    }

    public sealed class MiniFloorBGInfo
    {
        public int id, isBuy, isUse;

        public static MiniFloorBGInfo Of(int id, bool owned, bool worn) =>
            new() { id = id, isBuy = owned ? 1 : 0, isUse = worn ? 1 : 0 };
    }

    /// <summary>Older versions kept whole rows, in table order.</summary>
    public sealed class LegacyFloorBg
    {
        public bool isBuy, isUse;
    }
}
