/*
 * Plays case 19, from the curtains to the pumpkin, using State to pass over finished stages.
 */
namespace Tessaly.Tools;

sealed class Case19Walk() : Walkthrough(19)
{
    protected override void Steps()
    {
        // Stops after one tug if that brings State(101) to 1, and after two in any case.
        for (var tugs = 0; tugs < 2 && State(101) < 1; tugs++) Tap("curtains");
        if (State(101) < 2) Swipe("cloud", SwipeEnum.Right);
        Find(162);
        Find(163, () => Swipe("dust-sheet", SwipeEnum.Up));
        Find(164, () => Drag("veil", to: "empty-gown"));
        Find(165, () => Tilt(Key.Left));
        if (State(102) < 1) Tap("door");
        if (State(102) < 2)
        {
            WaitFor("the mother", () => Object("mother").Live);
            Drag("bottle", to: "mother");
        }
        Find(166);
        if (State(99) < 1) Tap("web", times: 4);
        if (State(100) < 1) Tap("portrait");
        if (State(100) < 2) Drag("key", to: "safe");
        Find(167);
        Find(168, () =>
        {
            // Even flicks tap "switch-off" and odd ones "switch-on", so the five go off, on, off,
            // on, off.
            for (var flick = 0; flick < 5; flick++) Tap(flick % 2 == 0 ? "switch-off" : "switch-on");
        });
        if (State(98) < 1) Drag("candy", to: "pumpkin");
        Find(169);
    }
}
