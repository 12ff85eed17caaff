namespace Tessaly.Data;

/// <summary>The item table; an item's position in the list is its id.</summary>
public sealed class ItemInformData
{
    public int version;
    public List<ItemInform> items = [];
}
