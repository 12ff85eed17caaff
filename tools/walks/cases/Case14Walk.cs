/*
 * Plays case 14 as one find, following a chase whose stage picks the next action. A run can join
 * at a later stage, since the checks go from early to late and skip what is past.
 */
namespace Tessaly.Tools;

sealed class Case14Walk() : Walkthrough(14)
{
    /// <summary>
    /// Read afresh at each use, so a check sees what the gestures before it changed.
    /// </summary>
    int Chase => State(74);

    protected override void Steps() => Find(126, () =>
    {
        if (State(76) < 1) Tap("snack");
        if (Chase == Case14.InSafe) CrackSafe();
        if (Chase < Case14.InWardrobe) LureOffDuct();
        if (Chase < Case14.UnderClothes) Tap("ajar");
        if (Chase < Case14.Gaming) Step("clear the clothes", ClearClothes);
        if (Chase < Case14.PizzaFalling)
        {
            Tap("gamer");
            WinArcade();
        }
        if (Chase < Case14.InBin) Tap("pizza-box");
        if (Chase < Case14.Fed) Drag("last-slice", to: "bin-zone");
    });

    void CrackSafe()
    {
        Tap("monitor");
        Tap("dim");
        if (State(75) < 1) Tap("cage-cloth");
        Tap("safe");
        Dial(2, 2, 0);
        // Steps goes on to compare Chase with later stages, so it must have left InSafe first.
        WaitFor("the safe to open", () => Chase != Case14.InSafe);
    }

    void LureOffDuct()
    {
        WaitFor("the cat to settle", () => Chase == Case14.OnDuct);
        Tap("chair");
        Drag("toy", to: "duct-zone");
    }

    void ClearClothes()
    {
        for (var piece = Case14.PiecesOfClothing - 1; piece >= 0; piece--) Player.Click(Reach($"clothes-{piece}"));
    }
}
