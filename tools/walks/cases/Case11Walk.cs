/*
 * Solves case 11 item by item; the glass and the earring share prop 62, so their order in Steps is
 * part of the solution.
 */
namespace Tessaly.Tools;

sealed class Case11Walk() : Walkthrough(11)
{
    protected override void Steps()
    {
        // Neither slide checks a prop, so both are repeated on re-entry while item 97 is missing.
        Find(97, () =>
        {
            Slide("man", to: "man-aside");
            Slide("woman", to: "woman-aside");
        });
        if (State(57) < 1) Tap("spectacles-up");
        Find(98);
        Find(99, () => Drag("sardine", to: "violets"));
        if (State(58) < 1) Swipe("helmet", SwipeEnum.Up);
        Find(100);
        Find(101, () => Drag("watering-can", to: "dry-picture"));
        if (State(61) < 1) Drag("pepper", to: "duchess");
        Find(102);
        if (State(59) < 1) Tap("iceberg");
        Find(103);
        while (State(62) < 3) Tap("glass");
        Find(104);
        if (State(60) < 1) Tap("guide-off");
        Find(105);
        // The glass loop has already brought prop 62 to at least 3; the earring is the stage after
        // that, skipped once the prop reads 4.
        if (State(62) < 4) Tap("earring");
        Find(106);
    }
}
