/*
 * Plays the tutorial of a first launch, checking its steps, its reports and what it leaves in the
 * record. FirstTutorial.PlayUpTo brings a player to a given step, and can be called again to go on
 * from there. The tests then click, go back, leave the case or relaunch, and read current_tut, the
 * panels and the found items of the first case.
 */
namespace Tessaly.Tests;

public sealed class FirstTutorialTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void Following_the_hand_finishes_it_and_reports_steps_one_to_ten(int width, int height)
    {
        using var player = Player.Launch(width: width, height: height);
        FirstTutorial.PlayUpTo(player, FirstTutorial.Steps);

        // The two drags enter their steps without a report.
        string[] reported = ["01", "02", "03", "04", "05", "06", "07", "10"];
        // The last two characters of each logged line are the step's number, so this compares both
        // which steps were reported and their order.
        Assert.Equal(reported, player.Host.Logged.Where(line => line.Contains("tutorial_state_")).Select(line => line[^2..]));
        Assert.Equal([127, 0, 1], Found(player));
        using var next = player.Relaunch();
        Assert.False(next.Main.tutoPanel.Active);
    }

    [Fact]
    public void A_click_completes_a_line_before_it_moves_on()
    {
        using var player = Player.Launch();
        var tutorial = FirstTutorial.Of(player);
        player.Press("tutorial-talk");
        // The first click leaves the step at 0 and only ends the typing and the voice; the second
        // moves on, and the new line starts typing.
        Assert.Equal((0, false), (tutorial.current_tut, tutorial.popup_talk_obj.Text.IsTyping));
        Assert.False(SoundManager.Instance(player.Stage).voice.IsPlaying);
        player.Press("tutorial-talk");
        Assert.Equal((1, true), (tutorial.current_tut, tutorial.popup_talk_obj.Text.IsTyping));
    }

    [Fact]
    public void Nothing_but_what_it_points_at_takes_input_and_the_back_key_only_offers_to_quit()
    {
        using var player = Player.Launch();
        foreach (var step in new[] { 2, 3, 5, 7, 8, 9, 10, 11, 12 })
        {
            FirstTutorial.PlayUpTo(player, step);
            var guide = FirstTutorial.AwaitStep(player);
            // The pointer's start is local to the guide, so it goes through the guide's transform
            // before it becomes a place in the window.
            var pointedAt = player.Stage.Camera.ToWindow(Vector2.Transform(guide.Get<Pointer>().From, guide.ToWorld));
            // The states are copied, since the record changes in place and would otherwise be
            // compared with itself.
            var (props, found) = (player.Record.prop_state.ToArray(), Found(player));
            // Clicks a grid of points 60 pixels apart, from 30 to 1890 across and from 30 to 1050
            // down, leaving out those within 260 pixels of the place pointed at.
            for (Vector2 at = new(30); at.Y < 1080; at = at.X < 1860 ? at + new Vector2(60, 0) : new(30, at.Y + 60))
                if (Vector2.Distance(at, pointedAt) > 260) player.Click(at);
            player.Hit(Key.Back);
            Assert.True(player.Main.quitPanel.Live);
            // The first back key opened the quit panel and the second closes it, so the next step
            // starts without it.
            player.Hit(Key.Back);

            Assert.Equal((step, true), (FirstTutorial.Of(player).current_tut, guide.Live));
            Assert.Equal(props, player.Record.prop_state);
            Assert.Equal(found, Found(player));
            Assert.False(player.Main.quitPanel.Active || player.Main._optionM.Node.Active || player.Main.caseListPanel.Active);
        }
    }

    [Fact]
    public void A_step_that_comes_due_after_its_case_is_gone_shows_nothing()
    {
        using var player = Player.Launch();
        FirstTutorial.PlayUpTo(player, 12);
        player.Play.homeBtn();
        // Leaving the case does not stop the clock; the wait gives a step that was already due
        // time to appear.
        player.Wait(5);
        Assert.DoesNotContain(player.Main.tutoPanel.Children, child => child.Active);
    }

    [Fact]
    public void Quitting_half_way_starts_it_and_its_case_afresh()
    {
        using var player = Player.Launch();
        FirstTutorial.PlayUpTo(player, 11);
        using var next = player.Relaunch();
        FirstTutorial.PlayUpTo(next, 3);
        // The finds of the broken-off run must be gone by step 3, before the new run has found
        // anything itself.
        Assert.Empty(Found(next));
        FirstTutorial.PlayUpTo(next, FirstTutorial.Steps);
        Assert.True(next.Record.tut_did_flag);
    }

    /// <summary>
    /// Lists the finds in the order in which the case names its items, not in the order they were
    /// found.
    /// </summary>
    static int[] Found(Player player) => [.. Records.Cases[0].items.Where(item => player.Record.item_state[item] == PlayerData.Found)];
}
