using System.Text;

namespace SixStreets.Game.Online;

// Writing to the cloud. Uploads run on after these calls return, and one that fails is dropped without a word.
public sealed partial class GooglePlayController
{
    const string BuffListRecord = "GobalBuffListCloudRecord";

    static ISavedGames Cloud => Services.GameServices.SavedGames;

    public void SaveAll(Action? action = null)
    {
        SaveResource();
        SaveUserInfo();
        SavePlayerData();
        SaveTutorData();
        SaveGObalBuffListData();
        // What this game lacks is emptied, or a load would mix in what the cloud still holds of an earlier one.
        foreach (string key in SaveRecords.DataKeys)
            Upload(key, () => SaveRecords.TextOf(key) ?? "");
        action?.Invoke();
    }

    public void SaveResource() => Upload(Resource.Name, Resource.ForCloud());

    public void SaveUserInfo() => SaveData(PrefKeys.UserInfo);

    public void SavePlayerData() => Upload(PlayerData.Name, PlayerData.FromPreferences());

    public void SaveTutorData() => Upload(TutorCloudRecord.Name, TutorCloudRecord.FromPreferences(withLongPress: false));

    public void SaveGObalBuffListData()
    {
        if (GameManager.Existing?.gobalBuffsUsing is { Count: > 0 } buffs)
            Upload(BuffListRecord, new JsonHelper.Wrapper<GobalBuff> { Items = [.. buffs] });
    }

    /// <summary>Uploads a preference, as it stands when its record has opened.</summary>
    public void SaveData(string dataName) => Upload(dataName, () => SaveRecords.TextOf(dataName));

    /// <summary>Deletes the save, here and in the cloud, if this controller was the one that signed in.</summary>
    public void ClearAll()
    {
        if (!connectOk)
            return;
        Preferences.DeleteAll();
        Preferences.Flush();
        foreach (string name in SaveRecords.All)
            WithOpened(name, Cloud.Delete);
        msgText.Text = "CLOUD_STATUS_CLEARED".Tr();
    }

    public void SaveKeyValue(string key, string value) => KeyFiles.OfCloud.SaveKeyValue(key, value);

    public void DeleteFile(string key) => KeyFiles.OfCloud.DeleteFile(key);

    static void WithOpened(string name, Action<SavedGame> use) => Cloud.Open(name, game =>
    {
        if (game != null)
            use(game);
    });

    static void Commit(SavedGame game, string text) => Cloud.Commit(
        game with { PlayedTime = TimeSpan.FromMinutes(game.PlayedTime.Minutes + 1), Description = $"Saved at: {Clock.Now}" },
        Encoding.UTF8.GetBytes(text));

    void Upload<T>(string name, T record) where T : class
    {
        string text = JsonHelper.RecordToJson(record);
        Upload(name, () => text);
    }

    /// <summary>
    /// A town that is going back to the backup, or one whose save could not be read or put back, is not the save's game, and
    /// must never become the cloud's; a game that the player brought in meanwhile is theirs again. Asked before, an upload
    /// still answers to this when it is made.
    /// </summary>
    static bool MayUpload =>
        !cloudUnread && !StartCheck.Abandoning && (!Preferences.SavesNothing || Preferences.BroughtIn);

    void Upload(string name, Func<string?> text)
    {
        if (!MayUpload)
            return;
        // Signed in or not, a game that has something to upload must never meet the choice that deletes it.
        if (!HaveSave)
            SetFlag(PrefKeys.HaveSave);
        if (!IsOk || text() == null)
            return;
        WithOpened(name, game => Cloud.Read(game, old =>
        {
            if (old != null && MayUpload && text() is { } now)
                Commit(game, now);
        }));
    }
}
