/*
 * Plays case 15, pairing guarded gestures with the finds that follow them.
 */
namespace Tessaly.Tools;

sealed class Case15Walk() : Walkthrough(15)
{
    protected override void Steps()
    {
        if (State(77) < 1) Drag("seed-packet", to: "pot");
        if (State(77) < 2)
        {
            // Outside the drag's own check, so a run that starts with State(77) at 1 also waits
            // for the seed before watering.
            WaitFor("the seed to be sown", () => Object("planted-seed").Live);
            Drag("watering-can", to: "pot");
        }
        Find(129);
        if (State(79) < 1) Tap("flytrap");
        Find(130);
        if (State(80) < 1) Drag("trowel", to: "molehill");
        Find(131);
        if (State(78) < 1) Tap("wipe");
        Find(132);
        Find(133, () => Drag("flier", to: "lily-pad"));
        if (State(82) < 1) Swipe("parasol", SwipeEnum.Left);
        // The check covers all five taps together; it is not repeated between them.
        if (State(82) < 2) Tap("orange-tree", times: 5);
        Find(134);
        if (State(81) < 1) Tilt(Key.Left);
        if (State(81) < 2) Drag("wrench", to: "nut");
        Find(135);
    }
}
