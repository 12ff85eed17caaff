using NVorbis;

namespace Tessaly.Platform;

/// <summary>One playing of a clip, streamed from its file. The game's thread sets its properties; the audio thread does the rest.</summary>
sealed class Voice : IDisposable
{
    VorbisReader? reader;
    int framesToWait;
    float lastGain;
    bool loops;
    volatile bool mixing;

    public Voice(Sound sound, bool loops, float delay, float gain) => Begin(sound, loops, delay, gain);

    public Sound Sound { get; private set; }
    public float Gain { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>From when the mixer is handed it until the mixer lets it go: only then may it begin again.</summary>
    public bool Mixing
    {
        get => mixing;
        set => mixing = value;
    }

    /// <summary>Sets it to play from the start, new or once the mixer is done with it, so that a clip played over and over makes no garbage.</summary>
    public void Begin(Sound sound, bool loops, float delay, float gain)
    {
        (Sound, this.loops, framesToWait, lastGain, Gain, Paused, Stopped) = (sound, loops, (int)(delay * Mixer.SampleRate), gain, gain, false, false);
    }

    /// <returns>False once it is over.</returns>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        var stopped = Stopped;
        var wantedGain = Paused || stopped ? 0 : Gain;
        if ((Paused || stopped) && (lastGain == 0 || reader is null)) return !stopped;
        var waited = Math.Min(framesToWait, mix.Length / 2);
        framesToWait -= waited;
        mix = mix[(2 * waited)..];
        if (mix.IsEmpty) return true;

        reader ??= new VorbisReader(Sound.Path);
        int channels = reader.Channels, wanted = mix.Length / 2, frames = Read(reader, scratch[..(wanted * channels)]) / channels;
        for (var i = 0; i < frames; i++)
        {
            // The gain glides across the block, so that a mute or a stop makes no click.
            var now = float.Lerp(lastGain, wantedGain, (i + 1f) / wanted);
            mix[2 * i] += scratch[i * channels] * now;
            mix[2 * i + 1] += scratch[i * channels + channels - 1] * now;
        }
        lastGain = wantedGain;
        return frames == wanted && !stopped;
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    int Read(VorbisReader from, Span<float> samples)
    {
        var count = from.ReadSamples(samples);
        if (count == samples.Length || !loops) return count;
        from.SeekTo(0);
        return count + from.ReadSamples(samples[count..]);
    }
}
