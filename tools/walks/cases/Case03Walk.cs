/*
 * Solves case 3 by pairing nearly every find with a prop check that comes before it, so a prop
 * already moved on is not worked twice.
 */
namespace Tessaly.Tools;

sealed class Case03Walk() : Walkthrough(3)
{
    protected override void Steps()
    {
        if (State(12) < 1) Drag("coin", to: "pond");
        if (State(12) < 2) Drag("shell-key", to: "safe");
        Find(21);
        if (State(13) < 1) DoubleTap("bird-house-front");
        Find(22);
        if (State(14) < 1) Drag("carrot", to: "burrow");
        Find(23);
        if (State(15) < 1) Drag("teapot", to: "teacup");
        Find(24);
        // Prop 16 is a set of bits, one to a flower, not a count: at 5 (bits 0 and 2) only the
        // daffodil is still dragged.
        if (Lacks(16, 2)) Drag("cornflower", to: "vase");
        if (Lacks(16, 0)) Drag("tulip", to: "vase");
        if (Lacks(16, 1)) Drag("daffodil", to: "vase");
        Find(25);
        if (State(17) < 1) Swipe("leaf-heap", SwipeEnum.Left);
        Find(26);
        if (State(18) < 1) Drag("scissors", to: "bush");
        Find(27);
    }
}
