namespace Tessaly.Tools;

/// <summary>Plays the first tutorial as a newcomer does: by doing what the hand shows, and clicking on when there is none.</summary>
public static class FirstTutorial
{
    static readonly string[] Talks = ["tutorial-talk", "tutorial-hints", "tutorial-props", "tutorial-closing"];

    public static void Follow(Player player) => player.Await(() =>
    {
        player.Wait(0.7f);
        if (player.Stage.Root.Subtree().Select(node => node.Find<Guide>()).FirstOrDefault(guide => guide is { Running: true }) is { } shown) Imitate(shown, player);
        else if (Talks.FirstOrDefault(name => player.Visible(name) is not null) is { } talk) player.Press(talk);
        return player.Record.tut_did_flag;
    }, "the end of the first tutorial", patience: 90);

    static void Imitate(Guide guide, Player player)
    {
        Vector2 InWindow(Vector2 onCanvas) => player.Stage.Camera.ToWindow(Vector2.Transform(onCanvas, guide.Node.ToWorld), inScene: false);
        var (from, to) = (InWindow(guide.Pointer.From), InWindow(guide.Pointer.To));
        if (from == to) player.Click(from);
        else player.Drag(from, to);
    }
}
