using System.Runtime.InteropServices;

namespace Tessaly.Platform;

/// <summary>
/// The areas of the window that need painting, none overlapping. Two that overlap are merged when their box is no bigger than the
/// two together; otherwise the newer is cut around the older, so that a burst over one corner of a sprite and a sprite moving
/// beside it are not painted as one big box around both.
/// </summary>
sealed class Damage
{
    readonly List<Rect> areas = new(64);

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(Rect area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            var (other, union) = (areas[i], area.Union(areas[i]));
            if (!other.Overlaps(area)) continue;
            if (Pixels(union) > Pixels(area) + Pixels(other))
            {
                AddAround(area, other);
                return;
            }
            area = union;
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(area);
    }

    static float Pixels(Rect area) => area.Size.X * area.Size.Y;

    // What of the area lies outside the other: the bands above and below it, and the pieces left and right of it between them.
    void AddAround(Rect area, Rect other)
    {
        var (top, bottom) = (Math.Max(area.Min.Y, other.Min.Y), Math.Min(area.Max.Y, other.Max.Y));
        AddIfAny(new(area.Min, new(area.Max.X, top)));
        AddIfAny(new(new(area.Min.X, bottom), area.Max));
        AddIfAny(new(new(area.Min.X, top), new(other.Min.X, bottom)));
        AddIfAny(new(new(other.Max.X, top), new(area.Max.X, bottom)));
    }

    void AddIfAny(Rect piece)
    {
        if (!piece.IsEmpty) Add(piece);
    }
}
