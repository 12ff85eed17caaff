namespace Tessaly.Shell;

/// <summary>Builds the room in the scene: its picture, its two residents, its zones and every piece of furniture.</summary>
public static class OfficeRoom
{
    public const string FurnitureTag = "Furniture";

    // Behind the furthest wall piece; and, for the window seat, between the wall's pieces and the floor's.
    const float RoomDepth = 70, SeatDepth = 55;

    // In art pixels: how far a marker's frame stands clear of its piece.
    const float MarkerMargin = 22;

    /// <summary>In world units: how far a marker's frame, its outline included, reaches beyond its piece.</summary>
    public const float MarkerReach = (MarkerMargin + 8) / Sprite.PixelsPerUnit;

    static readonly Vector2 MarkerSize = new(0.2f);

    public static void AddScenery(Node room, Node residents)
    {
        AddArt(room, "room", RoomDepth);
        AddResident(residents, "tessaly", blinksEvery: 4.1f);
        AddResident(residents, "pip", blinksEvery: 2.7f);
        AddArt(room, "teacup", SeatDepth);
        AddArt(room, "steam", SeatDepth - 0.1f).Add(new Animator(new Motion()
            .Fade(0, 0).Shift(0, 0, 0).Shift(0, 0.06f, 0.7f, Ease.Linear).And.Fade(1, 0.7f).Shift(0, 0.18f, 1.4f, Ease.Linear).And.Fade(0, 1.4f).Looping()));
        foreach (var zone in new[] { FurnitureArea.WallZone, FurnitureArea.FloorZone })
        {
            var size = OfficeArt.Room.LayerOf(zone).Box.Size / Sprite.PixelsPerUnit;
            AddSpot(room, zone).Add(new HitBox(Rect.Around(default, size)) { IsZone = true });
        }
    }

    /// <summary>An empty object where the sheet has a guide.</summary>
    public static Node AddSpot(Node room, string guide) =>
        room.Add(new Node(guide) { LocalPosition = new(OfficeArt.Room.ToWorld(OfficeArt.Room.LayerOf(guide).Box.Centre), 0) });

    /// <summary>A hidden piece, whose first child is its zone marker.</summary>
    public static Node AddPiece(Node room, int id, TessalyManager main)
    {
        var sprite = OfficeArt.Piece(id);
        var box = sprite.ToLocal(sprite.Box);
        var piece = room.Add(new Node(FurnitureArea.PieceName(id)) { Tag = FurnitureTag, Active = false });
        piece.Add(new SpriteView(sprite));
        piece.Add(new HitBox(box));

        var marker = piece.Add(new Node("marker") { Active = false });
        marker.Add(new HitBox(Rect.Around(default, MarkerSize)) { IsZone = true });
        Node allowed = AddFrame("allowed"), refused = AddFrame("refused");
        refused.Add(new Node("badge") { LocalPosition = new(0, 0, -0.01f) }).Add(new SpriteView(OfficeArt.Decorating["refused-badge"]));
        marker.Add(new FurnitureArea(main) { AllowedLook = allowed, RefusedLook = refused });
        return piece;

        // Centred on the pivot's upright, so that it fits the piece mirrored as well.
        Node AddFrame(string look)
        {
            var size = new Vector2(2 * Math.Max(-box.Min.X, box.Max.X), box.Size.Y) * Sprite.PixelsPerUnit + new Vector2(2 * MarkerMargin);
            var frame = marker.Add(new Node(look) { LocalPosition = new(0, box.Centre.Y, 0.001f), Size = size });
            frame.Add(new Picture(OfficeArt.Decorating[look]));
            return frame;
        }
    }

    static void AddResident(Node room, string name, float blinksEvery)
    {
        var lids = AddArt(room, $"{name}-lids", SeatDepth - 0.1f);
        AddArt(room, name, SeatDepth).Add(new Animator(Figures.Blinking(lids, blinksEvery)));
    }

    static Node AddArt(Node room, string id, float depth)
    {
        var sprite = OfficeArt.Room[id];
        return room.Add(new Node(id) { LocalPosition = new(OfficeArt.Room.ToWorld(sprite.Pivot), depth) }).Add(new SpriteView(sprite)).Node;
    }
}
