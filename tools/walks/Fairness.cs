using System.Runtime.InteropServices;

namespace Tessaly.Tools;

/// <summary>Checks that nothing can be found before it can be seen.</summary>
public static class Fairness
{
    // Sheet pixels: about an ear and an eye.
    const float LeastInView = 1200;

    // Seconds that an item may take to fade or slide into view.
    const float Grace = 1;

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
            if (!IsUnfair(player, item)) continue;
            player.Wait(Grace);
            if (IsUnfair(player, item)) throw new StuckException($"Item {item} ('{player.Play.itemObjs[item]}') can be found while it cannot be seen.");
        }
    }

    static bool IsUnfair(Player player, int item) => CanBeFound(player, item) && AreaInView(player, player.Play.itemObjs[item]) < LeastInView;

    // Paints with and without it, and counts what differs.
    static float AreaInView(Player player, Node node)
    {
        player.Host.Paint();
        var with = MemoryMarshal.Cast<byte, uint>(player.Host.Screen.Pixels).ToArray();
        var veil = node.Add(new OpacityGroup { Alpha = 0 });
        player.Host.Paint();
        node.Remove(veil);
        var without = MemoryMarshal.Cast<byte, uint>(player.Host.Screen.Pixels);
        var changed = 0;
        for (var i = 0; i < with.Length; i++)
            if (with[i] != without[i]) changed++;
        return changed * MathF.Pow(Sprite.PixelsPerUnit / player.Stage.Camera.PixelsPerUnit, 2);
    }
}
