using System.Collections.Concurrent;

namespace Tessaly.Platform;

/// <summary>An SVG file cut into sprites, one for each top-level group with an id. It never changes, so games share it.</summary>
public sealed class Sheet
{
    static readonly ConcurrentDictionary<string, Lazy<Sheet>> loaded = [];
    static readonly TaskFactory oneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly Dictionary<string, Layer> byId;

    Sheet(string path)
    {
        Path = path;
        var document = new SheetDocument(path);
        Size = document.Size;
        Layers = SheetCutter.Cut(document);
        byId = Layers.ToDictionary(layer => layer.Id);
    }

    /// <summary>A sprite, or a guide that marks a spot or a zone. A higher <paramref name="Order"/> is further in front.</summary>
    public sealed record Layer(string Id, int Order, Rect Box, Sprite? Sprite);

    public string Path { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<Layer> Layers { get; }

    public Sprite this[string id] => LayerOf(id).Sprite ?? throw new MissingContentException($"sprite '{id}' of {Path}, which is only a guide");

    /// <param name="path">Within the game's content, such as "art/interface.svg".</param>
    public static Sheet Load(string path) => loaded.GetOrAdd(path, static path => new(() => new Sheet(path))).Value;

    /// <summary>Starts loading in the background, so that <see cref="Load"/> need not wait. A fault is kept for it to throw.</summary>
    public static void Prefetch(string path)
    {
        if (loaded.ContainsKey(path)) return;
        oneAtATime.StartNew(() =>
        {
            if (loaded.ContainsKey(path)) return;
            Load(path);
            // Reading a sheet leaves tens of megabytes behind.
            Garbage.GiveBack();
        });
    }

    public bool Has(string id) => byId.ContainsKey(id);

    public Layer LayerOf(string id) => byId.GetValueOrDefault(id) ?? throw new MissingContentException($"'{id}' of {Path}");

    /// <summary>A sheet pixel in world units, the sheet's centre being the origin.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Size.X / 2, Size.Y / 2 - pixel.Y) / Sprite.PixelsPerUnit;
}
