using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixStreets.Game.Core;

/// <summary>
/// The JSON of everything that is stored or sent: a record is an object of its public fields under their own names, and a list
/// is {"Items":[...]}. A missing field keeps its default and an unknown one is ignored; a wrong shape, or null where the
/// record allows none, is a <see cref="JsonException"/>.
/// </summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonSerializerOptions pretty = new(compact) { WriteIndented = true };

    public static T[] FromJson<T>(string json)
    {
        var items = RecordFromJson<Wrapper<T>>(json).Items;
        return items.Any(item => item is null) ? throw new JsonException("An item of the list is null.") : items;
    }

    public static string ToJson<T>(IEnumerable<T> items, bool prettyPrint = false) =>
        RecordToJson(new Wrapper<T> { Items = [.. items] }, prettyPrint);

    public static T RecordFromJson<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, compact) ?? throw new JsonException("The record is null.");

    public static string RecordToJson<T>(T record, bool prettyPrint = false) where T : class =>
        JsonSerializer.Serialize(record, prettyPrint ? pretty : compact);

    /// <summary>For text from outside: what one of the readers above makes of it, or null if it has the wrong shape.</summary>
    public static T? TryRead<T>(string json, Func<string, T> read) where T : class
    {
        try
        {
            return read(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class Wrapper<T>
    {
        [JsonRequired]
        public T[] Items = [];
    }
}
