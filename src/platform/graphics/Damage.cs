using System.Runtime.InteropServices;

namespace Tessaly.Platform;

/// <summary>
/// The areas of the window that need painting. Two that overlap are merged when their box is no bigger than the two together, so
/// that a burst over one corner of a sprite and a sprite moving beside it are not painted as one big box around both; what is left
/// overlapping is painted twice, and painting an area again gives the same pixels.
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
            var union = area.Union(areas[i]);
            if (!areas[i].Overlaps(area) || Pixels(union) > Pixels(area) + Pixels(areas[i])) continue;
            area = union;
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(area);
    }

    static float Pixels(Rect area) => area.Size.X * area.Size.Y;
}
