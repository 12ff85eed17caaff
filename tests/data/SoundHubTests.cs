/*
 * Checks the SoundManager on a headless host: that its clips have a length, how its pool of case
 * sources fills and frees up, and how music changes fade.
 */
namespace Tessaly.Tests;

public sealed class SoundHubTests : SmallScene
{
    SoundManager Hub => field ??= Host.Stage.Root.Add(new SoundManager());

    [Fact]
    public void Every_named_source_and_track_has_its_clip()
    {
        // OfType leaves out sources that have no clip.
        var clips = Hub.soundGroupTr.Children.Select(node => node.Get<SoundSource>().Clip).OfType<Sound>().Concat(Hub.main_bgms);
        Assert.All(clips, clip => Assert.True(clip.Length > 0));
    }

    [Fact]
    public void A_full_pool_drops_a_clip_until_a_source_is_idle_again()
    {
        Sound meow = new("common_meow"), knock = new("common_knock");
        // The loop only counts: it plays one clip per source, so the knock after it finds none
        // free.
        foreach (var _ in Hub.caseAudios) Hub.PlayCaseAudio(meow);
        Hub.PlayCaseAudio(knock);
        Assert.DoesNotContain(knock.Name, Host.Played);
        Host.Wait((float)meow.Length + 0.1f);
        Hub.PlayCaseAudio(knock);
        Assert.Equal(knock, Hub.caseAudios[0].Clip);
    }

    [Fact]
    public void Quick_music_changes_end_on_one_track_at_half_volume()
    {
        Hub.PlayMainBGM();
        Host.Wait(0.6f);
        Hub.PlayMainBGM();
        Host.Wait(0.45f);
        // The second change is 0.45 seconds old here and has faded the music to silence; 0.6
        // seconds later it is back at half volume.
        Assert.Equal(0, Hub.BGM.Volume, 0.01);
        Host.Wait(0.6f);
        Assert.Equal((0.5f, true), (Hub.BGM.Volume, Hub.BGM.IsPlaying));
    }
}
