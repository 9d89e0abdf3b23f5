namespace SixStreets.Game.Core;

// The save of everything, and what is written when play stops.
public sealed partial class GameManager
{
    public void SaveAllData()
    {
        BoosterController.Existing?.SaveData();
        DecoInfoController.Existing?.SaveData();
        SaveData();
        HouseController.Existing?.SaveData();
        ShopController.Existing?.CloudSave();
        StaffsController.Existing?.SaveData();
        MissionController.Existing?.ForceSaveData();
        SaveGobalBuffListData();
        CloudSaveResource();
    }

    /// <summary>Stores the figures by which the player will recognise this save in the cloud, and flushes.</summary>
    public void CloudSaveResource()
    {
        Preferences.SetInt(PrefKeys.Rank, totalStars);
        Preferences.SetInt(PrefKeys.StaffCount, StaffsController.Instance.GetOwnStaffNum());
        Preferences.Flush();
        GooglePlayController.Existing?.SaveResource();
        FloorController.Instance.CloudSave();
    }

    /// <summary>Nothing to do: a cloud load writes straight into the preferences, before this scene exists.</summary>
    public void CloudLoadResource() { }

    protected override void WriteRecords()
    {
        SaveData();
        SaveGobalBuffListData();
    }

    protected override void OnPause() => SaveOnPauseOrResume();

    protected override void OnResume() => SaveOnPauseOrResume();

    protected override void OnQuit()
    {
        SaveAllData();
        StampOnlineTime();
        NotificationController.instance?.ResetNotification();
        UploadAll();
    }

    protected override void OnDestroyed()
    {
        StampOnlineTime();
        UploadAll();
    }

    static void UploadAll() => GooglePlayController.Existing?.SaveAll();

    void SaveOnPauseOrResume()
    {
        wallet.WriteLegacyMaterials();
        MissionController.Existing?.SaveData(forceSave: true);
        UploadAll();
    }
}
