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
}
