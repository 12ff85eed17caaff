namespace Tessaly.Data;

public sealed class CaseInform
{
    public int case_id;
    public int reward_coin;

    /// <summary>Prop ids, in the order of the case script's props.</summary>
    public List<int> props = [];

    /// <summary>Item ids, in the order of the case script's items and of the item bar.</summary>
    public List<int> items = [];
}
