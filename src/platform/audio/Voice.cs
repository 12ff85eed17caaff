using NVorbis;

namespace Tessaly.Platform;

/// <summary>One playing of a clip, streamed from its file. The game's thread sets its properties; the audio thread does the rest.</summary>
sealed class Voice(Sound sound, bool loops, float delay, float gain) : IDisposable
{
    VorbisReader? reader;
    int framesToWait = (int)(delay * Mixer.SampleRate);
    float lastGain = gain;

    public Sound Sound => sound;
    public float Gain { get; set; } = gain;
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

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

        reader ??= new VorbisReader(sound.Path);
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

    public void Dispose() => reader?.Dispose();

    int Read(VorbisReader from, Span<float> samples)
    {
        var count = from.ReadSamples(samples);
        if (count == samples.Length || !loops) return count;
        from.SeekTo(0);
        return count + from.ReadSamples(samples[count..]);
    }
}
