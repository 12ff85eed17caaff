namespace Tessaly.Data;

public sealed class ItemInform
{
    public int item_id;
    public bool start_active;

    /// <summary>One or two indexes into <see cref="UILanguageData.item_hints"/>.</summary>
    public List<int> item_hints_id = [];

    /// <summary>What must all hold before the item can be found.</summary>
    public List<PropCondition> prop_conditions = [];
}
