/*
 * Tracks through overlap events whether a marker touches the zone its piece belongs in, and shows
 * the matching look late in the frame. Enabling the marker sets the id and the zone name that
 * those events compare against. FurnitureManager reads active_area to allow or refuse a confirm.
 */
namespace Tessaly.Shell;

/// <summary>A piece's zone marker: it knows whether the piece is on its wall or floor, and shows it.</summary>
public sealed class FurnitureArea(TessalyManager mainM) : Component
{
    public const string WallZone = "office_bg_wall", FloorZone = "office_bg_bot";

    readonly TessalyManager _mainM = mainM;

    public bool active_area;
    public int my_furniture_id;
    public string my_area_str = "";

    public required Node AllowedLook { get; init; }
    public required Node RefusedLook { get; init; }

    public static string PieceName(int id) => $"furniture ({id})";

    public int getFurnitureType() => _mainM._dM.furnitureInformData.furnitures[my_furniture_id].type;

    protected override void OnEnable()
    {
        // Undoes PieceName, so "furniture (12)" gives 12; the two formats must change together.
        my_furniture_id = int.Parse(Node.Parent!.Name.Replace("furniture (", "").Replace(")", ""));
        my_area_str = getFurnitureType() == 0 ? WallZone : FloorZone;
    }

    protected override void OnLateFrame() => (AllowedLook.Active, RefusedLook.Active) = (active_area, !active_area);

    protected override void OnOverlapBegin(HitBox other) => active_area |= other.Node.Name == my_area_str;

    /// <summary>
    /// Leaving some other zone keeps the flag as it was.
    /// </summary>
    protected override void OnOverlapEnd(HitBox other) => active_area &= other.Node.Name != my_area_str;
}
