using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Keeps each sprite's pixels from frame to frame, dropping the longest unused once they outgrow a budget.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>A sprite as it stands on its sheet, or stretched to <paramref name="Size"/> around its object.</summary>
    public readonly record struct Key(Sprite Sprite, Vector2? Size, float Density);

    readonly Dictionary<Key, Raster> rasters = [];
    long frame;
    float pixels;

    public Raster this[Key key]
    {
        get
        {
            if (!rasters.TryGetValue(key, out var raster)) Add(key, raster = Draw(key));
            raster.LastUsed = frame;
            return raster;
        }
    }

    public void Prepare(IEnumerable<Key> keys)
    {
        var missing = keys.Distinct().Where(key => !rasters.ContainsKey(key)).ToArray();
        var drawn = new Raster[missing.Length];
        Parallel.For(0, missing.Length, i => drawn[i] = Draw(missing[i]));
        for (var i = 0; i < missing.Length; i++) Add(missing[i], drawn[i]);
    }

    public void Release(IReadOnlySet<Sprite> sprites)
    {
        foreach (var key in rasters.Keys.Where(key => sprites.Contains(key.Sprite)).ToArray()) Drop(key);
    }

    public void EndFrame(float budgetInPixels)
    {
        while (pixels > budgetInPixels && DropOldest()) { }
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        pixels = 0;
    }

    void Add(Key key, Raster raster)
    {
        rasters.Add(key, raster);
        raster.LastUsed = frame;
        pixels += raster.Size.X * raster.Size.Y;
    }

    bool DropOldest()
    {
        KeyValuePair<Key, Raster> oldest = default;
        foreach (var entry in rasters)
            if (entry.Value.LastUsed < (oldest.Value?.LastUsed ?? frame)) oldest = entry;
        if (oldest.Value is null) return false;
        Drop(oldest.Key);
        return true;
    }

    void Drop(Key key)
    {
        rasters.Remove(key, out var raster);
        pixels -= raster!.Size.X * raster.Size.Y;
        raster.Dispose();
    }

    static Raster Draw(Key key)
    {
        var (sprite, box) = (key.Sprite, key.Sprite.Box);
        if (key.Size is not { } size) return new(sprite.Reach, sprite.Pivot, key.Density, canvas => canvas.DrawPicture(sprite.Drawing));
        if (sprite.Slice > 0) return DrawFrame(sprite, size, key.Density);
        var stretch = Matrix3x2.CreateTranslation(-box.Min) * Matrix3x2.CreateScale(size / box.Size);
        return new(sprite.Reach.Transformed(stretch), size / 2, key.Density, canvas =>
        {
            canvas.Concat(stretch.ToSkia());
            canvas.DrawPicture(sprite.Drawing);
        });
    }

    // Nine cells: the corners keep their shape, the edges and the middle stretch.
    static Raster DrawFrame(Sprite sprite, Vector2 size, float density)
    {
        var (box, corner) = (sprite.Box, Vector2.Min(new(sprite.Slice), sprite.Size / 2 - Vector2.One));
        var shrink = Math.Min(1, Math.Min(size.X / corner.X, size.Y / corner.Y) / 2);
        Vector2[] from = [sprite.Reach.Min, box.Min + corner, box.Max - corner, sprite.Reach.Max];
        Vector2[] to = [(from[0] - box.Min) * shrink, corner * shrink, size - corner * shrink, size + (from[3] - box.Max) * shrink];
        return new(new(to[0], to[3]), size / 2, density, canvas =>
        {
            for (var cell = 0; cell < 9; cell++)
            {
                var (source, target) = (Cell(from, cell), Cell(to, cell));
                if (target.IsEmpty) continue;
                using var _ = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(target.ToSkia());
                var stretch = Matrix3x2.CreateTranslation(-source.Min) * Matrix3x2.CreateScale(target.Size / source.Size);
                canvas.Concat((stretch * Matrix3x2.CreateTranslation(target.Min)).ToSkia());
                canvas.DrawPicture(sprite.Drawing);
            }
        });

        static Rect Cell(Vector2[] cuts, int cell) => new(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }
}
