/*
 * Solves case 1 in a fixed order, testing props before most gestures and leaving the others to
 * Find, which runs them only while their item is missing.
 */
namespace Tessaly.Tools;

sealed class Case01Walk() : Walkthrough(1)
{
    protected override void Steps()
    {
        Find(10);
        Find(7, () =>
        {
            if (State(5) < 1) Tap("latch");
            if (State(5) < 2) Drag("cheese", to: "mouse");
        });
        if (State(6) < 1) Drag("hammer", to: "ice");
        if (State(7) < 1) Drag("bowl", to: "stool");
        Find(8);
        if (State(8) < 1) Drag("brush", to: "canvas");
        Find(12);
        Find(6, () => Tilt(Key.Up));
        Find(11, () => Hold("gramophone", 1.3f));
        Find(9, () =>
        {
            // No prop is read here; a live kitten is the sign that the ladder need not be slid
            // again.
            if (!Object("kitten").Live) Slide("ladder", to: "ladder-top");
        });
    }
}
