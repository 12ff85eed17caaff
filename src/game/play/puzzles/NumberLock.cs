namespace Tessaly.Play;

/// <summary>A brass padlock with three dials. It only shows digits; the play manager turns them and knows the codes.</summary>
public sealed class NumberLock
{
    public const int Dials = 3;
    const float BodyY = -190, ShackleY = 100, ShackleRise = 86, DialPitch = 178, DialY = 52, ReachAbove = 64;

    // The keyhole's reach, in the panel's units, and how far it jolts when it is clicked.
    const float KeyholeReach = 120, Jolt = 16;

    readonly (Button Button, Label Digit)[] dials = new (Button, Label)[Dials];
    readonly Node shackle, openMark, closedMark;
    readonly Button keyhole;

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

        // The keyhole is no control: clicked, it jolts and the digits hop, to say that the dials open the lock.
        var hole = body.AddBox("lock-keyhole", new(0, -158, KeyholeReach, KeyholeReach));
        hole.Add(new Picture { Colour = Colour.Clear });
        keyhole = hole.Add(new Button(PointToDials) { Reacts = false });
    }

    void PointToDials()
    {
        closedMark.StopTweens();
        closedMark.LocalPosition = new(Jolt, -158, 0);
        closedMark.MoveLocalTo(new(0, -158, 0), 0.7f, ease: Ease.OutElastic);
        foreach (var (index, (_, digit)) in dials.Index())
        {
            digit.Node.StopTweens();
            digit.Node.MoveLocalTo(new(0, 44, 0), 0.18f, delay: index * 0.12f, ease: Ease.Out, then: () => digit.Node.MoveLocalTo(Vector3.Zero, 0.35f, ease: Ease.OutBounce));
        }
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
        keyhole.Interactable = !open;

        (openMark.Active, closedMark.Active) = (open, !open);
        shackle.StopTweens();
        shackle.LocalPosition = new(0, ShackleY, 0);
        if (open) shackle.MoveLocalTo(new(0, ShackleY + ShackleRise, 0), 0.4f, ease: Ease.OutBack);
    }

    // The touch area reaches over the dial's arrow into the frame above it, and halfway to each neighbour, so that a click
    // on whatever looks like part of a dial turns that dial.
    static (Button, Label) AddDial(Node body, int index, Action<int> onTurn)
    {
        var x = (index - 1) * DialPitch;
        var dial = body.AddIcon(Sheets.Play["lock-dial"], x, DialY).Node;
        var digit = dial.AddLabel("digit", "0", TextStyle.Number with { Size = 140 }, new(0, 0, 130, 220));
        var area = body.AddBox($"lock-dial-{index}", new(x, DialY + ReachAbove / 2, DialPitch, dial.Size.Y + ReachAbove));
        area.Add(new Picture { Colour = Colour.Clear });
        var button = area.Add(new Button(() =>
        {
            onTurn(index);
            digit.Node.LocalPosition = new(0, -48, 0);
            digit.Node.MoveLocalTo(Vector3.Zero, 0.22f, ease: Ease.OutBack);
        })
        { Reacts = false });
        return (button, digit);
    }
}
