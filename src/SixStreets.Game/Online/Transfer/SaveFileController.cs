namespace SixStreets.Game.Online;

/// <summary>Moves a saved game between devices as one bundle, through the game's server.</summary>
public sealed partial class SaveFileController : LastingService<SaveFileController>
{
    const string NoAccountKey = "NO_THIS_ACCOUNT";

    public static string UserName => Preferences.GetString(PrefKeys.UserId, NoAccountKey);

    /// <summary>The last bundle built.</summary>
    public List<JsonData> jsonString { get; } = [];

    /// <summary>False only while a restore is writing the preferences.</summary>
    public bool saveFileControllerInited { get; private set; } = true;

    /// <summary>A developer's switch: with it on, a game that has an account stays on the title.</summary>
    public bool forceGetData { get; set; }

    /// <param name="callback">Starts the game, unless the account has moved to another device.</param>
    public void CheckIfDataOccupied(Action callback)
    {
        if (!Preferences.HasKey(PrefKeys.UserId))
        {
            callback();
        }
        else if (!forceGetData)
        {
            OnlineNotice.StartWaiting("DATA_INITIALZING");
            NetController.Instance.CheckCurrentDeviceIsInherited(callback);
        }
    }

    /// <summary>Builds the bundle from the preferences.</summary>
    public void SaveAll()
    {
        jsonString.Clear();
        SaveKeyValue(PrefKeys.UserId, Preferences.GetString(PrefKeys.UserId));
        SaveKeyValue("device_id", Services.Device?.DeviceId ?? "");
        SaveTutorData();
        SaveResource();
        SaveUserInfo();
        SavePlayerData();
        foreach (string key in PrefKeys.BundleLists)
            SaveData(key);
        if (!Preferences.HasKey(PrefKeys.Expedition))
            Preferences.SetString(PrefKeys.Expedition, SavedText.NoRecord);
        SaveData(PrefKeys.Expedition);
    }

    /// <param name="userName">Not read: the account's id travels inside the bundle.</param>
    public void InheritanceSave(string userName)
    {
        // Upgrades and missions reach the preferences later than the coins that they cost.
        GameManager.Existing?.SaveAllData();
        Stage.WriteRecords();
        SaveAll();
        NetController.Instance.InheritanceSave(JsonHelper.ToJson(jsonString));
    }

    /// <param name="callback">Runs if the server refuses.</param>
    public void InheritanceLoad(string userName, Action? callback) => NetController.Instance.InheritanceLoad(userName, callback);

    /// <summary>Replaces the whole saved game with a downloaded bundle in one commit, unless it cannot be read.</summary>
    public void LoadAllInheritanceData(string netData)
    {
        if (JsonHelper.TryRead(netData, DownloadedBundle.Read) is not { } bundle)
        {
            OnlineNotice.Show("ACCOUNT_DATA_CORRUPTED");
            return;
        }
        saveFileControllerInited = false;
        Preferences.DeleteAll();
        bundle.ToPreferences();
        Preferences.SetInt(PrefKeys.LegalUserId, 1);
        Preferences.Replaced();
        Preferences.Flush();
        saveFileControllerInited = true;

        InheritePanelController.Existing?.CloseDialog();
        OnlineNotice.Show("ALL_DATA_RESTORED", () => TitleController.Existing?.OnClickStart());
    }

    static JsonData CreateData(string key, string value) => new() { key = key, jsonValue = value };

    void SaveTutorData() => SaveKeyValue(TutorCloudRecord.Name, JsonHelper.RecordToJson(TutorCloudRecord.FromPreferences()));

    void SaveResource() => SaveKeyValue(Resource.Name, JsonHelper.RecordToJson(Resource.ForBundle()));

    void SaveUserInfo() => SaveData(PrefKeys.UserInfo);

    void SavePlayerData() => SaveKeyValue(PlayerData.Name, PlayerData.FromPreferences().SaveJson());

    void SaveData(string dataName)
    {
        if (Preferences.HasKey(dataName))
            SaveKeyValue(dataName, Preferences.GetString(dataName));
    }

    void SaveKeyValue(string key, string value) => jsonString.Add(CreateData(key, value));

    /// <summary>One entry of a bundle.</summary>
    public sealed class JsonData
    {
        public string key = "No Data", jsonValue = "No Data";
    }
}
