/*
 * Solves case 6 from its props and missing items; the safe is the one part played as a fixed run
 * of gestures, behind a single check.
 */
namespace Tessaly.Tools;

sealed class Case06Walk() : Walkthrough(6)
{
    protected override void Steps()
    {
        Find(49, () => Tap("drawer"));
        Find(50, () => Tilt(Key.Left));
        Find(51, () => Hold("pump", 1.1f));
        if (State(31) < 1) Tap("cage-cloth");
        if (State(25) < 1) CrackTheSafe();
        Find(52);
        if (State(27) < 1) Tap("print-button");
        Find(53);
        Find(54, () => Swipe("chair", SwipeEnum.Left));
        if (State(29) < 1) Tap("receiver");
        Find(55, () => Swipe("gateway", SwipeEnum.Right));
        if (State(30) < 1) Tap("empty-glass");
        if (State(30) < 2) Drag("full-glass", to: "wilted-plant");
        Find(56);
        if (State(26) < 1) Swipe("blind", SwipeEnum.Up);
        Find(57);
        if (State(28) < 1) Drag("teabag", to: "hot-water");
        Find(58);
    }

    /// <summary>
    /// Nothing is checked between these gestures, so while prop 25 is below 1 a re-entered case
    /// plays them from the monitor on.
    /// </summary>
    void CrackTheSafe()
    {
        Tap("monitor");
        Tap("veil");
        Tap("safe-door");
        // The numbers are presses, not digits read back: four on dial 0, one on dial 1, none on
        // dial 2. They count from the lock as it stands when it opens.
        Dial(4, 1, 0);
    }
}
