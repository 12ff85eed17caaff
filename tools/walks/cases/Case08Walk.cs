/*
 * Solves case 8, dressing the stage first and then going from item to item; props guard some
 * gestures and Find's missing test the rest.
 */
namespace Tessaly.Tools;

sealed class Case08Walk() : Walkthrough(8)
{
    protected override void Steps()
    {
        if (State(39) < 1) Tap("spotlight");
        // Index supplies the bit in prop 40 from the name's position, so reordering the names
        // would test the wrong bits. At 5, hat and boots are done; cape and sword are dragged.
        foreach (var (bit, piece) in new[] { "hat", "cape", "boots", "sword" }.Index())
            if (Lacks(40, bit)) Drag(piece, to: "centre-stage");
        Find(67);
        if (State(42) < 1) Hold("crank", 1);
        Find(68);
        Find(69, () => Swipe("sandbag", SwipeEnum.Up));
        if (State(41) < 1) DragAlong("duster", "glass-left", "glass-right");
        Find(70, () => Drag("duckling", to: "before-the-mirror"));
        Find(71, () => Swipe("booth-curtain", SwipeEnum.Right));
        Find(72, () => DoubleTap("magic-hat"));
        if (State(43) < 1) Drag("rubber-chicken", to: "thief");
        Find(75);
        if (State(44) < 1) Drag("key", to: "safe-door");
        Find(73);
        Find(74, () => Tilt(Key.Right));
    }
}
