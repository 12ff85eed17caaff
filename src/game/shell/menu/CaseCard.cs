namespace Tessaly.Shell;

/// <summary>One case in the case list.</summary>
public sealed class CaseCard
{
    public CaseCard(Node list, int index, float x, float y, Action onPlay)
    {
        var card = list.AddFrame("card-cream", new(x, y, 466, 496)).Node;
        Thumbnail = card.AddPicture("thumbnail", null, new(0, 108, 420, 236));
        Thumbnail.Node.AddFrame("outline", new(0, 0, 426, 242));
        Number = card.AddFrame("card-mustard", new(-118, 212, 220, 62)).Node.AddLabel("number", "", TextStyle.Caption, new(0, 2, 190, 46));
        Stars = new StarRow(card, new(0, -14, 210, 64));
        Title = card.AddLabel("title", "", TextStyle.Body with { Size = 38 }, new(0, -88, 430, 76));
        Lock = card.AddIcon("lock", 0, -182, 0.9f).Node;
        Play = card.AddButton($"play-case-{index}", "", ButtonStyle.Coral, new(0, -182, 350, 100), onPlay);
        Cleared = card.AddIcon("tick", 196, 208).Node;
    }

    public Picture Thumbnail { get; }
    public Label Number { get; }
    public StarRow Stars { get; }
    public Label Title { get; }
    public Node Lock { get; }
    public TextButton Play { get; }
    public Node Cleared { get; }
}
