/*
 * Checks where and when promotional panels come up: a modal notice about the sequel, then a video
 * panel, then neither, and a sequel sign beside the menu window. Each test launches a Player,
 * drives it by element names and reads the result from its Main, Host, Stage or Record.
 * Relaunching carries the saved record into a new player, so the three launches of the second test
 * form one sequence and depend on their order.
 */
namespace Tessaly.Tests;

public sealed class PromotionTests
{
    [Theory]
    [InlineData(DevicePlatform.Desktop, true)]
    [InlineData(DevicePlatform.IPhone, true)]
    [InlineData(DevicePlatform.Android, false)]
    public void Panels_are_offered_only_on_android_after_both_tutorials(DevicePlatform platform, bool secondTutorialDone)
    {
        using var player = Player.Launch(new PlayerData { tut_did_flag = true, tut_did_flag2 = secondTutorialDone }, platform: platform);
        player.Wait(3);
        // The Android row has its second tutorial open, so the modal must stay away although the
        // banner is live; the other rows have both tutorials done and lack only the platform.
        Assert.False(player.Stage.Interface.HasModal);
        Assert.Equal(platform == DevicePlatform.Android, player.Main.tessaly2_banner_obj.Live);
    }

    [Fact]
    public void The_notice_shows_once_and_then_the_video_until_it_has_paid_its_two_hints()
    {
        using var first = Player.Launch(Records.Before(0), platform: DevicePlatform.Android);
        first.Press("pre-registration-close", "sequel");
        Assert.Equal("Pre-register now", first.Main.Notice.Text.Text);
        Assert.Equal([BuildSettings.SequelLink], first.Host.Opened);

        using var second = first.Relaunch();
        second.Press("video-open", "video-thanks");
        Assert.Equal([BuildSettings.VideoLink], second.Host.Opened);
        Assert.False(second.Main.google_link_panel.Active);

        using var third = second.Relaunch();
        third.Wait(3);
        Assert.Equal((4, false), (third.Record.hint, third.Stage.Interface.HasModal));
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_sequel_sign_hangs_on_the_wall_clear_of_the_window_and_inside_the_screen(int width, int height)
    {
        using var player = Player.Launch(Records.Before(1), width, height, platform: DevicePlatform.Android);
        player.Step(2);
        var (sign, window, view) = (Shown(player.Visible("sequel")!), Shown(player.Main.menu_window_obj), player.Stage.Camera.View);
        Assert.False(sign.Overlaps(window), $"The sign {sign} covers the window {window}.");
        // Growing by -0.05 shrinks the view, so the sign must keep that margin from the screen's
        // edges.
        Assert.True(view.Grown(-0.05f).Contains(sign.Min) && view.Grown(-0.05f).Contains(sign.Max), $"The sign {sign} reaches out of {view}.");
        Assert.True(view.Contains(window.Max), $"The window's rod {window} is cut by the top of {view}.");

        // Where no sign hangs, the window keeps its full size.
        using var desktop = Player.Launch(Records.Before(1), width, height);
        desktop.Step(2);
        Assert.True(Shown(desktop.Main.menu_window_obj).Size.Y > 1.1f * window.Size.Y);
    }

    /// <summary>
    /// Builds a box of the node's size around its own origin, then carries it to world space, where
    /// nodes under different parents can be compared.
    /// </summary>
    static Rect Shown(Node node) => Rect.Around(default, node.Size).Transformed(node.ToWorld);
}
