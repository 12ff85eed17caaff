using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tessaly.Platform;

/// <summary>A clip of the game's content: sound/NAME.ogg.</summary>
public readonly record struct Sound(string Name)
{
    static readonly ConcurrentDictionary<Sound, double> lengths = [];

    public string Path => Content.Packaged.Require($"sound/{Name}.ogg");

    /// <summary>In seconds. Read from the file's last page, which counts the samples, so that nothing is decoded on the game's thread.</summary>
    public double Length => lengths.GetOrAdd(this, static sound =>
    {
        using var file = File.OpenRead(sound.Path);
        var tail = new byte[Math.Min(file.Length, 1 << 16)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(tail.AsSpan().LastIndexOf("OggS"u8) + 6)) / (double)Mixer.SampleRate;
    });

    /// <summary>The clip that has the name of the calling property.</summary>
    public static Sound Named([CallerMemberName] string name = "") => new(name);
}
