using System.Collections.Concurrent;

namespace Tessaly.Platform;

/// <summary>Sums all that plays into one stereo stream, which a host pulls on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Louder sums are bent towards full scale instead of being clipped.
    const float Knee = 0.75f;

    readonly ConcurrentQueue<Voice> starting = [];
    readonly List<Voice> voices = [];
    float[] scratch = [];

    /// <summary>Raised on the game's thread as a clip is started, heard or not.</summary>
    public event Action<Sound>? Started;

    /// <summary>Set by the host that calls <see cref="Render"/>; until then nothing is decoded.</summary>
    public bool HasListener { get; set; }

    public bool Paused { get; internal set; }

    /// <summary>Fills a block with the next samples, left and right in turn.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        if (Paused) return;
        if (scratch.Length < block.Length) scratch = new float[block.Length];
        while (starting.TryDequeue(out var voice)) voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(block, scratch)) continue;
            voices[i].Dispose();
            voices[i].Mixing = false;
            voices.RemoveAt(i);
        }
        foreach (ref var sample in block)
            if (Math.Abs(sample) > Knee) sample = MathF.CopySign(Knee + (0.98f - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal void Start(Voice voice)
    {
        if (HasListener)
        {
            voice.Mixing = true;
            starting.Enqueue(voice);
        }
        Started?.Invoke(voice.Sound);
    }
}
