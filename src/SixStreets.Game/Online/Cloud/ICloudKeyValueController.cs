namespace SixStreets.Game.Online;

/// <summary>
/// The cloud save for a platform whose cloud is a key-value store: the same records, read and written at once. No scene of the
/// desktop game holds one.
/// </summary>
public sealed class ICloudKeyValueController : Singleton<ICloudKeyValueController>
{
    readonly IKeyValueStore store = Services.KeyValueStore;

    /// <param name="action">Runs after a first upload to an empty store.</param>
    /// <param name="loadingAction">Runs if the store holds a save; without it the title is made ready.</param>
    public void StartLogin(Action? action, Action? loadingAction = null)
    {
        if (!DetectResource())
        {
            SaveAll();
            action?.Invoke();
        }
        else if (loadingAction != null)
        {
            loadingAction();
        }
        else
        {
            TitleController.Existing?.SetStartOk();
        }
    }

    public void CloudSave(string key, string value) => store.Set(key, value);

    public string? CloudLoad(string key) => store.Get(key);

    public void SaveAll()
    {
        SaveTutorData();
        SaveResource();
        SaveUserInfo();
        SavePlayerData();
        foreach (string key in SaveRecords.DataKeys)
            SaveData(key);
    }

    public void SaveTutorData() => CloudSave(TutorCloudRecord.Name, JsonHelper.RecordToJson(TutorCloudRecord.FromPreferences()));

    public void SaveResource() => CloudSave(Resource.Name, JsonHelper.RecordToJson(Resource.ForCloud()));

    public void SaveUserInfo() => SaveData(PrefKeys.UserInfo);

    public void SavePlayerData() => CloudSave(PlayerData.Name, PlayerData.FromPreferences().SaveJson());

    public void SaveData(string dataName)
    {
        if (SaveRecords.TextOf(dataName) is { } text)
            CloudSave(dataName, text);
    }

    public void LoadAll() => SaveRecords.Import(SaveRecords.DataKeys, LoadData);

    public void LoadTutorData() => LoadData(TutorCloudRecord.Name);

    public void LoadResource() => LoadData(Resource.Name);

    public void LoadUserInfo() => LoadData(PrefKeys.UserInfo);

    public void LoadPlayerData() => LoadData(PlayerData.Name);

    public void LoadData(string dataName)
    {
        if (CloudLoad(dataName) is { } text)
            SaveRecords.Apply(dataName, text);
    }

    /// <summary>Whether the store holds a save's summary, which is then copied into the preferences.</summary>
    public bool DetectResource()
    {
        LoadResource();
        return CloudLoad(Resource.Name) != null;
    }

    public void ClearAll()
    {
        store.Reset();
        Preferences.DeleteAll();
        Preferences.Flush();
    }

    public void StoreDidChangeExternally(IReadOnlyList<string> changedKeys) => LoadAll();

    public void SaveKeyValue(string key, string value) => KeyFiles.OfCloud.SaveKeyValue(key, value);

    public string? LoadKeyValue(string key) => KeyFiles.OfCloud.LoadKeyValue(key);

    protected override void OnCreated()
    {
        store.Synchronize();
        store.ChangedExternally += StoreDidChangeExternally;
    }

    protected override void OnDestroyed() => store.ChangedExternally -= StoreDidChangeExternally;
}
