/*
 * Compares rectangles in world units to see what covers what. Take puts a player into a named shot
 * in one language and window width, and the test then measures the overlay against the things
 * beneath it. Shown and Lines come from the static Layout class: Shown measures a node's whole
 * box, Lines only where a label's text runs, so an overlay may lie on a label's empty room.
 */
using static Tessaly.Tests.Layout;

namespace Tessaly.Tests;

/// <summary>What the shell lays over its panels keeps clear of what is worth reading there, in long languages and at 4:3, 16:9 and 21:9.</summary>
public sealed class ShellLayoutTests
{
    /// <summary>
    /// The height is 1080 throughout, so the widths alone give the ratios. Spanish and Russian both
    /// get the narrowest and the widest window; a row added here runs in all three tests.
    /// </summary>
    public static TheoryData<string, int> Windows => new()
    {
        { "es", 1440 }, { "es", 1920 }, { "es", 2560 }, { "ru", 1440 }, { "ru", 2560 }, { "en", 1920 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_first_tutorials_talk_leaves_the_case_story_whole_whoever_speaks(string code, int width)
    {
        foreach (var step in new[] { "first-tutorial-00", "first-tutorial-01" })
        {
            using var player = Take(step, code, width);
            var talk = player.Visible("tutorial-talk")!;
            var story = Lines(player.Main.CaseFile.case_content_text.Label);
            var inFront = talk.Subtree().Where(node => node.Live && node.Name is "panel" or "card-mustard" or "pip" or "tessaly").ToList();
            // Without this count a renamed node would drop out of the list and the loop below
            // would pass without checking it.
            Assert.Equal(4, inFront.Count);
            foreach (var node in inFront)
                Assert.False(Shown(node).Grown(0.08f).Overlaps(story), $"{step} in {code} at {width}: {node.Name} {Shown(node)} touches the story's lines {story}.");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_fee_step_speaks_inside_the_panel_and_off_its_photograph_story_and_fee(string code, int width)
    {
        using var player = Take("second-tutorial-claim", code, width);
        var complete = player.Main.PlayComplete;
        var card = Shown(player.Visible("tutorial-claim-guide")!.Children.Single(node => node.Name == "panel"));
        // The folder's box is shrunk by 0.16 on each side, so the card must stay that far inside
        // its edge.
        var body = Shown(player.Main.playCompletePanel.Subtree().First(node => node.Name == "panel-folder")).Grown(-0.16f);
        Assert.True(body.Contains(card.Min) && body.Contains(card.Max), $"{code} at {width}: the card {card} reaches out of the panel {body}.");
        foreach (var (what, shown) in new[] { ("photograph", Shown(complete.Photo.Root)), ("story", Lines(complete.Story)), ("title", Lines(complete.Title)), ("fee", Shown(complete.CoinReward.Root)) })
            Assert.False(card.Overlaps(shown), $"{code} at {width}: the card {card} covers the {what} {shown}.");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_locked_case_shows_a_stone_button_that_answers_over_itself(string code, int width)
    {
        using var player = Take("main-locked", code, width);
        var file = player.Main.CaseFile;
        // Same compares the sprite object itself, so a look-alike frame would not pass.
        Assert.Same(ButtonStyle.Stone.Frame, file.Play.Get<Picture>().Sprite);
        var alert = Shown(player.Main.Alert.Root);
        // Here overlap is wanted: the alert has to lie over the button it answers, yet the loop
        // below keeps it off the tab, the story and the missions.
        Assert.True(alert.Overlaps(Shown(file.Play)), $"{code} at {width}: the answer {alert} is away from the button.");
        Assert.True(player.Stage.Camera.View.Contains(alert.Min) && player.Stage.Camera.View.Contains(alert.Max));
        foreach (var (what, shown) in new[] { ("tab", Shown(file.case_num_text.Node)), ("story", Lines(file.case_content_text.Label)), ("missions", Shown(player.Visible("missions")!)) })
            Assert.False(alert.Overlaps(shown), $"{code} at {width}: the answer {alert} covers the {what} {shown}.");
        Assert.True(player.Main.Alert.Text.Lines.Count() <= 2);

        player.Press("previous-case");
        // The file object is the same one as before, so its button must change back for a case
        // that is open.
        Assert.Same(ButtonStyle.Coral.Frame, file.Play.Get<Picture>().Sprite);
    }

    /// <summary>
    /// Single throws unless exactly one shot bears the name, so a misspelt name fails at once. The
    /// caller disposes of the player.
    /// </summary>
    static Player Take(string shot, string code, int width) => Shots.All.Single(one => one.Name == shot).Take(code, width, 1080);
}
