/*
 * Builds one card of the grid that CaseList lays out, and exposes the parts that depend on the
 * player's progress. The constructor fills in no title, number or photograph and hides nothing, so
 * whoever shows the list has to set these and choose between the states.
 */
namespace Tessaly.Shell;

/// <summary>One case in the case list.</summary>
public sealed class CaseCard
{
    /// <summary>
    /// CaseList adds a gap of 24 to this, which makes its rows 560 apart.
    /// </summary>
    public const float Height = 536;

    /// <summary>
    /// The position is the card's centre within the list, and the index goes into the play button's
    /// name.
    /// </summary>
    public CaseCard(Node list, int index, float x, float y, Action onPlay)
    {
        var card = list.AddFrame("card-cream", new(x, y, 466, Height)).Node;
        Thumbnail = card.AddPicture("thumbnail", null, new(0, 138, 420, 236));
        // Veil, seal and outline are children of the photograph, in that order, so the number lies
        // over the dimming and the frame over both.
        Veil = Thumbnail.Node.AddPicture("veil", null, new(0, 0, 420, 236)).Node;
        Veil.Get<Picture>().Colour = Palette.Dusk;
        Seal = Thumbnail.Node.AddLabel("seal", "", TextStyle.Number with { Size = 130, Colour = Colour.Rgb(0x5a6aa3) }, new(0, 4, 300, 170));
        Thumbnail.Node.AddFrame("outline", new(0, 0, 426, 242));
        Number = card.AddFrame("card-mustard", new(-118, 252, 220, 62)).Node.AddLabel("number", "", TextStyle.Caption, new(0, 2, 190, 46));
        Stars = new StarRow(card, new(0, -14, 186, 56));
        Title = card.AddLabel("title", "", TextStyle.Body with { Size = 38 }, new(0, -90, 430, 84));
        // The lock and the play button share the card's foot, so showing both makes them overlap.
        Lock = card.AddIcon("lock", 0, -198, 0.8f).Node;
        Play = card.AddButton($"play-case-{index}", "", ButtonStyle.Coral, new(0, -200, 350, 100), onPlay);
        Cleared = card.AddIcon("tick", 196, 248).Node;
    }

    public Picture Thumbnail { get; }

    /// <summary>Dims the photograph of a case that cannot be played yet.</summary>
    public Node Veil { get; }

    /// <summary>The case's number, large across a photograph not yet taken.</summary>
    public Label Seal { get; }

    public Label Number { get; }
    public StarRow Stars { get; }
    public Label Title { get; }
    public Node Lock { get; }
    public TextButton Play { get; }
    public Node Cleared { get; }
}
