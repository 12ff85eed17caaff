/*
 * Act performs one random action and then sometimes lets time pass. While a case is running with
 * no modal open, about half the turns go to a Meddler; the others use the raw input that Player
 * and Controls offer. All choices draw from the Random handed in, so adding, removing or
 * reordering a draw changes everything that a given seed does afterwards.
 */
namespace Tessaly.Tools;

/// <summary>Works the whole window without a plan: any button, any gesture, any key, and often two at once.</summary>
sealed class Monkey(Player player, Random random)
{
    static readonly (int Width, int Height)[] Windows = [(960, 540), (1280, 720), (1024, 768), (1366, 768), (1680, 720), (1920, 540), (960, 1000)];

    Controls Controls => player.Stage.Controls;
    /// <summary>
    /// Each read draws a new point, so three uses in one drag give three different places.
    /// </summary>
    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * player.Stage.Camera.ScreenSize;

    public void Act()
    {
        switch (random.Next(100))
        {
            // When the guard fails, a roll below 55 falls through to the next case.
            // PressAnyControl then gets 72 rolls in 100 instead of 17.
            case < 55 when player.Play.RunningCase is not null && !player.Stage.Interface.HasModal:
                new Meddler(player, random).Act();
                break;
            case < 72:
                PressAnyControl();
                break;
            case < 78:
                player.Click(Anywhere);
                break;
            case < 85:
                player.Drag([Anywhere, Anywhere, Anywhere], rightButton: random.Next(4) == 0, framesPerLeg: random.Next(1, 8));
                break;
            case < 88:
                TwoFingers();
                break;
            case < 90:
                player.Wheel(Anywhere, random.Next(-6, 7));
                break;
            case < 96:
                Disturb();
                break;
            default:
                DisturbADrag();
                break;
        }
        // One turn in three is followed by up to 89 frames, and the others by none of their own.
        player.Step(random.Next(3) == 0 ? random.Next(90) : 0);
    }

    void PressAnyControl()
    {
        if (player.Pressable() is not [_, ..] controls) return;
        var at = controls[random.Next(controls.Length)].At;
        // One time in five it clicks twice. The place is fixed beforehand, so the second click
        // lands there even if the first has changed what is under it.
        for (var clicks = random.Next(5) == 0 ? 2 : 1; clicks > 0; clicks--) player.Click(at);
    }

    void TwoFingers()
    {
        // Both fingers finish one stage before the next begins, so they are down together. Lifting
        // ignores the point it is given.
        foreach (var report in new Action<uint, Vector2>[] { Controls.TouchDown, Controls.TouchMove, Controls.TouchMove, (id, _) => Controls.TouchUp(id) })
        {
            for (uint finger = 0; finger < 2; finger++)
            {
                report(finger, Anywhere);
                player.Step(random.Next(4));
            }
        }
        player.Step();
    }

    void Disturb()
    {
        // Resizing, pausing and a random key have one chance in six each, and the Back key has the
        // other half.
        switch (random.Next(6))
        {
            case 0:
                var (width, height) = Windows[random.Next(Windows.Length)];
                player.Stage.Resize(width, height);
                player.Step();
                player.Host.Paint();
                break;
            case 1:
                // Pauses and resumes with no frame between.
                player.Stage.Pause(true);
                player.Stage.Pause(false);
                break;
            case 2:
                player.Hit(random.GetItems(Enum.GetValues<Key>(), 1)[0], random.NextSingle());
                break;
            default:
                player.Hit(Key.Back);
                break;
        }
    }

    void DisturbADrag()
    {
        // OfType drops the nulls of nodes that offer no touch point. If none is left, the drag
        // starts anywhere.
        var things = player.Stage.Root.Subtree().Select(player.TouchPoint).OfType<Vector2>().ToArray();
        Controls.MoveMouse(things is [] ? Anywhere : things[random.Next(things.Length)]);
        Controls.LeftButton(true);
        player.Step(2);
        Controls.MoveMouse(Anywhere);
        player.Step(2);
        // The button is still held here, so the disturbance strikes in the middle of the drag. It
        // is released below, so that the next action does not begin with it down.
        Disturb();
        Controls.MoveMouse(Anywhere);
        Controls.LeftButton(false);
        player.Step(2);
    }
}
