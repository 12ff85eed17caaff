/*
 * Builds a shop card and switches it between on sale, owned and locked. The constructor lays out
 * the parts and leaves the name, tags, price and notices blank; Show fills them and picks which of
 * the three states is seen. It has to be called again whenever ownership, the lock or the wording
 * changes, since the card keeps no state of its own beyond its labels and button.
 */
namespace Tessaly.Shell;

/// <summary>One piece's card in the shop.</summary>
public sealed class ShopRow
{
    public static readonly Vector2 Cell = new(384, 520);

    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    readonly Label name, ownedText, lockText;
    readonly Label floorTag, wallTag;
    readonly TextButton buy;

    public ShopRow(Node page, int id, Sprite icon, Vector2 place, Action onBuy)
    {
        // The card is 20 smaller than its cell each way, which leaves a gap of 20 between
        // neighbours.
        var card = page.AddPicture($"shop-row-{id}", Sheets.Interface["card-white"], new(place.X, place.Y, Cell.X - 20, Cell.Y - 20)).Node;
        card.AddFrame("card-cream", new(0, 102, 330, 262)).Node.AddPicture("icon", icon, new(0, 0, 290, 226)).KeepsShape = true;
        name = card.AddLabel("name", "", TextStyle.Body with { Size = 35 }, new(0, -64, 330, 66));
        floorTag = AddTag(card, -83);
        wallTag = AddTag(card, 83);
        buy = card.AddButton($"buy-{id}", "", ButtonStyle.Mustard, new(0, -198, 324, 88), onBuy, "coin");
        buy.Label.FontSize = 44;
        buy.Label.Node.Size += new Vector2(0, 14);
        // Both notices lie over the buy button's place, so Show must leave just one of the three
        // active.
        ownedText = AddNotice(card, "owned", "card-leaf", "tick");
        lockText = AddNotice(card, "locked", "card-cream", "lock");
    }

    /// <summary>The piece's name, on one or two lines.</summary>
    public Label Name => name;

    /// <summary>
    /// Owned wins over locked, and the button needs neither. The lock notice counts cases from one,
    /// so an open_case of 2 is shown as 3.
    /// </summary>
    public void Show(string title, FurnitureInform piece, bool owned, bool locked, DataManager data)
    {
        name.Text = title;
        Mark(floorTag, data.Say(BannerScript.Floor), piece.type == 1);
        Mark(wallTag, data.Say(BannerScript.Wall), piece.type != 1);
        (buy.Label.Text, buy.Node.Active) = ($"{piece.price}", !owned && !locked);
        (ownedText.Text, ownedText.Node.Parent!.Active) = (data.Say(BannerScript.Owned), owned);
        (lockText.Text, lockText.Node.Parent!.Active) = (data.Say(BannerScript.ShopLock, piece.open_case + 1), !owned && locked);
    }

    static void Mark(Label tag, string text, bool marked)
    {
        (tag.Text, tag.Colour) = (text, marked ? Colour.Black : Grey);
        // The label sits directly in its frame, so its parent holds the picture to recolour.
        var frame = tag.Node.Parent!.Get<Picture>();
        (frame.Sprite, frame.Alpha) = marked ? (Sheets.Interface["card-leaf"], 1) : (Sheets.Interface["card-white"], 0.25f);
    }

    static Label AddTag(Node card, float x) =>
        card.AddFrame("card-white", new(x, -124, 158, 46)).Node.AddLabel("type", "", TextStyle.Caption with { Size = 27 }, new(0, 1, 134, 38));

    static Label AddNotice(Node card, string name, string frame, string icon)
    {
        var notice = card.AddFrame(frame, new(0, -197, 324, 80)).Node;
        notice.AddIcon(icon, -122, 0, 0.52f);
        // Returns the label alone; Show reaches the frame through its parent, so that the frame,
        // icon and text appear and vanish together.
        return notice.AddLabel(name, "", TextStyle.Caption with { Size = 32 }, new(28, 1, 240, 64));
    }
}
