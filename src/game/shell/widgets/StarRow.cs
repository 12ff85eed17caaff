namespace Tessaly.Shell;

/// <summary>A case's three stars. The earned ones pop in one after another.</summary>
public sealed class StarRow
{
    const int Count = 3;

    readonly Node[] earned = new Node[Count];

    /// <param name="parent">What the row is added to.</param>
    /// <param name="box">As high as one star.</param>
    /// <param name="popsAfter">Seconds until the first star pops in; null for stars that are simply there.</param>
    public StarRow(Node parent, Box box, float? popsAfter = null)
    {
        var row = parent.AddBox("stars", box);
        for (var i = 0; i < Count; i++)
        {
            var empty = row.AddIcon("star-empty", (i - 1) * box.Width / Count, 0, box.Height / 104).Node;
            earned[i] = empty.AddIcon("star", scale: box.Height / 104).Node;
            if (popsAfter is { } wait) earned[i].Add(new PopIn(from: 0, time: 0.3f, delay: wait + 0.16f * i));
        }
    }

    public int Earned
    {
        get => earned.Count(star => star.Active);
        set
        {
            for (var i = 0; i < Count; i++)
            {
                earned[i].Hide();
                earned[i].Active = i < value;
            }
        }
    }
}
