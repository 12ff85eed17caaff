using System.Collections.Concurrent;

namespace Tessaly.Platform;

/// <summary>An SVG file cut into sprites, one for each top-level group with an id. It never changes, so games share it.</summary>
public sealed class Sheet
{
    static readonly ConcurrentDictionary<string, Lazy<Sheet>> loaded = [];
    static readonly TaskFactory oneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    static CutStore? cuts;

    readonly Dictionary<string, Layer> byId;

    Sheet(string path, CutStore? store)
    {
        Path = path;
        var document = new SheetDocument(path);
        Size = document.Size;
        if (store?.Find(document) is { } kept)
        {
            Layers = kept;
        }
        else
        {
            Layers = SheetCutter.Cut(document);
            // Writing takes a few milliseconds, next to the hundreds that cutting took.
            store?.Keep(document, Layers);
        }
        byId = Layers.ToDictionary(layer => layer.Id);
    }

    /// <summary>A sprite, or a guide that marks a spot or a zone. A higher <paramref name="Order"/> is further in front.</summary>
    public sealed record Layer(string Id, int Order, Rect Box, Sprite? Sprite);

    public string Path { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<Layer> Layers { get; }

    public Sprite this[string id] => LayerOf(id).Sprite ?? throw new MissingContentException($"sprite '{id}' of {Path}, which is only a guide");

    /// <summary>Where the game's build leaves the cuts of all its art, beside its content.</summary>
    public static string ShippedCuts { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "cuts");

    /// <summary>
    /// Has sheets read from then on look for their cuts among those the build made, then in a folder where they keep their own.
    /// Without it, every start reads the SVG.
    /// </summary>
    public static void KeepCutsIn(string folder) => cuts = new CutStore(folder, ShippedCuts);

    /// <summary>Cuts every sheet of the game's content into a folder, several at once: what the game's build does.</summary>
    public static void CutAllInto(string folder)
    {
        var store = new CutStore(folder);
        var art = Content.Packaged.Folder;
        var paths = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(art, file).Replace('\\', '/'));
        Parallel.ForEach(paths, path => _ = new Sheet(path, store));
    }

    /// <param name="path">Within the game's content, such as "art/interface.svg".</param>
    public static Sheet Load(string path) => loaded.GetOrAdd(path, static path => new(() => new Sheet(path, cuts))).Value;

    /// <summary>A sheet of its own, shared with nobody, read through a folder of cuts if one is given, after those shipped if given.</summary>
    public static Sheet Read(string path, string? cuts, string? shipped = null) => new(path, cuts is null ? null : new CutStore(cuts, shipped));

    /// <summary>Starts loading in the background, so that <see cref="Load"/> need not wait. A fault is kept for it to throw.</summary>
    public static Task<Sheet> Prefetch(string path) =>
        loaded.TryGetValue(path, out var sheet) && sheet.IsValueCreated
            ? Task.FromResult(sheet.Value)
            // What reading leaves behind is given back at the next change of screen, which a frame is spent on anyway.
            : oneAtATime.StartNew(() => Load(path));

    public bool Has(string id) => byId.ContainsKey(id);

    public Layer LayerOf(string id) => byId.GetValueOrDefault(id) ?? throw new MissingContentException($"'{id}' of {Path}");

    /// <summary>A sheet pixel in world units, the sheet's centre being the origin.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Size.X / 2, Size.Y / 2 - pixel.Y) / Sprite.PixelsPerUnit;
}
