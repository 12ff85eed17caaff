using System.Runtime.InteropServices;

namespace Tessaly.Platform;

/// <summary>Point queries and overlaps. Nothing has mass, and nothing collides.</summary>
public sealed class Physics(Stage stage)
{
    readonly List<(HitBox Box, Rect Bounds)> boxes = [];
    List<(HitBox, HitBox)> pairs = [], before = [];

    /// <summary>Which way is down, for the scripts that ask.</summary>
    public Vector2 Gravity { get; set; } = new(0, -1);

    /// <summary>The frontmost hit box at a world point, passing over zones.</summary>
    public HitBox? At(Vector2 point)
    {
        HitBox? front = null;
        foreach (var component in stage.Running)
            if (component is HitBox { IsZone: false } box && box.Contains(point) && !(front?.Node.Depth < box.Node.Depth)) front = box;
        return front;
    }

    internal void ReportOverlaps()
    {
        (pairs, before) = (before, pairs);
        FindPairs();
        if (CollectionsMarshal.AsSpan(pairs).SequenceEqual(CollectionsMarshal.AsSpan(before))) return;
        Report(before, except: pairs, static contact => contact.Listener.OnOverlapEnd(contact.Other));
        Report(pairs, except: before, static contact => contact.Listener.OnOverlapBegin(contact.Other));
    }

    void FindPairs()
    {
        boxes.Clear();
        pairs.Clear();
        foreach (var component in stage.Running)
            if (component is HitBox box) boxes.Add((box, box.Bounds));
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (boxes[i].Bounds.Overlaps(boxes[j].Bounds)) pairs.Add((boxes[i].Box, boxes[j].Box));
    }

    void Report(List<(HitBox, HitBox)> these, List<(HitBox, HitBox)> except, Action<(Component Listener, HitBox Other)> call)
    {
        foreach (var (a, b) in these)
        {
            if (except.Contains((a, b)) || except.Contains((b, a))) continue;
            Tell(a.Node, b, call);
            Tell(b.Node, a, call);
        }
    }

    // Disabled components hear too, so that what they know of their overlaps is true when they are enabled again.
    void Tell(Node node, HitBox other, Action<(Component, HitBox)> call)
    {
        for (var i = 0; i < node.Components.Count && !node.Destroyed; i++) stage.Guard((node.Components[i], other), call);
    }
}
