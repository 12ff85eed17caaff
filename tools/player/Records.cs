using System.Text.Json;

namespace Tessaly.Tools;

/// <summary>Save records to start from.</summary>
public static class Records
{
    public static IReadOnlyList<CaseInform> Cases { get; } =
        JsonSerializer.Deserialize(Content.Packaged.ReadText("tables/case_inform.json")!, GameJson.Default.CaseInformData)!.cases;

    /// <summary>Both tutorials are done, and every case before that one is solved and paid.</summary>
    public static PlayerData Before(int caseIndex)
    {
        var record = new PlayerData { tut_did_flag = true, tut_did_flag2 = true };
        Array.Fill(record.case_state, 1, 0, caseIndex);
        return record;
    }

    /// <summary>The first case is solved but unpaid, so that entering it starts the second tutorial.</summary>
    public static PlayerData FirstCaseUnpaid()
    {
        var record = new PlayerData { tut_did_flag = true };
        foreach (var item in Cases[0].items) record.item_state[item] = PlayerData.Found;
        return record;
    }

    /// <summary>Both tutorials are done, and the first case's fee waits to be claimed.</summary>
    public static PlayerData FeeDue()
    {
        var record = FirstCaseUnpaid();
        record.tut_did_flag2 = true;
        return record;
    }

    public static MemoryStore Stored(PlayerData? record)
    {
        var store = new MemoryStore();
        if (record is not null) store.Save(DataManager.SaveKey, DataManager.TextOf(record));
        return store;
    }
}
