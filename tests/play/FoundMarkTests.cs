namespace Tessaly.Tests;

public sealed class FoundMarkTests
{
    [Fact]
    public void A_find_keeps_its_star_on_reentry_and_a_second_click_twinkles_it_in_silence()
    {
        using var player = PracticeCase.Enter(1);
        player.ClickOn("item 7");
        player.Wait(1.5f);
        Assert.Equal(["item 7"], LiveMarks(player));

        player.Press("play-home");
        player.Enter(1);
        Assert.Equal(["item 7"], LiveMarks(player));
        var star = Mark(player, "item 7")[0];
        Assert.Equal(Vector2.One, star.LocalScale);

        player.ClickOn("item 7");
        player.Step(6);
        Assert.True(star.LocalScale.X > 1.2f);
        player.Wait(1);
        Assert.Equal((Vector2.One, 0f), (star.LocalScale, star.LocalAngle));
        Assert.Single(player.Host.Played, "correct_answer");
    }

    [Fact]
    public void A_find_on_the_other_page_marks_its_arrow_until_the_player_pages_there()
    {
        using var player = PracticeCase.Enter(1);
        var play = player.Play;
        bool[] News() => [play.previousPageNews.Live, play.nextPageNews.Live];

        player.ClickOn("item 8");
        Assert.Equal([false, false], News());
        player.ClickOn("item 12");
        Assert.Equal([false, true], News());

        player.Press("items-next");
        Assert.Equal([false, false], News());
        player.ClickOn("item 6");
        Assert.Equal([true, false], News());
        player.Press("items-previous");
        player.Press("items-next");
        Assert.Equal([false, false], News());
    }

    [Fact]
    public void The_paging_arrows_star_goes_once_the_case_is_solved()
    {
        using var player = PracticeCase.Enter(1);
        var items = Records.Cases[1].items;
        player.ClickOn($"item {items[^1]}");
        Assert.True(player.Play.nextPageNews.Live);

        foreach (var item in items.SkipLast(1)) player.ClickOn($"item {item}");
        Assert.False(player.Play.nextPageNews.Live || player.Play.previousPageNews.Live);
    }

    [Fact]
    public void A_panel_over_the_scene_covers_the_stars_outside_it()
    {
        using var player = Player.InCase(9);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;
        player.Wait(0.5f);
        player.Click(At("toucan"));
        player.Wait(1.5f);
        var star = Mark(player, "toucan").Children[0];
        Assert.True(star.Live);

        player.Click(At("monitor"));
        player.Wait(0.5f);
        Assert.False(star.Live);
        player.Click(At("close-button"));
        player.Wait(0.5f);
        Assert.True(star.Live);
    }

    static Node Mark(Player player, string item) => player.Play.RunningCase!.Node.Subtree().Single(node => node.Name == item).Children.Single(child => child.Name == "found mark");

    static string[] LiveMarks(Player player) =>
        [.. player.Play.RunningCase!.Node.Subtree().Where(node => node.Name == "found mark" && node.Live).Select(mark => mark.Parent!.Name)];
}
