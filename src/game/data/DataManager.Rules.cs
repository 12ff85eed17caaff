using System.Globalization;

namespace Tessaly.Data;

public sealed partial class DataManager
{
    /// <summary>One star for a first find, two from half of the items, three for all or a claimed reward.</summary>
    public int getStarCnt(int m_target)
    {
        var items = caseInformData.cases[m_target].items;
        var found = items.Count(item => myPlayerData.item_state[item] == PlayerData.Found);
        if (found == items.Count || myPlayerData.case_state[m_target] > 0)
        {
            return 3;
        }

        return found == 0 ? 0 : found * 2 < items.Count ? 1 : 2;
    }

    public bool isUnlockCase(int m_target) => m_target < 1 || getStarCnt(m_target - 1) >= 2 || getStarCnt(m_target) >= 1;

    /// <summary>The last case before the first locked one.</summary>
    public int get_last_case()
    {
        var last = 0;
        while (last + 1 < caseInformData.cases.Count && isUnlockCase(last + 1))
        {
            last++;
        }

        return last;
    }

    public bool check_item_prop_condition(int m_target_item) =>
        itemInformData.items[m_target_item].prop_conditions.TrueForAll(
            condition => myPlayerData.prop_state[condition.prop_id] >= condition.value);

    /// <summary>Reads a stored date. No text means the day before <paramref name="rtnDate"/>; rubbish, the earliest date there is.</summary>
    public static DateTime ConvertStrToDateTime(string? target_date_str, DateTime rtnDate)
    {
        if (string.IsNullOrEmpty(target_date_str))
        {
            return rtnDate.AddDays(-1);
        }

        return DateTime.TryParseExact(target_date_str, DateText.Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(target_date_str, CultureInfo.CurrentCulture, out date)
            ? date
            : DateTime.MinValue;
    }
}
