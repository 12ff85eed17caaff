namespace Tessaly.Shell;

/// <summary>A case's photograph, taped down, with its stars on the white margin.</summary>
public sealed class CasePhoto
{
    public CasePhoto(Node parent, float x, float y, float starsPopAfter)
    {
        Root = parent.AddDrawing(Sheets.Menu["photo"], x, y).Node;
        Picture = Root.AddPicture("thumbnail", null, new(0, 58, 628, 353));
        Picture.Node.AddFrame("outline", new(0, 0, 634, 359));
        Root.AddIcon("tape", 0, 262);
        Stars = new StarRow(Root, new(0, -190, 340, 100), starsPopAfter);
    }

    public Node Root { get; }
    public Picture Picture { get; }
    public StarRow Stars { get; }
}
