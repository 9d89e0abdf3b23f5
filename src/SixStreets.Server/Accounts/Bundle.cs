using System.Text.Json;

namespace SixStreets.Server;

/// <summary>A whole saved game as a device uploads it: a list of keys, each with a text.</summary>
sealed class Bundle
{
    const string NoRecord = "NO_RECORD";

    static readonly string[] requiredRecords = ["TutorCloudRecord", "Resource", "PlayerData"];
    static readonly string[] records = [.. requiredRecords, "UserInfo", "FindVillageInfo"];

    readonly Entry[] entries;

    Bundle(Entry[] entries) => this.entries = entries;

    public string UserId => ValueOf("user_id");

    public string DeviceId => ValueOf("device_id");

    // A key given twice could name one account to this server and another to the device that restores it.
    bool IsSound => entries.DistinctBy(entry => entry.key).Count() == entries.Length
        && UserId != "" && DeviceId != ""
        && records.All(key => IsRecord(ValueOf(key)) || (!requiredRecords.Contains(key) && ValueOf(key) is "" or NoRecord));

    /// <summary>Null unless a game could be restored from it.</summary>
    public static Bundle? Read(string text) =>
        Json.ReadList<Entry>(text) is { } entries && new Bundle(entries) is { IsSound: true } bundle ? bundle : null;

    /// <summary>Records go up as plain objects, and come down each in a list of one.</summary>
    public string ForDownload() => Json
        .WriteList(entries.Select(entry => records.Contains(entry.key) && IsRecord(entry.jsonValue)
            ? entry with { jsonValue = $$"""{"Items":[{{entry.jsonValue}}]}""" }
            : entry))
        // A player may have typed this word as a name, and the game would take the reply for a refusal.
        .Replace(ServerReplies.Fatal, ServerReplies.Fatal.Replace("_", @"\u005F"));

    static bool IsRecord(string text) => Json.Read<Dictionary<string, JsonElement>>(text) != null;

    string ValueOf(string key) => entries.FirstOrDefault(entry => entry.key == key)?.jsonValue ?? "";

    sealed record Entry(string key, string jsonValue);
}
