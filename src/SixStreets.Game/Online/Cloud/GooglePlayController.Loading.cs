using System.Text;

namespace SixStreets.Game.Online;

// Reading the cloud. A full load is gathered in memory, and reaches the preferences whole or not at all.
public sealed partial class GooglePlayController
{
    const double WatchSeconds = 0.1;

    /// <summary>The texts of the full load so far, by name.</summary>
    readonly Dictionary<string, string> loaded = [];
    bool loadFailed;

    public static int cloudLoadLimit => SaveRecords.All.Count;

    public int loadCounter => loaded.Count;

    /// <summary>Starts reading every record; <see cref="StartCheckOk"/> sees the load through.</summary>
    public void LoadAll()
    {
        loaded.Clear();
        loadFailed = false;
        msgText.Text = "CLOUD_STATUS_START".Tr();
        SetFlag(StartLoadingKey);
        ReadNext();
    }

    public void StartCheckOk() => StartRoutine(WatchLoad());

    /// <summary>Copies one record into the preferences, when it comes.</summary>
    public void LoadData(string dataName) => LoadInto(dataName, dataName);

    /// <summary>Brings the buffs in use to the key from which the game manager migrates them.</summary>
    public void LoadGobalBuffListData() => LoadInto(BuffListRecord, "gobalBuffListData");

    public string? LoadKeyValue(string key) => KeyFiles.OfCloud.LoadKeyValue(key);

    /// <summary>Answers null if the record cannot be read, and an empty text if it holds nothing.</summary>
    static void Read(string name, Action<string?> answer) => Cloud.Open(name, game =>
    {
        if (game == null)
            answer(null);
        else
            Cloud.Read(game, bytes => answer(bytes == null ? null : Encoding.UTF8.GetString(bytes)));
    });

    static void LoadInto(string name, string key) => Read(name, text =>
    {
        if (text != null)
            SaveRecords.Apply(key, text);
    });

    /// <summary>Such a record would pass for a game never played, and so empty the preferences.</summary>
    static bool IsDamagedTutorRecord(string name, string text) =>
        name == TutorCloudRecord.Name && text != "" && SaveRecords.Parse<TutorCloudRecord>(text) == null;

    void LoadAgain()
    {
        TitleController.Instance.loadingObj.Active = true;
        LoadAll();
        StartCheckOk();
    }

    void ReadNext()
    {
        if (SaveRecords.All.ElementAtOrDefault(loadCounter) is not { } name)
            return;
        Read(name, OrTimeOut<string?>(null, text =>
        {
            if (text == null || IsDamagedTutorRecord(name, text))
            {
                loadFailed = true;
                return;
            }
            loaded[name] = text;
            ReadNext();
        }));
    }

    IEnumerable<Wait> WatchLoad()
    {
        do
        {
            msgText.Text = "CLOUD_STATUS_LOADING".Tr(("[value]", loadCounter), ("[max]", cloudLoadLimit));
            yield return Wait.Seconds(WatchSeconds);
        }
        while (loadCounter < cloudLoadLimit && !loadFailed);

        IsOk = true;
        msgText.Active = false;
        if (loadFailed)
            GiveUpReading();
        else
            FinishLoad();
    }

    void FinishLoad()
    {
        foreach (string name in SaveRecords.All)
            SaveRecords.Apply(name, loaded[name]);
        FBTracking.Instance.Log_EVENT_GOOGLE_CLOUD_LOADGAME_FINISH();
        Preferences.DeleteKey(StartLoadingKey);
        if (SaveRecords.HoldPlayedGame)
            Preferences.SetInt(PrefKeys.HaveSave, 1);
        else
            Preferences.DeleteAll();
        Preferences.Replaced();
        Preferences.Flush();
        SetStartOk();
    }
}
