namespace Tessaly.Play;

/// <summary>One place of the item bar: an item's icon, ticked once it is found.</summary>
public sealed class ItemSlot
{
    const float LargestIcon = 150;

    readonly Sprite[] sp_find_item_backs = [Sheets.Play["slot"], Sheets.Play["slot-found"]];
    readonly Picture back;
    readonly Node tick;

    public ItemSlot(Node bar, string name, float y, Action onClick)
    {
        back = bar.AddIcon(sp_find_item_backs[0], 0, y);
        Node.Name = name;
        Node.Add(new Button(onClick));
        Icon = Node.AddPicture("icon", null, default);
        tick = Node.AddIcon(Sheets.Play["tick"], 64, -58).Node;
    }

    public Node Node => back.Node;
    public Picture Icon { get; }

    /// <summary>The id of the item shown; null past the end of the case's list.</summary>
    public int? Item { get; private set; }

    public bool ShowsFound => tick.Active;

    public void Show(int item, Sprite icon, bool found)
    {
        Item = item;
        Icon.Sprite = icon;
        Icon.Node.Size = Vector2.Min(icon.Size, new(LargestIcon));
        back.Sprite = sp_find_item_backs[found ? 1 : 0];
        tick.Active = found;
        Node.Show();
    }

    public void Clear()
    {
        Item = null;
        Node.Hide();
    }

    public void Celebrate()
    {
        Icon.Node.LocalScale = new(1.35f);
        Icon.Node.ScaleTo(1, 0.7f, ease: Ease.OutElastic);
        tick.LocalScale = Vector2.Zero;
        tick.ScaleTo(1, 0.35f, delay: 0.15f, Ease.OutBack);
    }
}
