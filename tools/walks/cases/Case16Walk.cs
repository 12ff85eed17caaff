/*
 * Plays case 16, whose finds are not in number order: 137 comes before 136.
 */
namespace Tessaly.Tools;

sealed class Case16Walk() : Walkthrough(16)
{
    protected override void Steps()
    {
        if (State(88) < 1) Swipe("clam-lid", SwipeEnum.Up);
        Find(137);
        // The hold is still due at 1, unlike the steps that are skipped from there on.
        if (State(89) < 2)
        {
            Wait(0.3f);
            Hold("dull-pearl", 1);
        }
        Find(136);
        if (State(83) < 1) DoubleTap("turtle-shell");
        Find(138);
        Find(139, () => Hold("coral", 3));
        if (State(85) < 1)
        {
            Tap("left-lamp");
            Swipe("left-lamp", SwipeEnum.Right);
            Swipe("right-lamp", SwipeEnum.Left);
        }
        Find(140);
        if (State(86) < 1) Drag("top-hat", to: "full-boot");
        Find(141);
        // State(85) began with the lamps and goes on here: below 2 the glass is tapped, and below
        // 3 the octopus is swiped.
        if (State(85) < 2)
        {
            Tap("glass");
            Wait(0.2f);
        }
        if (State(85) < 3) Swipe("stuck-octopus", SwipeEnum.Down);
        Find(142);
        if (State(84) < 1) Slide("cork", to: "cork-out");
        Find(143);
        if (State(87) < 1) Drag("key", to: "chest-lid");
        Find(144);
    }
}
