/*
 * Writes mission progress to Preferences and the cloud, and lays it back over the freshly read
 * tables. SaveData thins out routine saves, while ForceSaveData writes at once. On loading,
 * ReadCurrentMissionId has to come before NewReadData, because RestoreMain may move currentMission
 * on and a later read would undo that. Old lists, if present, are applied last and saved again in
 * the present form.
 */
namespace SixStreets.Game.Progression;

// The tables are read anew at every start, and the saved progress is laid over them.
public sealed partial class MissionController
{
    const int UnforcedSavesPerWrite = 600;

    static readonly SavedList<MiniMainMission> savedMain = new(PrefKeys.MainMissions, saved => saved.IsSound);
    static readonly SavedList<MiniStreetMission> savedStreets = new(PrefKeys.StreetMissions, saved => saved.IsSound);
    static readonly SavedList<MiniSideMission> savedSides = new(PrefKeys.SideMissions, saved => saved.IsSound);

    int saveDataCoolDownTime = 15;

    /// <summary>
    /// Unforced calls only count up until the limit is reached. After a write the counter is 0, so
    /// 600 calls pass and the 601st writes; from the initial 15, the 586th does.
    /// </summary>
    public void SaveData(bool forceSave)
    {
        if (forceSave || saveDataCoolDownTime++ >= UnforcedSavesPerWrite)
            ForceSaveData();
    }

    public void ForceSaveData()
    {
        saveDataCoolDownTime = 0;
        // The cloud calls are given only keys, so the records are put into Preferences first.
        WriteRecords();
        Preferences.Flush();
        CloudSave();
    }

    public void CloudSave()
    {
        GooglePlayController.Existing?.SaveData(PrefKeys.MainMissions);
        GooglePlayController.Existing?.SaveData(PrefKeys.SideMissions);
        GooglePlayController.Existing?.SaveData(PrefKeys.StreetMissions);
    }

    public void CloudSavePlayerData() => GooglePlayController.Existing?.SavePlayerData();

    protected override void WriteRecords()
    {
        // A paid mission is saved as left behind, although the chain takes a moment to move on.
        var open = CurrentMain.IsClaimed && !IsAtLastMission ? mainMissions[currentMission] : CurrentMain;
        // Ids start at 1 and positions at 0: when mission 4 is paid, mainMissions[4] is mission 5,
        // and 5 is stored with its record.
        Preferences.SetInt(PrefKeys.CurrentMission, open.id);
        savedMain.Write([MiniMainMission.Of(open)]);
        savedStreets.Write(streetMissions.Select(MiniStreetMission.Of));
        savedSides.Write(sideMissionsList.Select(MiniSideMission.Of));
    }

    void ReadCurrentMissionId()
    {
        bool isNew = !Preferences.HasKey(PrefKeys.CurrentMission);
        currentMission = Preferences.GetInt(PrefKeys.CurrentMission, 1);
        if (!isNew)
            return;
        CloudSavePlayerData();
        Log.Error($"Reset currentMission = {currentMission}");
    }

    /// <summary>Each record stands alone: losing one must not make the others' rewards claimable again.</summary>
    void NewReadData()
    {
        // Read before MoveInto, which deletes the lists this looks for.
        bool migrating = LegacyMissions.Exist;
        if (!migrating && !new[] { savedMain.Key, savedStreets.Key, savedSides.Key }.Any(Preferences.HasKey))
            Log.Error("SaveData(1)!! ");

        if (savedMain.Read() is [var main, ..])
            RestoreMain(main);
        foreach (var saved in savedStreets.Read() ?? [])
        {
            if (streetMissions.ElementAtOrDefault(saved.id - 1) is { } mission)
                saved.Restore(mission);
        }
        var offers = savedSides.Read() ?? [];
        // Offers come back in template order, and one whose id has no template is dropped.
        foreach (var template in sideMissions)
            sideMissionsList.AddRange(offers.Where(saved => saved.id == template.id).Select(saved => saved.Restore(template)));

        if (!migrating)
            return;
        LegacyMissions.MoveInto(catalogue, sideMissionsList);
        ForceSaveData();
        Log.Error("SaveData(2)!! ");
    }

    void RestoreMain(MiniMainMission saved)
    {
        // Only the open mission has a saved record, so completion of those before it is inferred
        // from their lower ids.
        foreach (var earlier in mainMissions.Where(mission => mission.id < saved.id))
            earlier.IsCompleted = true;
        if (mainMissions.ElementAtOrDefault(saved.id - 1) is { } open)
            saved.Restore(open);

        // The chain has grown since its end was claimed.
        if (CurrentMain.IsClaimed && !IsAtLastMission)
            currentMission++;
    }
}
