namespace Tessaly.Tools;

/// <summary>Follows the first tutorial as a new player does: by the hand on the screen, knowing nothing of the case.</summary>
public static class FirstTutorial
{
    public const int Steps = 14;

    public static TutorialManager Of(Player player) => player.Main.tutoPanel.Get<TutorialManager>();

    /// <summary>Plays until a step is entered; <see cref="Steps"/> plays it to its end.</summary>
    public static void PlayUpTo(Player player, int step)
    {
        var tutorial = Of(player);
        for (var moves = 0; tutorial.Node.Active && tutorial.current_tut < step; moves++)
        {
            if (moves > 2 * Steps) throw new StuckException($"The tutorial does not get past step {tutorial.current_tut}.");
            Follow(player, AwaitStep(player));
        }
    }

    /// <summary>Waits for the talk, the explanation or the guide of the current step.</summary>
    public static Node AwaitStep(Player player)
    {
        var tutorial = Of(player);
        Node? shown = null;
        player.Await(() => (shown = tutorial.Node.Children.FirstOrDefault(child => child.Active && child != tutorial.block_obj)) is not null, "the tutorial's next step");
        player.Wait(0.5f);
        return shown!;
    }

    static void Follow(Player player, Node step)
    {
        if (step.Find<Pointer>() is not { } hand) player.Press(step.Name);
        else if (hand.From == hand.To) player.Click(InWindow(hand.From));
        else player.Drag(InWindow(hand.From), InWindow(hand.To));

        Vector2 InWindow(Vector2 onCanvas) => player.Stage.Camera.ToWindow(Vector2.Transform(onCanvas, step.ToWorld), inScene: false);
    }
}
