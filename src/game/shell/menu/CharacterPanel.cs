/*
 * Builds the panel with a card for each detective, and returns its root for the caller to show and
 * hide. AddProfile makes a card with its text on the right and hands it back, so that Build can
 * stand the figure on the left.
 */
namespace Tessaly.Shell;

/// <summary>Who Tessaly and Pip are.</summary>
public static class CharacterPanel
{
    public static Node Build(Node canvas, TessalyManager main)
    {
        var panel = new ModalPanel(canvas, "characters", MainText.Detectives, 2140, 860, main.hideCharacterPanel);
        AddProfile(panel.Body, -450, 1130, MainText.Tessaly, MainText.TessalyBio).AddTessaly(-345, -305);
        AddProfile(panel.Body, 578, 874, MainText.Pip, MainText.PipBio).AddPip(-295, -305);
        return panel.Root;
    }

    static Node AddProfile(Node body, float x, float width, MainText name, MainText story)
    {
        const float TextWidth = 510;
        var card = body.AddFrame("card-cream", new(x, -14, width, 700)).Node;
        // Leaves 36 between text and right edge: a card 1130 wide puts the text's centre at 274,
        // and 274 + 255 = 529 of 565.
        var textX = (width - TextWidth) / 2 - 36;
        card.AddLabel("name", name, TextStyle.Title with { Across = Align.Start }, new(textX, 262, TextWidth, 90));
        card.AddFrame("rule", new(textX, 206, TextWidth, 6));
        card.AddLabel("story", story, TextStyle.Story with { Size = 48 }, new(textX, -60, TextWidth, 480));
        return card;
    }
}
