/*
 * Plays case 18. Guarded gestures come just before the find they lead to, while others are handed
 * to Find as its action.
 */
namespace Tessaly.Tools;

sealed class Case18Walk() : Walkthrough(18)
{
    protected override void Steps()
    {
        Find(153, () => Tilt(Key.Left));
        if (State(97) < 1) Swipe("keys", SwipeEnum.Right);
        Find(154);
        if (State(93) < 1) Slide("lever", to: "pushed-lever");
        Find(155);
        Find(156, () => Drag("drumstick", to: "locker-front"));
        if (State(94) < 1) Drag("bucket", to: "slumped-boxer");
        Find(157);
        // Below 1 all five taps are sent, with no count kept of earlier ones.
        if (State(95) < 1) Tap("lifter", times: 5);
        Find(158);
        Find(159);
        if (State(96) < 1) Hold("strongman", 1.4f);
        Find(160);
        Find(161, () => Slide("chain", to: "chain-pulled"));
    }
}
