/*
 * Solves case 2, reading progress from props at first and later from which nodes are live, so that
 * a second run takes up a half-done reveal where it stands.
 */
namespace Tessaly.Tools;

sealed class Case02Walk() : Walkthrough(2)
{
    protected override void Steps()
    {
        if (State(9) < 1) DragAlong("match", "strip-start", "strip-end");
        if (State(10) < 1) Drag("steak", to: "grill");
        Find(13);
        // If only door-half is live on arrival, the first look is passed over and one tap is made.
        Find(14, () => TapThose("door-shut", "door-half"));
        Find(15, () => Tilt(Key.Left));
        Find(16, () => TapThose("parcel", "parcel-torn"));
        Find(17, () =>
        {
            for (var i = 0; i < 3; i++)
                if (Object($"balloon-{i}").Live) DoubleTap($"balloon-{i}");
        });
        Find(18, () =>
        {
            if (Object("poster").Live) Swipe("poster", SwipeEnum.Down);
        });
        Find(19, () => Tap("radio"));
        Find(20, () => Slide("cloud", to: "cloud-end"));
    }

    /// <summary>
    /// Liveness is read just before each tap, after the previous one has settled, so the looks must
    /// be given in the order they appear.
    /// </summary>
    void TapThose(params string[] looks)
    {
        foreach (var look in looks)
            if (Object(look).Live) Tap(look);
    }
}
