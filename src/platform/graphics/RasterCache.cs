using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Keeps each sprite's pixels from frame to frame, dropping the longest unused once they outgrow a budget.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>A sprite as it stands on its sheet, or stretched to <paramref name="Size"/> around its object.</summary>
    public readonly record struct Key(Sprite Sprite, Vector2? Size, float Density);

    // A few threads at most, each drawing one sprite at a time, so that drawing far ahead never crowds out the frames.
    static readonly TaskFactory fewThreads =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler);

    readonly Dictionary<Key, Raster> rasters = [];
    readonly Dictionary<Key, Drawing> drawing = [];
    readonly List<Key> drawn = [];
    long frame;
    float pixels;

    public Raster this[Key key]
    {
        get
        {
            if (!rasters.TryGetValue(key, out var raster)) Add(key, raster = TakeDrawing(key)?.Wait() ?? Draw(key, sideBySide: true));
            raster.LastUsed = frame;
            return raster;
        }
    }

    /// <summary>Draws what is wanted now side by side, and starts drawing what may be wanted soon in the background, on every thread.</summary>
    public void Prepare(IEnumerable<Key> now, IEnumerable<Key> soon)
    {
        var missing = now.Distinct().Where(key => !rasters.ContainsKey(key)).ToArray();
        var begun = missing.Select(TakeDrawing).ToArray();
        var done = new Raster[missing.Length];
        Parallel.For(0, missing.Length, i => done[i] = begun[i] is null ? Draw(missing[i], sideBySide: true) : null!);
        for (var i = 0; i < missing.Length; i++) Add(missing[i], begun[i]?.Wait() ?? done[i]);
        foreach (var key in soon.Distinct().Where(key => !rasters.ContainsKey(key)).ToArray())
            if (!drawing.TryGetValue(key, out var ahead) || (!ahead.Soon && ahead.Cancel())) drawing[key] = new Drawing(key, soon: true);
        MakeRoom();
    }

    /// <summary>Starts drawing in the background, on a few threads at most, what may be wanted some time later.</summary>
    public void DrawAhead(IEnumerable<Key> keys)
    {
        foreach (var key in keys.Distinct().Where(key => !rasters.ContainsKey(key) && !drawing.ContainsKey(key)).ToArray())
            drawing.Add(key, new Drawing(key, soon: false));
        MakeRoom();
    }

    // So that taking in what the background has drawn, frames later, allocates nothing.
    void MakeRoom()
    {
        rasters.EnsureCapacity(rasters.Count + drawing.Count);
        drawn.EnsureCapacity(drawing.Count);
    }

    public void Release(IReadOnlySet<Sprite> sprites)
    {
        foreach (var key in rasters.Keys.Where(key => sprites.Contains(key.Sprite)).ToArray()) Drop(key);
        StopDrawing(sprites);
    }

    /// <summary>Gives up drawing these sprites in the background, keeping what is drawn already.</summary>
    public void StopDrawing(IReadOnlySet<Sprite> sprites)
    {
        foreach (var key in drawing.Keys.Where(key => sprites.Contains(key.Sprite)).ToArray())
        {
            drawing.Remove(key, out var unwanted);
            unwanted!.Abandon();
        }
    }

    public void EndFrame(float budgetInPixels)
    {
        if (drawing.Count > 0) TakeAllDrawn();
        while (pixels > budgetInPixels && DropOldest()) { }
        frame++;
    }

    public void Dispose()
    {
        foreach (var unwanted in drawing.Values) unwanted.Abandon();
        drawing.Clear();
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        pixels = 0;
    }

    /// <returns>
    /// The drawing of this raster in the background, when it is done or will be soon; otherwise null, and it is given up: a big one
    /// drawn ahead on one thread is drawn again sooner on several.
    /// </returns>
    Drawing? TakeDrawing(Key key)
    {
        if (!drawing.Remove(key, out var ahead)) return null;
        if (ahead.IsDone || (!ahead.Cancel() && (ahead.Soon || ahead.Pixels < Skia.Band))) return ahead;
        ahead.Abandon();
        return null;
    }

    void TakeAllDrawn()
    {
        foreach (var (key, ahead) in drawing)
            if (ahead.IsDone) drawn.Add(key);
        foreach (var key in drawn)
        {
            drawing.Remove(key, out var ahead);
            Add(key, ahead!.Wait());
        }
        drawn.Clear();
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

    static Raster Draw(Key key, bool sideBySide)
    {
        var (sprite, box) = (key.Sprite, key.Sprite.Box);
        if (key.Size is not { } size) return new(sprite.Reach, sprite.Pivot, key.Density, canvas => canvas.DrawPicture(sprite.Drawing), sideBySide);
        if (sprite.Slice > 0) return DrawFrame(sprite, size, key.Density, sideBySide);
        var stretch = Matrix3x2.CreateTranslation(-box.Min) * Matrix3x2.CreateScale(size / box.Size);
        return new(sprite.Reach.Transformed(stretch), size / 2, key.Density, canvas =>
        {
            canvas.Concat(stretch.ToSkia());
            canvas.DrawPicture(sprite.Drawing);
        }, sideBySide);
    }

    // Nine cells: the corners keep their shape, the edges and the middle stretch.
    static Raster DrawFrame(Sprite sprite, Vector2 size, float density, bool sideBySide)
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
        }, sideBySide);

        static Rect Cell(Vector2[] cuts, int cell) => new(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    /// <summary>A raster drawn in the background.</summary>
    sealed class Drawing
    {
        const int Waiting = 0, Begun = 1, Cancelled = 2;

        readonly Task<Raster?> task;
        int state;

        public Drawing(Key key, bool soon)
        {
            var reach = key.Size ?? key.Sprite.Reach.Size;
            (Soon, Pixels) = (soon, reach.X * reach.Y * key.Density * key.Density);
            Func<Raster?> draw = () => Interlocked.CompareExchange(ref state, Begun, Waiting) == Waiting ? Draw(key, sideBySide: soon) : null;
            task = soon ? Task.Run(draw) : fewThreads.StartNew(draw);
        }

        /// <summary>Whether it may take every thread, for it is wanted soon.</summary>
        public bool Soon { get; }

        /// <summary>About how many it has.</summary>
        public float Pixels { get; }

        public bool IsDone => task.IsCompletedSuccessfully;

        /// <returns>Whether it was stopped before it began.</returns>
        public bool Cancel() => Interlocked.CompareExchange(ref state, Cancelled, Waiting) != Begun;

        /// <summary>The raster, once it is drawn; only for one that has begun.</summary>
        public Raster Wait() => task.Result!;

        /// <summary>Lets it go: it is not drawn if it has not begun, and what it draws is thrown away.</summary>
        public void Abandon()
        {
            if (!Cancel()) task.ContinueWith(static task => task.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}
