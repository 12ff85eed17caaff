namespace Tessaly.Play;

/// <summary>A brass padlock with three dials. It only shows digits; the play manager turns them and knows the codes.</summary>
public sealed class NumberLock
{
    public const int Dials = 3;
    const float BodyY = -190, ShackleY = 100, ShackleRise = 86, DialPitch = 178;

    readonly (Button Button, Label Digit)[] dials = new (Button, Label)[Dials];
    readonly Node shackle, openMark, closedMark;

    public NumberLock(Node parent, Action<int> onTurn)
    {
        var panel = new PuzzlePanel(parent, "lock", BannerText.LockTitle, close: new(345, 50));
        Node = panel.Root;
        shackle = panel.Body.AddDrawing(Sheets.Play["lock-shackle"], 0, ShackleY).Node;
        var body = panel.Body.AddDrawing(Sheets.Play["lock-body"], 0, BodyY).Node;
        openMark = body.AddIcon(Sheets.Play["lock-open"], 0, -158).Node;
        closedMark = body.AddIcon(Sheets.Play["lock-shut"], 0, -158).Node;
        openMark.Add(new PopIn(from: 0.3f));
        for (var i = 0; i < Dials; i++) dials[i] = AddDial(body, i, onTurn);
    }

    public Node Node { get; }
    public bool IsOpen => openMark.Active;
    public string Shown => string.Concat(dials.Select(dial => dial.Digit.Text));

    public void Show(int[] digits, bool open)
    {
        for (var i = 0; i < Dials; i++)
        {
            dials[i].Digit.Text = $"{digits[i]}";
            dials[i].Button.Interactable = !open;
        }

        (openMark.Active, closedMark.Active) = (open, !open);
        shackle.StopTweens();
        shackle.LocalPosition = new(0, ShackleY, 0);
        if (open) shackle.MoveLocalTo(new(0, ShackleY + ShackleRise, 0), 0.4f, ease: Ease.OutBack);
    }

    static (Button, Label) AddDial(Node body, int index, Action<int> onTurn)
    {
        var dial = body.AddIcon(Sheets.Play["lock-dial"], (index - 1) * DialPitch, 52).Node;
        dial.Name = $"lock-dial-{index}";
        var digit = dial.AddLabel("digit", "0", TextStyle.Number with { Size = 140 }, new(0, 0, 130, 220));
        var button = dial.Add(new Button(() =>
        {
            onTurn(index);
            digit.Node.LocalPosition = new(0, -48, 0);
            digit.Node.MoveLocalTo(Vector3.Zero, 0.22f, ease: Ease.OutBack);
        })
        { Reacts = false });
        return (button, digit);
    }
}
