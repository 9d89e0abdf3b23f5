/*
 * Carries the owned copies between the catalogue and the saved list. NewReadData runs once the
 * table is loaded, and lays each saved record over the entry with the same id before it lets
 * saving begin. SaveData writes the kinds that have copies, and SaveAndUpload calls the cloud save
 * after it, so that the local write comes first.
 */
namespace SixStreets.Game.Houses;

// The saved copies.
public sealed partial class DecoInfoController
{
    static readonly SavedList<MiniDecoInfo> saved =
        new SavedList<MiniDecoInfo>(PrefKeys.Decorations, record => record.usingDatas.All(copy => copy != null))
            .WithLegacy<MiniDecoInfo>(PrefKeys.Legacy.Decorations, old => old.Select(MiniDecoInfo.FromLegacy));

    bool isRestored;

    /// <summary>Does nothing before the copies have been read, for it would erase them all.</summary>
    public void SaveData()
    {
        if (isRestored)
            saved.Write(decoInfos.Where(deco => deco.usingDatas.Count > 0).Select(MiniDecoInfo.Of));
    }

    public void CloudSave() => GooglePlayController.Existing?.SaveData(PrefKeys.Decorations);

    public void SaveAndUpload()
    {
        SaveData();
        CloudSave();
    }

    protected override void WriteRecords() => SaveData();

    void NewReadData()
    {
        bool migrates = Preferences.HasKey(PrefKeys.Legacy.Decorations);
        var records = saved.Read();
        foreach (var record in records ?? [])
        {
            if (GetDecoinfoById(record.id) is { } deco)
                (deco.amount, deco.useCount, deco.usingDatas) = (record.amount, record.useCount, record.usingDatas);
        }
        // Must be set before the write below, which SaveData would otherwise skip.
        isRestored = true;
        if (records == null || migrates)
        {
            SaveData();
            Preferences.Flush();
        }
    }
}
