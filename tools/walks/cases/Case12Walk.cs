/*
 * Plays case 12 in a fixed order of gestures and finds. Gestures outside the finds are guarded by
 * State, so a run that starts partway skips those whose stage is already reached.
 */
namespace Tessaly.Tools;

sealed class Case12Walk() : Walkthrough(12)
{
    protected override void Steps()
    {
        Find(107, () => Slide("lever", to: "lever-top"));
        while (State(63) < 3) Tap("egg");
        Find(108);
        Find(109, () =>
        {
            foreach (var toes in new[] { 3, 4, 5, 3, 4 }) Tap($"key-{toes}");
        });
        Find(110, () =>
        {
            // The count is taken once, before the first shake: a state of 1 gives two shakes, and
            // 3 gives none.
            for (var shakes = 3 - State(65); shakes > 0; shakes--)
            {
                Shake();
                Wait(0.2f);
            }
        });
        if (State(64) < 1) Tap("axe");
        if (State(64) < 2) Tap("spear");
        Find(111);
        Find(112, () => Pinch("map"));
        Find(113, () => Tilt(Key.Left));
        if (State(67) < 1) Tap("perched-cat");
        Find(114);
        Find(115, () => Drag("shard", to: "gap"));
        if (State(66) < 1) Tap("camera-bag");
        while (State(66) < 5)
        {
            Tap("camera");
            Wait(0.4f);
        }
        Find(116);
    }
}
