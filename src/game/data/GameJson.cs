using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Data;

/// <summary>Reads and writes the save record and the tables. Camel case only lowers a vector's X, Y and Z.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(CaseInformData))]
[JsonSerializable(typeof(ItemInformData))]
[JsonSerializable(typeof(FurnitureInformData))]
[JsonSerializable(typeof(UILanguageData))]
public sealed partial class GameJson : JsonSerializerContext
{
    /// <returns>Null when there is no text, or it is not such a record.</returns>
    public static T? Parse<T>(string? text, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
