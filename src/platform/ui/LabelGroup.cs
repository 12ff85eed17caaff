namespace Tessaly.Platform;

/// <summary>Labels of one row or set, which show at one size: the largest at which each of them fits its own box.</summary>
public sealed class LabelGroup
{
    readonly List<Label> members = [];

    public IReadOnlyList<Label> Members => members;

    public LabelGroup(params IEnumerable<Label> labels)
    {
        foreach (var label in labels) Add(label);
    }

    public void Add(Label label)
    {
        label.Group?.members.Remove(label);
        members.Add(label);
        label.Group = this;
    }

    /// <summary>What the hidden and the empty ones would need is left out.</summary>
    internal float FontSize
    {
        get
        {
            // A plain loop: every frame that paints one of the labels asks it.
            var size = float.MaxValue;
            foreach (var label in members)
                if (label.Text != "" && label.Node.Live) size = Math.Min(size, label.OwnFittedSize);
            return size;
        }
    }
}
