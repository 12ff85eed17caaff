using NVorbis;
using Xunit.Abstractions;

namespace Tessaly.Tests;

public sealed class MixTests(ITestOutputHelper output)
{
    /// <summary>Samples in a twentieth of a second of one channel.</summary>
    const int Moment = Mixer.SampleRate / 20;

    const int Millisecond = Mixer.SampleRate / 1000;

    static readonly string[] clips = [.. Directory.GetFiles(Path.Combine(Content.Packaged.Folder, "sound"), "*.ogg").Select(Path.GetFileNameWithoutExtension).OfType<string>()];

    static IEnumerable<string> Effects => clips.Where(clip => !clip.StartsWith("music_", StringComparison.Ordinal));

    static IEnumerable<string> Music => clips.Where(clip => clip.StartsWith("music_", StringComparison.Ordinal));

    static readonly Lazy<Dictionary<string, float>> loudness = new(() => Effects.ToDictionary(clip => clip, clip => Loudest(Decode(clip)[0])));

    [Fact]
    public void Every_effect_is_loud_enough_starts_at_once_and_softly_and_dies_away()
    {
        Assert.NotEmpty(Effects);
        Assert.All(Effects, clip =>
        {
            var samples = Decode(clip)[0];
            var peak = Decibels(Peak(samples));
            Assert.InRange(peak, -15, -1);
            Assert.True(Decibels(Peak(samples[..Math.Min(Moment, samples.Length)])) > -50, "It begins with silence.");
            Assert.True(Peak([samples[0], samples[^1]]) < 0.05f, "It begins or ends with a jump.");
            var start = Array.FindIndex(samples, sample => Decibels(MathF.Abs(sample)) > -50);
            Assert.True(Decibels(Peak(samples[start..Math.Min(start + Millisecond, samples.Length)])) < peak - 6, "It starts at full strength, with a click.");
            Assert.True(Decibels(Rms(samples[^Math.Min(15 * Millisecond, samples.Length / 10 + 1)..])) < peak - 45, "It stops dead instead of dying away.");
        });
    }

    [Fact]
    public void No_effect_lies_far_under_the_others()
    {
        var median = Median(loudness.Value.Values);
        Assert.Empty(loudness.Value.Where(clip => clip.Value < median - 7).Select(clip => $"{clip.Key} {clip.Value - median:F1} dB"));
    }

    [Fact]
    public void The_music_loops_without_a_seam_and_lies_a_little_under_the_median_effect()
    {
        var median = Median(loudness.Value.Values);
        Assert.NotEmpty(Music);
        Assert.All(Music, track =>
        {
            var channels = Decode(track);
            var mono = channels[0].Zip(channels[^1], (left, right) => (left + right) / 2).ToArray();
            // Heard from both speakers, as a mono effect is; the hub plays it at half volume.
            var played = Decibels(Rms([.. channels.SelectMany(channel => channel)])) + Decibels(0.5f);
            var deeper = ShareDippingDeeperThanTheSeam(mono);
            output.WriteLine($"{track}: {median - played:F1} dB under the median effect; {deeper:P1} of it dips deeper than its seam");
            Assert.InRange(Decibels(channels.Max(Peak)), -15, -1);
            Assert.InRange(median - played, 6, 10);
            Assert.True(deeper > 0.02f, "Its seam dips deeper than nearly all of the music does elsewhere.");
        });
    }

    [Fact]
    public void Clips_of_different_actions_or_voices_sound_apart()
    {
        (string, string)[] kin =
        [
            ("case04_hand_mixer", "case07_dog_growl"), ("case03_croak", "common_creak"), ("case15_croak", "case20_oink"),
            ("case03_croak", "case15_croak"), ("case01_yawn", "case19_Leftdoor_open"), ("case09_static", "common_rustle"),
            ("case09_static", "case02_panda_vinyl_tear"), ("common_rustle", "case02_panda_vinyl_tear"), ("case08_curtain_open", "case09_squawk"),
            ("case08_curtain_open", "common_rustle"), ("case07_boss_explosion", "case08_spot_light"), ("case03_hostess", "case15_botanist"),
            ("case03_hostess", "case09_puzzled"), ("case15_botanist", "case09_puzzled"), ("case02_toddler_giggle", "case05_giggle"),
            ("case02_toddler_giggle", "case11_giggle"), ("case05_giggle", "case11_giggle"), ("case11_ahem", "case13_ahem"),
            ("case02_dog_snore", "case05_snore"), ("case02_dog_snore", "case08_snore"), ("case05_snore", "case08_snore"),
            ("case17_slide_squeeze", "case20_oink"), ("case09_wail", "common_meow"),
        ];
        var distances = kin.Select(pair => (pair, apart: Distance(Fingerprint(pair.Item1), Fingerprint(pair.Item2)))).ToArray();
        foreach (var (pair, apart) in distances) output.WriteLine($"{pair.Item1} {pair.Item2} {apart:F1} dB apart");
        Assert.Empty(distances.Where(pair => pair.apart < 4.5f).Select(pair => $"{pair.pair.Item1} and {pair.pair.Item2}"));
    }

