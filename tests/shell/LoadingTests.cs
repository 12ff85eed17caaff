/*
 * Covers the loading scene in two separate ways: the texts shown while a real player starts up,
 * and the endless background, run alone on a bare stage with a single tile to begin with.
 */
namespace Tessaly.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// Chinese gets the traditional characters, Thai falls back on the English hint, and the Korean
    /// title is shown for Korean alone.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "숨어있는", true)]
    [InlineData(SystemLanguage.Chinese, "一定要找到所有隱藏", false)]
    [InlineData(SystemLanguage.Thai, "We need", false)]
    public void The_hint_is_in_the_systems_language_and_the_percentage_waits_for_the_load(SystemLanguage language, string hint, bool koreanTitle)
    {
        using var player = new Player(new HeadlessHost { Language = language });
        // Early enough that the label has no percentage yet; 0.2 seconds later it reads 90% and
        // the main panel is live.
        player.Wait(0.55f);
        var loading = player.Visible("loading-scene")!.Get<Loading>();
        Assert.StartsWith(hint, loading.loading_text.Text);
        Assert.Equal((koreanTitle, "Loading.."), (loading.title_obj.Active, loading.m_Text.Text));

        player.Wait(0.2f);
        Assert.Equal("Loading.. 90%", loading.m_Text.Text);
        Assert.True(player.Main.mainPanel.Live);
    }

    [Fact]
    public void The_looping_background_keeps_the_rising_view_covered_with_the_same_few_tiles()
    {
        using var host = new HeadlessHost();
        var level = host.Stage.Root.Add(new Node("level"));
        level.Add(new SpriteView(Sheets.Loading["paw-prints"]));
        host.Stage.Root.Add(new Node()).Add(new backgroundLoop { levels = [level], choke = 0.1f, scrollSpeed = 10 });
        host.Step(2);
        for (var frame = 0; frame < 900; frame++)
        {
            host.Step();
            var (strip, view) = (level.Children.Select(tile => tile.Get<SpriteView>().Bounds).Aggregate((a, b) => a.Union(b)), host.Stage.Camera.View);
            Assert.True(strip.Min.Y <= view.Min.Y && strip.Max.Y >= view.Max.Y, $"A gap showed in frame {frame}.");
        }
        // One tile went in and four are there after 900 frames, so the loop does not go on adding
        // tiles as the view rises.
        Assert.Equal(4, level.Children.Count);
        Assert.InRange(host.Stage.Camera.Position.Y, 40, 60);
    }
}
