/*
 * Builds a hidden layer with a pill-shaped button that opens the cash panel; the caller shows the
 * layer and writes the count.
 */
namespace Tessaly.Shell;

/// <summary>The coin count above the menu's buttons, which opens the cash store.</summary>
public sealed class CoinPurse
{
    public CoinPurse(Node canvas, TessalyManager main)
    {
        Root = canvas.AddLayer("coins", shown: false);
        var pill = Root.AddPicture("open-store", Sheets.Interface["pill"], new(0, 0, 290, 96)).Node;
        // Follows the canvas's right edge: the pill is 290 wide, so 182 - 145 = 37 stays free
        // beside it.
        pill.Add(new Anchor(new(1, 0), new(-182, 462)));
        pill.Add(new Button(main.showCashPanel));
        pill.AddIcon("coin", -100, 0, 1.04f);
        Count = pill.AddLabel("count", "", TextStyle.Number with { Size = 50 }, new(26, 2, 138, 64));
        pill.AddIcon("more", 132);
    }

    public Node Root { get; }
    public Label Count { get; }
}
