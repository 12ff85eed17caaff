/*
 * Checks the sound clips on disk and the samples that the Mixer produces. Source puts a speaker in
 * the scene, and Listen renders the mix into an array block by block. Rendering does not advance
 * the scene's clock, so tests that ask whether a source is still playing move time with Host.Wait.
 */
using NVorbis;

namespace Tessaly.Tests;

public sealed class AudioTests : SmallScene
{
    /// <summary>
    /// Samples of the two channels are interleaved, so a block holds 1024 for each.
    /// </summary>
    const int Block = 2 * 1024;

    static readonly Sound Meow = new("common_meow");

    public AudioTests() => Stage.Services.Mixer.HasListener = true;

    [Fact]
    public void Every_clip_is_at_the_mixers_rate_audible_unclipped_and_as_long_as_it_says()
    {
        var files = Directory.GetFiles(Path.Combine(Content.Packaged.Folder, "sound"), "*.ogg");
        Assert.NotEmpty(files);
        Assert.Empty(files.AsParallel().Select(file => Fault(new(Path.GetFileNameWithoutExtension(file)))).OfType<string>());

        static string? Fault(Sound sound)
        {
            // With clipping on, the reader would hold samples within full scale and hide a peak
            // that is too high.
            using var reader = new VorbisReader(sound.Path) { ClipSamples = false };
            var (block, peak, samples) = (new float[Block], 0f, 0);
            for (int count; (count = reader.ReadSamples(block)) > 0; samples += count)
                foreach (var sample in block.AsSpan(0, count)) peak = Math.Max(peak, Math.Abs(sample));
            // ReadSamples counts the samples of the channels together, hence the division by
            // Channels.
            var seconds = (double)samples / reader.Channels / reader.SampleRate;
            var fine = reader.SampleRate == Mixer.SampleRate && peak is > 0.02f and < 1 && Math.Abs(seconds - sound.Length) < 0.03;
            return fine ? null : $"{sound.Name}: {reader.SampleRate} Hz, peak {peak}, {seconds} s";
        }
    }

    [Theory]
    [InlineData("common_meow")]
    [InlineData("music_1")]
    public void A_loop_comes_round_to_the_very_same_samples(string clip)
    {
        var source = Source(new(clip));
        source.Loop = true;
        source.Play();
        // Rounding before doubling keeps the index even, so both slices begin on the same channel.
        var length = 2 * (int)Math.Round(source.Clip!.Value.Length * Mixer.SampleRate);

        var mix = Listen(source.Clip.Value.Length + 1);

        // Two silent stretches would also be equal, so some sound is required first.
        Assert.Contains(mix[..20000], sample => sample != 0);
        Assert.Equal(mix[..20000], mix[length..(length + 20000)]);
    }

    [Fact]
    public void A_delayed_clip_starts_on_its_sample_and_ends_by_itself()
    {
        var source = Source(Meow);
        source.Play();
        var prompt = Listen(Meow.Length + 0.1);
        source.Play(delay: 0.5f);
        var late = Listen(Meow.Length + 1);

        // Half a second in two channels is 0.5 * 2 * SampleRate, which is exactly SampleRate zeros
        // before the first sample.
        Assert.Equal([.. new float[Mixer.SampleRate], .. prompt], late[..(Mixer.SampleRate + prompt.Length)]);
        // The clip is due to end at 0.5 s plus its length; the two checks fall 0.1 s before and
        // after that.
        Host.Wait(0.4f + (float)Meow.Length);
        Assert.True(source.IsPlaying);
        Host.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Muting_pausing_and_hiding_silence_a_source()
    {
        var source = Source(new("music_1"));
        source.Play();
        (Action Change, bool Heard)[] steps =
        [
            (() => source.Mute = true, false), (() => source.Mute = false, true),
            (source.Pause, false), (() => source.Play(), true),
            (() => Stage.Pause(true), false), (() => Stage.Pause(false), true),
            (source.Node.Hide, false),
        ];
        foreach (var (change, heard) in steps)
        {
            change();
            // The first block after a change is not judged, which leaves room for a short fade.
            Assert.Equal(heard, Listen(0.5)[Block..].Any(sample => sample != 0));
        }
        // Play was called twice, but the call after Pause resumes the clip and is not recorded as
        // a new start.
        Assert.Single(Host.Played);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_full_scale()
    {
        for (var i = 0; i < 20; i++) Source(Meow).Play();
        // The lower bound matters too: the pile must be held down without becoming quiet.
        Assert.InRange(Listen(Meow.Length).Max(Math.Abs), 0.8f, 0.99f);
    }

    SoundSource Source(Sound clip) => Put("speaker", default).Add(new SoundSource(clip));

    float[] Listen(double seconds)
    {
        // Rounded up to whole blocks: 5000 samples would become 3 blocks, or 6144.
        var mix = new float[(int)Math.Ceiling(seconds * 2 * Mixer.SampleRate / Block) * Block];
        for (var i = 0; i < mix.Length; i += Block) Stage.Services.Mixer.Render(mix.AsSpan(i, Block));
        return mix;
    }
}
