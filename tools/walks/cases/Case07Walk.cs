/*
 * Solves case 7, leaving item 60 to the end because its reveal, BuildRobot, is a chain of its own
 * with separate props for the bone, the disc and game, and the robot's parts.
 */
namespace Tessaly.Tools;

sealed class Case07Walk() : Walkthrough(7)
{
    protected override void Steps()
    {
        Find(59, () =>
        {
            if (State(35) < 1) Step("clear the yarn", ClearYarn);
            Tilt(Key.Up, 2);
        });
        Find(61, () => Tilt(Key.Left));
        Find(62, () => Hold("fridge-door", 1.2f));
        Find(63, () =>
        {
            if (State(34) < 1) Drag("power-pack", to: "flat-phone");
        });
        Find(64, () => Slide("knob", to: "knob-end"));
        Find(65, () =>
        {
            // Stops as soon as prop 36 reaches 1, and after four swipes at the latest; Find then
            // waits for the item either way.
            for (var turn = 0; turn < 4 && State(36) < 1; turn++) Swipe("bulb", SwipeEnum.Left);
        });
        Find(66, () =>
        {
            if (State(32) < 1) Tap("bin-upright", times: 5);
            if (State(32) < 2) Drag("bottle", to: "flowerpot");
        });
        Find(60, BuildRobot);
    }

    /// <summary>
    /// Clicks directly instead of using Tap, so the observer hears of one step for the whole lot
    /// and no pause falls between balls.
    /// </summary>
    void ClearYarn()
    {
        for (var ball = 0; ball < Case07.YarnBalls; ball++) Player.Click(Reach($"yarn-{ball}"));
    }

    void BuildRobot()
    {
        if (State(37) < 1) Drag("bone", to: "dog-zone");
        if (State(33) < 1) Drag("cd", to: "drive");
        // At 1 the disc is in but the game not yet won, so play resumes from the title screen; at
        // 2 both are passed over.
        if (State(33) < 2)
        {
            Tap("title-screen");
            WinArcade();
        }
        // A name's place in this array is its bit in prop 38, so the order matters: at 3 the head
        // and body are done and the legs and arms remain.
        string[] parts = ["head", "body", "legs", "left-arm", "right-arm"];
        for (var part = 0; part < parts.Length; part++)
            if (Lacks(38, part)) Drag($"loose-{parts[part]}", to: "robot-zone");
    }
}
