using NVorbis;
using Xunit.Abstractions;

namespace Tessaly.Tests;

public sealed class MixTests(ITestOutputHelper output)
{
    /// <summary>Samples in a twentieth of a second of one channel.</summary>
    const int Moment = Mixer.SampleRate / 20;

    [Fact]
    public void Every_clip_is_loud_enough_starts_at_once_and_has_no_click_at_either_end()
    {
        var clips = Directory.GetFiles(Path.Combine(Content.Packaged.Folder, "sound"), "*.ogg").Select(Path.GetFileNameWithoutExtension).ToArray();
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            using var reader = new VorbisReader(new Sound(clip!).Path) { ClipSamples = false };
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples);
            Assert.InRange(Decibels(Peak(samples)), -15, -1);
            Assert.True(Decibels(Peak(samples[..Math.Min(Moment, samples.Length)])) > -50, "It begins with silence.");
            Assert.True(Peak([samples[0], samples[^1]]) < 0.05f, "It begins or ends with a jump.");
        });
    }

    [Fact]
    public void A_played_case_never_clips_and_its_music_lies_under_its_effects()
    {
        var (both, music, effects) = (Record(true, true), Record(music: true, effects: false), Record(music: false, effects: true));
        var (peak, musicLevel, effectsLevel) = (Decibels(Peak(both)), Loudness(music), Loudness(effects));
        output.WriteLine($"peak {peak:F1} dB, music {musicLevel:F1} dB, effects {effectsLevel:F1} dB, music's steepest step {SteepestStep(music):F3}");
        Assert.InRange(peak, -9, -0.1f);
        Assert.InRange(effectsLevel - musicLevel, 5, 20);
        Assert.InRange(SteepestStep(music), 0, 0.1f);
    }

    /// <returns>The left channel, from the main panel to the fanfare.</returns>
    static float[] Record(bool music, bool effects)
    {
        var record = Records.Before(4);
        (record.musicOn, record.soundOn) = (music, effects);
        using var player = new Player(new HeadlessHost(Records.Stored(record)));
        var (mixer, frame, left) = (player.Stage.Services.Mixer, new float[2 * Mixer.SampleRate / 60], new List<float>());
        mixer.HasListener = true;
        player.Stepped += () =>
        {
            mixer.Render(frame);
            left.AddRange(frame.Where((_, i) => i % 2 == 0));
        };
        player.AtMainPanel().Wait(2);
        Walkthroughs.Of(4).Run(player.Enter(4));
        player.Wait(4);
        return [.. left];
    }

    static float Decibels(float level) => 20 * MathF.Log10(level);

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => MathF.Abs(next - one)).Max();

    /// <summary>The level of its louder moments: the ninth decile.</summary>
    static float Loudness(float[] samples)
    {
        var levels = samples.Chunk(Moment).Select(moment => MathF.Sqrt(moment.Average(sample => sample * sample))).Order().ToArray();
        return Decibels(levels[levels.Length * 9 / 10]);
    }
}
