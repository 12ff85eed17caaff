using System.Text.Json;

namespace Tessaly.Data;

/// <summary>Owns the live save record and the tables. Reach the record through it at each use: the object can be replaced.</summary>
public sealed partial class DataManager : Component
{
    public const string SaveKey = "PlayerData";

    public LanguageMaster _lM = null!;
    public PlayerData myPlayerData = new();
    public PlayerData? serverPlayerData;
    public PlayerData? rollbackPlayerData;

    public SaveCondition SaveCondition { get; private set; }

    // Until the record is loaded, and once it is erased, there is nothing of the player's to write.
    bool loaded;

    SaveStore Saves => Stage.Services.Saves;

    /// <summary>A text that cannot be read is set aside, never overwritten, and the last good copy stands in for it.</summary>
    public void loadPlayerData()
    {
        var stored = ParseRecord(Saves.Load(SaveKey));
        var damaged = stored is null && Saves.Has(SaveKey);
        var usable = stored ?? ParseRecord(Saves.LoadLastGood(SaveKey));
        myPlayerData = usable ?? new PlayerData();
        loaded = true;
        SaveCondition = !damaged ? SaveCondition.Sound : usable is null ? SaveCondition.Lost : SaveCondition.Restored;
        if (!damaged) return;
        Stage.Services.Log.Error($"The save record is damaged ({SaveCondition}); setting it aside.");
        Saves.SetAside(SaveKey);
    }

    public void savePlayerData() => playerDataWrite(myPlayerData);

    public void playerDataWrite(PlayerData writePlayerData) => Saves.Save(SaveKey, TextOf(writePlayerData));

    public void resetData()
    {
        if (!Saves.Delete(SaveKey)) return;
        loaded = false;
        Stage.Scenes.LoadFirst();
    }

    /// <summary>The game is put away, or about to end: what the steps since the last write changed is kept too.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused && loaded) savePlayerData();
    }

    public string GetPlayerDataString() => TextOf(myPlayerData);

    /// <summary>Keeps a record received as text. Anything else, such as "null" or "failed", leaves none.</summary>
    public void SetServerData(string? server_json_data)
    {
        serverPlayerData = ParseRecord(server_json_data);
        After(0.1f, showCloudeSavePanel);
    }

    public void ChangeLocalData()
    {
        if (serverPlayerData is null) return;
        myPlayerData = serverPlayerData;
        savePlayerData();
    }

    public void BackupData() => rollbackPlayerData = myPlayerData.Clone();

    public void RollbackData() => myPlayerData = rollbackPlayerData?.Clone() ?? myPlayerData;

    // The game has neither cloud saves nor achievements, so these three have nothing to do.
    public void showCloudeSavePanel() { }

    public void checkDailyAchieve() { }

    public void InitDailyComplete() { }

    public static string TextOf(PlayerData record) => JsonSerializer.Serialize(record, GameJson.Default.PlayerData);

    /// <returns>Null unless the text is a record with all that every written record has; its numbers then made safe.</returns>
    static PlayerData? ParseRecord(string? text)
    {
        if (GameJson.Parse(text, GameJson.Default.PlayerData) is not { } record || !HasEveryKey(text!) || !record.HasWholeLists()) return null;
        record.Repair();
        return record;
    }

    // A record whose progress has gone missing would otherwise pass for a new game, and its first save would bury the last good copy.
    static bool HasEveryKey(string text)
    {
        using var stored = JsonDocument.Parse(text);
        return GameJson.Default.PlayerData.Properties.All(key =>
            stored.RootElement.TryGetProperty(key.Name, out var value) && value.ValueKind != JsonValueKind.Null);
    }
}
