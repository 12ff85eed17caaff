namespace Tessaly.Play;

/// <summary>Keeps the item bar's wood as long as the slots of the page shown, so that no empty column stands below them.</summary>
/// <param name="slots">From the top down, each centred <paramref name="pitch"/> below the one before.</param>
/// <param name="next">The arrow at the foot, which a full page with more to come shows under its slots.</param>
public sealed class ItemBarWood(ItemSlot[] slots, Node next, float pitch) : Component
{
    // Below the last slot's centre: half a slot and a rim of wood.
    const float Below = 104;

    float top, fullHeight;

    protected override void OnAwake() => (top, fullHeight) = (Node.LocalPosition.Y + Node.Size.Y / 2, Node.Size.Y);

    protected override void OnLateFrame()
    {
        var filled = slots.Count(slot => slot.Item is not null);
        var height = next.Active || filled == slots.Length ? fullHeight : top - (slots[0].Node.LocalPosition.Y - (filled - 1) * pitch - Below);
        Node.Get<Picture>().Enabled = filled > 0;
        if (height == Node.Size.Y) return;
        Node.Size = Node.Size with { Y = height };
        Node.LocalPosition = Node.LocalPosition with { Y = top - height / 2 };
    }
}
