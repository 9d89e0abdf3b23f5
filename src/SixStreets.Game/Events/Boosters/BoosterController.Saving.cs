/*
 * Keeps the levels of both tables in Preferences as pairs of id and level, and hands their keys to
 * Google Play when its controller exists. OnCreated loads the tables and then calls NewReadData,
 * which lays the saved levels over the tables' starting ones and writes the result back. After an
 * upgrade, BoosterItem calls SaveData and then CloudSave.
 */
namespace SixStreets.Game.Events;

public sealed partial class BoosterController
{
    static readonly SavedList<MiniBoosterData> savedActive = Saved(PrefKeys.Boosters, PrefKeys.Legacy.Boosters);
    static readonly SavedList<MiniBoosterData> savedPassive = Saved(PrefKeys.PassiveBoosters, PrefKeys.Legacy.PassiveBoosters);

    /// <summary>A booster's level, as it is saved.</summary>
    public sealed class MiniBoosterData
    {
        public int id;
        public int level;
    }

    /// <summary>Older versions saved whole boosters, and knew them by their place in the list.</summary>
    sealed class LegacyBooster
    {
        public int Level { get; init; }
    }

    public void SaveData()
    {
        WriteRecords();
        Preferences.Flush();
    }

    public void CloudSave()
    {
        GooglePlayController.Existing?.SaveData(PrefKeys.Boosters);
        GooglePlayController.Existing?.SaveData(PrefKeys.PassiveBoosters);
    }

    public void CloudLoad()
    {
        GooglePlayController.Existing?.LoadData(PrefKeys.Boosters);
        GooglePlayController.Existing?.LoadData(PrefKeys.PassiveBoosters);
    }

    protected override void WriteRecords()
    {
        // Until OnCreated has loaded the tables both lists are empty, and writing them would wipe
        // the saved levels.
        if (passiveBoosterList.Count == 0)
            return;
        savedActive.Write(Levels(boosterList));
        savedPassive.Write(Levels(passiveBoosterList));
    }

    /// <summary>Both lists are read before either is written, or the loss of one record would reset the other.</summary>
    void NewReadData()
    {
        Restore(boosterList, savedActive);
        Restore(passiveBoosterList, savedPassive);
        SaveData();
    }

    /// <summary>
    /// With nothing saved, the boosters keep the table's levels. A record whose id has no booster
    /// is skipped.
    /// </summary>
    static void Restore(IReadOnlyList<Booster> boosters, SavedList<MiniBoosterData> saved)
    {
        foreach (var record in saved.Read() ?? [])
            boosters.ElementAtOrDefault(record.id - 1)?.Level = record.level;
    }

    static IEnumerable<MiniBoosterData> Levels(IEnumerable<Booster> boosters) =>
        boosters.Select(booster => new MiniBoosterData { id = booster.Id, level = booster.Level });

    /// <summary>
    /// Levels from 0 up are valid. A legacy list has no ids, so its first booster, at place 0,
    /// becomes id 1.
    /// </summary>
    static SavedList<MiniBoosterData> Saved(string key, string legacyKey) =>
        new SavedList<MiniBoosterData>(key, record => record.level >= 0).WithLegacy<LegacyBooster>(legacyKey, old =>
            old.Select((booster, place) => new MiniBoosterData { id = place + 1, level = booster.Level }));
}
