/*
 * Builds a speech bubble near the panel's right edge and switches it between three contents: text
 * alone, text with a button to use a hint, or text with a button to the other hint. A caller fills
 * it through one of the content methods and opens it with OpenBeside, which changes only its
 * height and visibility. Each content method sets both buttons' visibility, so nothing lingers
 * from the content before.
 */
namespace Tessaly.Play;

/// <summary>Pip's note on one item: a speech bubble that points at the item's slot.</summary>
public sealed class HintBanner
{
    const float Width = 980, Height = 340, FromRightEdge = 262, FootY = -98;

    readonly Node bubble, other, toSecond, toFirst;
    readonly TextButton use;
    readonly Label stock, page;

    public HintBanner(Node panel, Action onUse, Action onOther)
    {
        var edge = panel.AddBox("hint-edge");
        edge.Add(new Anchor(new(1, 0), new(-FromRightEdge, 0)));
        Node = edge.AddBox("hint-banner");
        Node.Hide();
        Node.Add(new PopIn(from: 0.9f, time: 0.18f));

        // Centred half its width to the left, so that its right edge meets the anchored box and
        // the tail sticks out beyond it.
        var back = Node.AddPicture("hint-bubble", Sheets.Play["banner"], new(-Width / 2, 0, Width, Height));
        back.TakesInput = true;
        bubble = back.Node;
        bubble.AddIcon(Sheets.Play["banner-tail"], Width / 2 + 14);
        bubble.AddIcon(Sheets.Menu["pip-face"], 96 - Width / 2, FootY + 4, 0.42f);
        Text = bubble.AddLabel("hint-text", "", TextStyle.Body with { Across = Align.Start }, new(0, 60, Width - 90, 176));

        use = bubble.AddButton("use-hint", "", ButtonStyle.Teal, new(170, FootY, 580, 108), onUse);
        // The label moves left and narrows to leave room for the icon and the stock count.
        use.Label.Node.LocalPosition += new Vector3(-92, 0, 0);
        use.Label.Node.Size -= new Vector2(180, 0);
        use.Node.AddIcon("hint", 118, 7, 0.6f);
        stock = use.Node.AddLabel("hint-stock", "", ButtonStyle.Teal.Lettering(44) with { Wraps = false }, new(206, 9, 112, 64));

        // Ends at the same right edge as the use button, 310 + 150 = 170 + 290 = 460, so the two
        // overlap and only one may show at a time.
        var button = bubble.AddButton("other-hint", "", ButtonStyle.Mustard, new(310, FootY, 300, 108), onOther);
        (other, page) = (button.Node, button.Label);
        toFirst = other.AddIcon("arrow-left", -100, 7, 0.55f).Node;
        toSecond = other.AddIcon("arrow-right", 100, 7, 0.55f).Node;
    }

    public Node Node { get; }
    public Label Text { get; }

    public void OpenBeside(Node slot)
    {
        // Only the height follows the slot; the sideways place stays with the anchor.
        Node.Place = Node.Place with { Y = slot.Place.Y };
        Node.Show();
    }

    public void ShowAlone(string text)
    {
        Text.Text = text;
        use.Node.Hide();
        other.Hide();
    }

    /// <summary>A text, over the button that spends one of the hints in stock.</summary>
    public void ShowOffer(string text, string action, int hints)
    {
        Text.Text = text;
        use.Label.Text = action;
        // Only displays the number; the click itself is left to onUse.
        stock.Text = $"× {hints}";
        use.Node.Show();
        other.Hide();
    }

    /// <summary>One of two revealed hints, over the switch to the other.</summary>
    public void ShowOneOfTwo(string text, bool second)
    {
        Text.Text = text;
        // The label tells which hint is being read, while the arrow points to the one a click
        // leads to.
        page.Text = second ? "2 / 2" : "1 / 2";
        (toFirst.Active, toSecond.Active) = (second, !second);
        use.Node.Hide();
        other.Show();
    }
}
