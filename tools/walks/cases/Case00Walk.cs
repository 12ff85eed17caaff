/*
 * Solves case 0 from whatever state it was left in: Find skips items already found, and the prop
 * checks skip gestures already done.
 */
namespace Tessaly.Tools;

sealed class Case00Walk() : Walkthrough(0)
{
    protected override void Steps()
    {
        Find(127);
        // Prop 1 counts the stages: at 1 the key is passed over and only the pet food is dragged.
        Find(1, () =>
        {
            if (State(1) < 1) Drag("key", to: "safe");
            if (State(1) < 2) Drag("pet-food", to: "bowl");
        });
        Find(0, () =>
        {
            if (State(0) < 1) Tap("drawer");
            if (State(0) < 2) Drag("cat-toy", to: "toy-zone");
        });
        if (State(2) < 1) Tap("curtain");
        Find(2);
        if (State(3) < 1) Tap("blanket");
        Find(3);
        if (State(4) < 1) Tap("lamp");
        Find(4);
        Find(5, () => DoubleTap("basket-lid"));
        Find(128);
    }
}
