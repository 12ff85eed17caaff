using System.Runtime.InteropServices;

namespace Tessaly.Tools;

/// <summary>Checks that nothing can be found before it can be seen, and that once it can, a tap anywhere on it finds it.</summary>
public static class Fairness
{
    // Sheet pixels: about an ear and an eye.
    const float LeastInView = 1200;

    // Seconds that an item may take to fade or slide into view.
    const float Grace = 1;

    // Of the taps spread over what shows of a findable item, the share that must reach it.
    const double LeastReached = 0.8;

    // Taps keep this far inside the drawing, in window pixels, so that its soft edges do not count.
    const int Inset = 4;

    // The largest change in a colour channel that still counts as light or shadow.
    const int Faint = 48;

    // Taps to a side of the drawing's box.
    const int Spread = 7;

    public static bool CanBeFound(Player player, int item)
    {
        var node = player.Play.itemObjs[item];
        return player.Record.item_state[item] != PlayerData.Found
            && player.Main._dM.check_item_prop_condition(item)
            && node.Components.Any(tap => tap is OnClickEvent { Running: true } or OnClickEventCover { Running: true, discover_flag: true })
            && player.TouchPoint(node) is not null;
    }

    public static void Check(Player player)
    {
        foreach (var item in Records.Cases[player.Play.current_case].items)
        {
            if (!CanBeFound(player, item)) continue;
            var node = player.Play.itemObjs[item];
            if (Area(player, Paint(player, node)) >= LeastInView && Unreached(player, item, Paint(player, node, own: true)) is null) continue;
            player.Wait(Grace);
            if (!CanBeFound(player, item)) continue;
            if (Area(player, Paint(player, node)) < LeastInView) throw new StuckException($"Item {item} ('{node}') can be found while it cannot be seen.");
            if (Unreached(player, item, Paint(player, node, own: true)) is { } fault) throw new StuckException(fault);
        }
    }

    /// <summary>What is wrong with tapping the item where it shows, or null when taps over most of it reach it.</summary>
    static string? Unreached(Player player, int item, Drawing drawing)
    {
        var node = player.Play.itemObjs[item];
        var taps = drawing.Taps(player).ToArray();
        if (taps.Length == 0) return null;
        var missed = taps.Where(at => player.TakerAt(at) != node).ToArray();
        if ((double)(taps.Length - missed.Length) / taps.Length >= LeastReached) return null;
        var takers = missed.Select(at => player.TakerAt(at)?.ToString() ?? "nothing").Distinct();
        return $"Item {item} ('{node}') can be found, but only {taps.Length - missed.Length} of {taps.Length} taps on what shows of it reach it; " +
            $"the others go to {string.Join(", ", takers)}.";
    }

    static float Area(Player player, Drawing drawing) => drawing.Pixels * MathF.Pow(Sprite.PixelsPerUnit / player.Stage.Camera.PixelsPerUnit, 2);

    // Paints with and without it, and marks what differs. Its own drawing leaves out what it holds and faint light or shadow about it.
    static Drawing Paint(Player player, Node node, bool own = false)
    {
        var held = node.Children.Where(_ => own).Select(child => (child, veil: child.Add(new OpacityGroup { Alpha = 0 }))).ToArray();
        player.Host.Paint();
        var with = MemoryMarshal.Cast<byte, uint>(player.Host.Screen.Pixels).ToArray();
        var veil = node.Add(new OpacityGroup { Alpha = 0 });
        player.Host.Paint();
        node.Remove(veil);
        foreach (var (child, childVeil) in held) child.Remove(childVeil);
        var without = MemoryMarshal.Cast<byte, uint>(player.Host.Screen.Pixels);
        var shows = new bool[with.Length];
        for (var i = 0; i < with.Length; i++) shows[i] = own ? Differs(with[i], without[i]) : with[i] != without[i];
        return new(shows, (int)player.Stage.Camera.ScreenSize.X);
    }

    // Plainly, as a shape does, and not as a glow or a shadow over what is behind.
    static bool Differs(uint a, uint b)
    {
        var most = 0;
        for (var shift = 0; shift < 24; shift += 8) most = Math.Max(most, Math.Abs((int)(a >> shift & 0xff) - (int)(b >> shift & 0xff)));
        return most > Faint;
    }

    /// <summary>Which pixels of the window an object changes, rows from the top.</summary>
    sealed record Drawing(bool[] Shows, int Width)
    {
        public int Pixels => Shows.Count(shows => shows);

        int Height => Shows.Length / Width;

        bool At(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && Shows[y * Width + x];

        bool Inside(int x, int y) => At(x, y) && At(x - Inset, y) && At(x + Inset, y) && At(x, y - Inset) && At(x, y + Inset);

        /// <summary>Points over the drawing's box that fall well inside it, in the play area and clear of the controls.</summary>
        public IEnumerable<Vector2> Taps(Player player)
        {
            var (left, top, right, bottom) = (Width, Height, -1, -1);
            for (var i = 0; i < Shows.Length; i++)
            {
                if (!Shows[i]) continue;
                var (x, y) = (i % Width, i / Width);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
            if (right < 0) yield break;
            for (var row = 0; row < Spread; row++)
                for (var column = 0; column < Spread; column++)
                {
                    var x = left + (right - left) * (column + 0.5f) / Spread;
                    var y = top + (bottom - top) * (row + 0.5f) / Spread;
                    var at = new Vector2(x + 0.5f, y + 0.5f);
                    if (Inside((int)x, (int)y) && player.InPlay(at)) yield return at;
                }
        }
    }
}
