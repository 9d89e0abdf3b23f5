using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixStreets.Game.Core;

/// <summary>Stores an amount as a string of digits. Older records hold plain numbers, which are read too.</summary>
public sealed class AmountJsonConverter : JsonConverter<Amount>
{
    public override Amount Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        return value.ValueKind != JsonValueKind.Null && Amount.TryParse(value.ToString(), out var amount)
            ? amount
            : throw new JsonException("The value is not an amount.");
    }

    public override void Write(Utf8JsonWriter writer, Amount value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
