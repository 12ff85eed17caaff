using System.Runtime.InteropServices;

namespace Tessaly.Platform;

/// <summary>The areas of the window that need painting, merged so that none overlap.</summary>
sealed class Damage
{
    readonly List<Rect> areas = new(64);

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(Rect area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (!areas[i].Overlaps(area)) continue;
            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(area);
    }
}