    [Fact]
    public void A_played_case_never_clips_and_its_music_lies_under_its_effects()
    {
        var (both, music, effects) = (Record(true, true), Record(music: true, effects: false), Record(music: false, effects: true));
        var (peak, musicLevel, effectsLevel) = (Decibels(Peak(both)), Loudness(music), Loudness(effects));
        output.WriteLine($"peak {peak:F1} dB, music {musicLevel:F1} dB, effects {effectsLevel:F1} dB, music's steepest step {SteepestStep(music):F3}");
        Assert.InRange(peak, -9, -0.1f);
        Assert.InRange(effectsLevel - musicLevel, 5, 20);
        // The music's own sharpest notes step by about 0.12 as played; a click stands above them.
        Assert.InRange(SteepestStep(music), 0, 0.16f);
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

    /// <returns>Each channel's samples.</returns>
    static float[][] Decode(string clip)
    {
        using var reader = new VorbisReader(new Sound(clip).Path) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return [.. Enumerable.Range(0, reader.Channels).Select(channel => samples.Where((_, i) => i % reader.Channels == channel).ToArray())];
    }

    static float Decibels(float level) => 20 * MathF.Log10(level);

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static float Median(IEnumerable<float> levels)
    {
        var sorted = levels.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => MathF.Abs(next - one)).Max();

    /// <summary>The level of its louder moments: the ninth decile.</summary>
    static float Loudness(float[] samples)
    {
        var levels = samples.Chunk(Moment).Select(moment => MathF.Sqrt(moment.Average(sample => sample * sample))).Order().ToArray();
        return Decibels(levels[levels.Length * 9 / 10]);
    }

    /// <summary>The RMS of the loudest tenth of a second, in dB: how loud a clip sounds while it plays.</summary>
    static float Loudest(float[] samples)
    {
        var window = Math.Min(Mixer.SampleRate / 10, samples.Length);
        var power = Sums(samples);
        return Decibels(MathF.Sqrt((float)Enumerable.Range(0, samples.Length - window + 1).Max(from => power[from + window] - power[from]) / window));
    }

    /// <returns>The running sums of the samples' squares, from 0.</returns>
    static double[] Sums(float[] samples)
    {
        var sums = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++) sums[i + 1] = sums[i] + samples[i] * samples[i];
        return sums;
    }

    /// <summary>
    /// How deep each 4 ms of the music lies under the half second around it, looping round its ends; the share of the
    /// music that dips deeper than the 4 ms across the seam. A faded seam is deeper than nearly all of it.
    /// </summary>
    static float ShareDippingDeeperThanTheSeam(float[] music)
    {
        const int Slice = 4 * Millisecond, Around = Mixer.SampleRate / 4;
        var power = Sums([.. music[^Around..], .. music, .. music[..Around]]);
        double Dip(int centre) =>
            (power[centre + Slice / 2] - power[centre - Slice / 2]) / Slice / ((power[centre + Around] - power[centre - Around]) / (2 * Around) + 1e-12);
        var seam = Dip(Around);
        var dips = Enumerable.Range(1, music.Length / Slice - 1).Select(slice => Dip(Around + slice * Slice)).ToArray();
        return dips.Count(dip => dip < seam) / (float)dips.Length;
    }

    /// <summary>
    /// A clip's average spectrum in half-octave bands from 100 Hz to 6.4 kHz, then its envelope at ten points over its
    /// length, each in dB under its loudest value and no deeper than 40 dB: clips that share a sound lie close whatever
    /// their levels and lengths.
    /// </summary>
    static float[] Fingerprint(string clip)
    {
        const int Bands = 13, Points = 10;
        var samples = Decode(clip)[0];
        var energy = new double[Bands];
        for (var band = 0; band < Bands; band++)
        {
            // A state-variable band-pass of a third of an octave's width either side.
            var g = Math.Tan(Math.PI * 100 * Math.Pow(2, band / 2.0) / Mixer.SampleRate);
            var a = 1 / (1 + g * (g + 1 / 2.9));
            double s1 = 0, s2 = 0;
            foreach (var x in samples)
            {
                var bandPass = a * (s1 + g * (x - s2));
                var low = s2 + g * bandPass;
                (s1, s2) = (2 * bandPass - s1, 2 * low - s2);
                energy[band] += bandPass * bandPass;
            }
        }
        var envelope = new double[Points];
        for (var i = 0; i < samples.Length; i++) envelope[(long)i * Points / samples.Length] += samples[i] * samples[i];
        return [.. UnderLoudest(energy), .. UnderLoudest(envelope)];

        static IEnumerable<float> UnderLoudest(double[] levels) =>
            levels.Select(level => Math.Max(-40, 10 * (float)Math.Log10(level / levels.Max() + 1e-12)));
    }

    /// <summary>The mean difference of two fingerprints' spectra, and half that of their envelopes, in dB.</summary>
    static float Distance(float[] one, float[] other)
    {
        const int Bands = 13;
        var differences = one.Zip(other, (x, y) => MathF.Abs(x - y)).ToArray();
        return differences[..Bands].Average() + differences[Bands..].Average() / 2;
    }
}
