/*
 * Draws one equal column per entry of Gestures, with its icons above its name. The names share a
 * LabelGroup, and a new entry narrows the columns by itself.
 */
namespace Tessaly.Shell;

/// <summary>The keys and mouse moves that stand in for a phone's gestures.</summary>
public static class ControlsLegend
{
    static readonly (MainText Name, string[] Icons)[] Gestures =
    [
        (MainText.Tilt, ["key-left", "key-right"]),
        (MainText.UpsideDown, ["key-up"]),
        (MainText.Shake, ["key-space"]),
        (MainText.Pinch, ["mouse-wheel"]),
        (MainText.TwoFingers, ["mouse-right"]),
    ];

    /// <summary>A strip 250 units high.</summary>
    public static void AddControlsLegend(this Node parent, float y, float width)
    {
        var strip = parent.AddFrame("card-cream", new(0, y, width, 250)).Node;
        var column = (width - 30) / Gestures.Length;
        var names = new LabelGroup();
        foreach (var (place, (name, icons)) in Gestures.Index())
        {
            // Centres the columns on the strip: at width 1230 a column is 240, so the five stand
            // at -480, -240, 0, 240 and 480. Icons are centred likewise, a pair at 49 either side.
            var x = (place - (Gestures.Length - 1) / 2f) * column;
            foreach (var (i, icon) in icons.Index()) strip.AddIcon(icon, x + (i - (icons.Length - 1) / 2f) * 98, 48, 0.9f);
            names.Add(strip.AddLabel("gesture", name, TextStyle.Body with { Size = 34 }, new(x, -60, column - 20, 88)));
        }
    }
}
