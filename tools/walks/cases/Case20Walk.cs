/*
 * Plays case 20, where the cog must be caught in motion and the clock wound by a turning drag.
 */
namespace Tessaly.Tools;

sealed class Case20Walk() : Walkthrough(20)
{
    protected override void Steps()
    {
        Find(170, () => DoubleTap("gargoyle"));
        Find(171, () => Drag("balloons", to: "balloons-aside"));
        Find(172, () =>
        {
            // The tap follows at once, while X is strictly between 6 and 9.
            WaitFor("the cog to be clear of the roses", () => Object("walking-cog").Place.X is > 6 and < 9);
            Tap("walking-cog");
        });
        Find(173, () => Drag("cog", to: "axle"));
        Find(174, () => Slide("rope", to: "rope-end"));
        Find(175, () => Hold("crank", 1.2f));
        if (State(103) < 2) WindTheClock(480);
        Find(176);
        Find(177, () => Tap("cake"));
    }

    void WindTheClock(int degrees) => Step("wind the clock", () =>
    {
        var hub = Middle("hub");
        var arm = Reach("minute-hand") - hub;
        // Turns the hand's offset about the hub in steps of -30 degrees. For 480 that is 17
        // points, legs 0 to 16; a remainder below 30 is dropped.
        Player.Drag([.. Enumerable.Range(0, degrees / 30 + 1)
            .Select(leg => hub + Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(-30 * leg))))], framesPerLeg: 4);
    });
}
