using System.Runtime.InteropServices;

namespace Tessaly.Platform;

/// <summary>The stamps of the scene or of the interface, back to front, and how they differ from the frame before.</summary>
sealed class Layer
{
    readonly Dictionary<Graphic, int> placeBefore = [];
    List<Stamp> stamps = [], before = [];

    public ReadOnlySpan<Stamp> Stamps => CollectionsMarshal.AsSpan(stamps);

    public void BeginFrame()
    {
        (stamps, before) = (before, stamps);
        stamps.Clear();
    }

    /// <summary>Adds a stamp in front of all that are no nearer.</summary>
    public void Add(in Stamp stamp)
    {
        var place = stamps.Count;
        while (place > 0 && Stamps[place - 1].Depth < stamp.Depth) place--;
        stamps.Insert(place, stamp);
    }

    public void ReportChanges(Damage damage)
    {
        placeBefore.Clear();
        for (var i = 0; i < before.Count; i++) placeBefore[before[i].Owner!] = i;
        var frontmost = -1;
        foreach (var stamp in Stamps)
        {
            if (placeBefore.TryGetValue(stamp.Owner!, out var place) && place > frontmost && before[place] == stamp)
            {
                frontmost = place;
                placeBefore.Remove(stamp.Owner!);
            }
            else
            {
                damage.Add(stamp.Bounds);
            }
        }
        foreach (var place in placeBefore.Values) damage.Add(before[place].Bounds);
    }
}
