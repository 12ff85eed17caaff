/*
 * Plays case 17 in order, from the bulges to the swingboat, skipping guarded drags whose stage is
 * already reached.
 */
namespace Tessaly.Tools;

sealed class Case17Walk() : Walkthrough(17)
{
    protected override void Steps()
    {
        Find(145, () =>
        {
            for (var turn = 1; turn <= 3; turn++) Slide($"bulge-{turn}", to: $"bend-{turn}");
        });
        Find(146, Shake);
        if (State(92) < 1) Drag("rod", to: "pond");
        if (State(92) < 2) Drag("fish", to: "fish-outline");
        Find(147);
        if (State(91) < 1) Drag("stone", to: "high-seat");
        Find(148);
        // Four drags share State(90), so their order matters. Starting at 2, for example, skips
        // the first spade and its load and goes straight to the second spade.
        if (State(90) < 1) Drag("spade", to: "digging");
        if (State(90) < 2) Drag("full-spade", to: "bucket");
        if (State(90) < 3) Drag("second-spade", to: "digging");
        if (State(90) < 4) Drag("second-full-spade", to: "bucket");
        Find(149);
        Find(150, () => Tap("horse", times: 11));
        Find(151, () =>
        {
            Swipe("swingboat", SwipeEnum.Right);
            Swipe("swingboat", SwipeEnum.Right, twoFingers: true);
        });
        Find(152);
    }
}
