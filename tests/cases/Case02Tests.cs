/*
 * Clicks the radio in case 2 with the music option on and off, and checks the mute during the
 * visit and after it.
 */
namespace Tessaly.Tests;

public sealed class Case02Tests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRadioSilencesTheMusicForOneVisitAndNeverOverridesTheOption(bool musicOn)
    {
        var record = Records.Before(2);
        record.musicOn = musicOn;
        using var player = Player.Launch(record).Enter(2);
        var music = SoundManager.Instance(player.Stage).BGM;

        // Ends on a muting click, so that leaving has something to undo. With the option off, all
        // three values are true.
        foreach (var muted in new[] { true, !musicOn, true })
        {
            player.Click(player.TouchAt("radio"));
            Assert.Equal(muted, music.Mute);
        }
        player.Leave();
        Assert.Equal(!musicOn, music.Mute);
    }
}
