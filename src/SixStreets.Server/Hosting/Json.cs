using System.Text.Json;

namespace SixStreets.Server;

/// <summary>The game's JSON, in which a list is {"Items":[...]}. Whatever has the wrong shape reads as null.</summary>
static class Json
{
    static readonly JsonSerializerOptions strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T[]? ReadList<T>(string text) =>
        Read<Wrapper<T>>(text)?.Items is { } items && items.All(item => item is not null) ? items : null;

    public static string WriteList<T>(IEnumerable<T> items) => JsonSerializer.Serialize(new Wrapper<T>([.. items]));

    sealed record Wrapper<T>(T[] Items);
}
