/*
 * Plays case 1 with real drags and clicks and reads the outcome from the saved record, where
 * prop_state holds the stage a prop has reached and item_state whether an item is found.
 */
namespace Tessaly.Tests;

public sealed class Case01Tests
{
    /// <summary>
    /// Fishbowl indexes prop_state, while Octopus and Fox index item_state.
    /// </summary>
    const int Fishbowl = 7, Octopus = 8, Fox = 12;

    [Fact]
    public void TheFoxCountsWhereverHeIsClickedWhileTheBrushStillPaintsHim()
    {
        using var player = Player.InCase(1);
        player.Drag(player.TouchAt("brush"), player.Stage.Camera.ToWindow(player.Visible("canvas")!.Place));
        player.Await(() => player.Visible("fox") is not null, "the fox to be painted");
        // The brush must still be there, otherwise the click below would not test the fox while he
        // is being painted.
        Assert.NotNull(player.Visible("brush"));
        player.Click(player.Stage.Camera.ToWindow(player.Visible("fox")!.Get<SpriteView>().Bounds.Centre));
        player.Wait(0.5f);
        Assert.Equal(PlayerData.Found, player.Record.item_state[Fox]);
    }

    [Fact]
    public void TheBowlFillsOnlyOnceTheTapIsFreedAndCannotBeEmptiedByAnotherDrop()
    {
        using var player = Player.InCase(1);
        Drag("bowl", to: "stool");
        // Ten seconds under the frozen tap must leave the bowl at stage 1, placed but empty.
        player.Wait(10);
        Assert.Equal(1, player.Record.prop_state[Fishbowl]);

        // Leaving and returning shows that the placed bowl is remembered, since the hammer alone
        // then fills it.
        player.Leave();
        player.Enter(1);
        Drag("hammer", to: "ice");
        player.Await(() => player.Record.prop_state[Fishbowl] == 2, "the bowl to fill");

        // By its foot, where the octopus does not take the touch.
        var foot = player.Stage.Camera.ToWindow(player.Visible("bowl")!.Place - new Vector2(0, 0.6f));
        player.Drag(foot, foot + new Vector2(20, 0));
        Assert.Equal(2, player.Record.prop_state[Fishbowl]);
        // A click on the glass finds the octopus seen through it.
        player.Click(foot);
        player.Wait(0.5f);
        Assert.Equal(PlayerData.Found, player.Record.item_state[Octopus]);

        // Grips the thing where it really takes a touch, and lets go at the target's own position.
        void Drag(string name, string to) =>
            player.Drag(player.TouchPoint(player.Visible(name)!)!.Value, player.Stage.Camera.ToWindow(player.Visible(to)!.Place));
    }
}
