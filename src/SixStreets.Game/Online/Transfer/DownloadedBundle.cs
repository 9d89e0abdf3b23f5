using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixStreets.Game.Online;

/// <summary>A bundle from the server, read to its end before anything of it is written.</summary>
sealed class DownloadedBundle(Action[] writes)
{
    static readonly string[] required = [TutorCloudRecord.Name, Resource.Name, PlayerData.Name];

    /// <exception cref="JsonException">It is no bundle, or a record is missing or damaged.</exception>
    public static DownloadedBundle Read(string text)
    {
        var entries = JsonHelper.FromJson<SaveFileController.JsonData>(text);
        if (required.Except(entries.Select(entry => entry.key)).Any())
            throw new JsonException("A record is missing.");
        return new([.. entries.Select(entry => WriteOf(entry.key, entry.jsonValue)).OfType<Action>()]);
    }

    public void ToPreferences() => Array.ForEach(writes, write => write());

    /// <summary>Reads one entry and gives the action that stores it; null if there is nothing to store.</summary>
    public static Action? WriteOf(string key, string value) => key switch
    {
        TutorCloudRecord.Name => Unwrap<TutorCloudRecord>(value).ToPreferences,
        Resource.Name => Unwrap<Resource>(value).ToPreferences,
        PlayerData.Name => Unwrap<PlayerData>(value).LoadData,
        PrefKeys.UserInfo or PrefKeys.Expedition when value is "" or SavedText.NoRecord => null,
        PrefKeys.UserInfo => Unwrap<UserInfo>(value).SaveData,
        PrefKeys.Expedition => Text(key, Unwrap<JsonObject>(value).ToJsonString()),
        _ => Text(key, value),
    };

    static Action Text(string key, string value) => () => Preferences.SetString(key, value);

    static T Unwrap<T>(string value) =>
        JsonHelper.FromJson<T>(value) is [var record, ..] ? record : throw new JsonException("A record is empty.");
}
