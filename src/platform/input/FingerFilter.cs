namespace Tessaly.Platform;

/// <summary>Picks the fingers that a gesture goes by, leaving out those that started over the interface.</summary>
public sealed class FingerFilter
{
    readonly List<Finger> picked = [];

    /// <summary>Go by <see cref="OwnFingers"/> instead of all fingers on the screen.</summary>
    public bool OwnOnly { get; set; }

    public List<Finger> OwnFingers { get; } = [];

    public IReadOnlyList<Finger> Pick(Input input)
    {
        picked.Clear();
        for (var i = 0; i < input.Fingers.Count; i++)
            if (input.Fingers[i] is { StartedOverInterface: false } finger && (!OwnOnly || OwnFingers.Contains(finger))) picked.Add(finger);
        return picked;
    }
}
