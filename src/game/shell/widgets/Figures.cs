/*
 * Draws each figure with its closed lids as a child, so they move together, and loops a blink with
 * a different period for each figure.
 */
namespace Tessaly.Shell;

/// <summary>Stands Tessaly and Pip in the interface, by their feet.</summary>
public static class Figures
{
    extension(Node parent)
    {
        public Node AddTessaly(float x, float y) => AddBlinking(parent, "tessaly", x, y, every: 3.7f);

        public Node AddPip(float x, float y) => AddBlinking(parent, "pip", x, y, every: 2.9f);
    }

    /// <summary>
    /// Starts with the lids hidden, so the eyes are open for the whole first wait.
    /// </summary>
    public static Motion Blinking(Node lids, float every) => new Motion().On(lids).Hide().Wait(every).Show().Wait(0.13f).Looping();

    static Node AddBlinking(Node parent, string name, float x, float y, float every)
    {
        var figure = parent.AddDrawing(Sheets.Menu[name], x, y).Node;
        var lids = figure.AddDrawing(Sheets.Menu[$"{name}-blink"]).Node;
        figure.Add(new Animator(Blinking(lids, every)));
        return figure;
    }
}
