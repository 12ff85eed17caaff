using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>A drawing that is sharp at any size. It never changes, so games share it. Its measures are sheet pixels, y down.</summary>
public sealed record Sprite
{
    public const float PixelsPerUnit = 100;

    static readonly ConcurrentDictionary<string, Sprite> photographs = [];

    // Skia would keep a dozen decoded photographs, each of which is drawn only once into a raster of ours.
    static Sprite() => SKGraphics.SetResourceCacheTotalByteLimit(6 << 20);

    public required string Name { get; init; }

    /// <summary>The box around its solid pixels: glows and soft shadows may reach beyond.</summary>
    public required Rect Box { get; init; }

    public required Vector2 Pivot { get; init; }

    /// <summary>Where it takes touches, if the sheet says.</summary>
    public Rect? Hit { get; init; }

    /// <summary>The corner that keeps its size when the sprite is stretched; 0 for none.</summary>
    public float Slice { get; init; }

    public Vector2 Size => Box.Size;
    internal SKPicture Drawing { get; init; } = null!;

    /// <summary>The box that holds all its ink.</summary>
    internal Rect Reach { get; init; }

    /// <summary>A picture file of the game's content, such as "art/thumbnails/00.webp".</summary>
    public static Sprite FromImage(string path) => photographs.GetOrAdd(path, static path =>
    {
        using var image = SKImage.FromEncodedData(Content.Packaged.Require(path));
        var box = new Rect(default, new(image.Width, image.Height));
        var drawing = Record(box, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)));
        return new Sprite { Name = path, Drawing = drawing, Box = box, Reach = box, Pivot = box.Centre };
    });

    /// <summary>The same drawing, grown or shrunk so that its longer side measures <paramref name="side"/>.</summary>
    public Sprite Fitted(float side)
    {
        var by = Matrix3x2.CreateScale(side / Math.Max(Size.X, Size.Y));
        var reach = Reach.Intersect(Box.Grown(4)).Transformed(by);
        var drawing = Record(reach, canvas =>
        {
            canvas.Scale(by.M11);
            canvas.DrawPicture(Drawing);
        });
        var box = Box.Transformed(by);
        return new Sprite { Name = Name, Drawing = drawing, Box = box, Reach = reach, Pivot = box.Centre };
    }

    /// <summary>A box of the sheet in the space of an object that shows this sprite, in world units.</summary>
    public Rect ToLocal(Rect onSheet) =>
        onSheet.Transformed(Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit));

    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    static SKPicture Record(Rect reach, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(reach.ToSkia()));
        return recorder.EndRecording();
    }
}
