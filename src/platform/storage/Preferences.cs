/*
 * Keeps the settings in one JSON object, parsed from the store on first use and written back whole
 * on each change; a missing or mistyped value gives the caller's fallback.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaly.Platform;

/// <summary>Small settings by key, apart from the save record. Every change is stored at once.</summary>
public sealed class Preferences(SaveStore store)
{
    const string StoreKey = "preferences";

    /// <summary>
    /// Text that is missing, damaged or not an object gives way to the last good copy, then to no
    /// settings.
    /// </summary>
    JsonObject Values => field ??= Parse(store.Load(StoreKey)) ?? Parse(store.LoadLastGood(StoreKey)) ?? [];

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Save();
    }

    public void Save() => store.Save(StoreKey, Values.ToJsonString());

    T Get<T>(string key, T fallback) => Values[key] is JsonValue value && value.TryGetValue<T>(out var found) ? found : fallback;

    static JsonObject? Parse(string? text)
    {
        try
        {
            // A repeated key counts as damage here, through the JsonException caught below.
            return text is null ? null : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
