/*
 * Throws one random gesture per call at the running case, choosing among nodes whose hit box is
 * running at that moment. Trials.Jumbled seeds the Random and calls Act in a loop, so the order of
 * the draws fixes the whole sequence: adding, dropping or moving one changes what a seed plays.
 */
namespace Tessaly.Tools;

/// <summary>Does to the running case what an impatient player would: any gesture on anything, in any order.</summary>
public sealed class Meddler(Player player, Random random)
{
    public void Act()
    {
        if (player.Play.RunningCase is not { } script) return;
        var things = script.Node.Subtree().Where(node => node.Find<HitBox>() is { Running: true }).ToArray();
        var thing = things[random.Next(things.Length)];
        if (player.TouchPoint(thing) is not { } at)
        {
            // A pick that cannot be touched uses up the turn: on Back while a modal is up,
            // otherwise on nothing.
            if (player.Stage.Interface.HasModal) player.Hit(Key.Back);
            return;
        }

        var wanted = thing.Find<DraggableTrigerEvent>()?.trigger_target_name;
        // Without a match for the wanted name the target is drawn at random, and may be the thing
        // itself.
        var target = Array.Find(things, node => node.Name == wanted) ?? things[random.Next(things.Length)];
        // Each offset stays within a quarter of the screen: a draw of 0.9 gives (0.9 - 0.5) / 2 =
        // 0.2 of its width or height.
        var anywhere = at + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * player.Stage.Camera.ScreenSize / 2;
        switch (random.Next(12))
        {
            case < 4:
                for (var taps = random.Next(1, 4); taps > 0; taps--) player.Click(at);
                break;
            case < 7:
                player.Drag(at, player.Stage.Camera.ToWindow(target.Get<HitBox>().Bounds.Centre));
                break;
            case < 9:
                player.Drag([at, anywhere], rightButton: random.Next(3) == 0, framesPerLeg: 5);
                break;
            case 9:
                player.Hold(at, 2 * random.NextSingle());
                break;
            case 10:
                player.Wheel(at, 8);
                break;
            default:
                player.Hit(random.GetItems([Key.Left, Key.Right, Key.Up, Key.Shake], 1)[0], 0.6f);
                break;
        }
        player.Wait(random.Next(3) * 0.4f);
    }
}
