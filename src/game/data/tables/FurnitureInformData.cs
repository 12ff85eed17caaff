namespace Tessaly.Data;

/// <summary>The furniture table; a piece's position in the list is its id.</summary>
public sealed class FurnitureInformData
{
    public int version;
    public List<FurnitureInform> furnitures = [];
}
