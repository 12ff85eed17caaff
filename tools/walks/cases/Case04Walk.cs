/*
 * Solves case 4 with gestures guarded by prop stages, by prop bits or just by Find's own test for
 * a missing item.
 */
namespace Tessaly.Tools;

sealed class Case04Walk() : Walkthrough(4)
{
    protected override void Steps()
    {
        Find(28);
        Find(29, () => Swipe("fridge-door", SwipeEnum.Left));
        if (State(19) < 1) Tap("tap");
        Find(30);
        Find(31, () =>
        {
            // Bits of prop 20 record the pans: at 2 only the pasta pot is dragged. The knob has no
            // check, so it is slid whenever item 31 is still missing.
            if (Lacks(20, 0)) Drag("pasta-pot", to: "hob");
            if (Lacks(20, 1)) Drag("frying-pan", to: "hob");
            Slide("knob", to: "full-flame");
        });
        Find(32, () => Tilt(Key.Left));
        if (State(21) < 1) Drag("fork", to: "grille");
        Find(33);
        if (State(22) < 1) Tap("drawer");
        if (State(22) < 2) Drag("tape", to: "broken-cable");
        Find(34);
        Find(35, () => Hold("pedal", 1));
        Find(36, () => DoubleTap("sack"));
    }
}
