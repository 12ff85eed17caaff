using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Pixels to paint into, four bytes each in the order blue, green, red, alpha: a window's, or memory of its own.</summary>
public sealed class Screen : IDisposable
{
    public Screen(int width, int height)
    {
        Bitmap = new SKBitmap(Skia.Format(width, height));
        Canvas = new SKCanvas(Bitmap);
    }

    public Screen(int width, int height, nint pixels, int stride)
    {
        Bitmap = new SKBitmap();
        Bitmap.InstallPixels(Skia.Format(width, height), pixels, stride);
        Canvas = new SKCanvas(Bitmap);
    }

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;
    public int Stride => Bitmap.RowBytes;
    public nint Address => Bitmap.GetPixels();
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();
    internal SKBitmap Bitmap { get; }
    internal SKCanvas Canvas { get; }

    /// <summary>Fills the screen with one sprite, its box stretched to the edges.</summary>
    public void Fill(Sprite sprite)
    {
        Canvas.Clear();
        Canvas.SetMatrix((Matrix3x2.CreateTranslation(-sprite.Box.Min) * Matrix3x2.CreateScale(new Vector2(Width, Height) / sprite.Size)).ToSkia());
        Canvas.DrawPicture(sprite.Drawing);
        Canvas.ResetMatrix();
    }

    /// <summary>Writes a WebP file if the name ends so, and a PNG otherwise.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixmap = Bitmap.PeekPixels();
        if (path.EndsWith(".webp", StringComparison.Ordinal)) pixmap.Encode(file, SKEncodedImageFormat.Webp, 90);
        else pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    /// <summary>Whether a screen like this one, moved by a matrix, reaches the middle of every pixel, where filtering reads it.</summary>
    bool Covers(Matrix3x2 by)
    {
        if (!Matrix3x2.Invert(by, out var back)) return false;
        // What any pixel reads lies within what the four corner pixels read.
        return Within(new(0.5f, 0.5f)) && Within(new(Width - 0.5f, 0.5f)) && Within(new(0.5f, Height - 0.5f)) && Within(new(Width - 0.5f, Height - 0.5f));

        bool Within(Vector2 corner)
        {
            var read = Vector2.Transform(corner, back);
            return read.X >= 0 && read.X < Width && read.Y >= 0 && read.Y < Height;
        }
    }

    /// <summary>Covers this screen with another of the same size, moved by a matrix.</summary>
    internal void Copy(Screen source, Matrix3x2 by, Colour background)
    {
        if (Stamp.NeedsFiltering(by))
        {
            // A lean's zoom keeps the corners filled, and an opaque picture laid over every pixel leaves nothing of what was
            // cleared: clearing a whole window first would be a frame's worth of writing for nothing.
            if (background.A < 1 || !Covers(by)) Canvas.Clear(background.ToSkia());
            var whole = new Rect(default, new(Width, Height));
            Resampler.Draw(source.Bitmap, whole, by, 1, Bitmap, whole);
            return;
        }
        Canvas.Clear(background.ToSkia());
        using var image = SKImage.FromPixels(source.Bitmap.Info.WithAlphaType(SKAlphaType.Opaque), source.Address, source.Stride);
        Canvas.DrawImage(image, by.M31, by.M32, Stamp.SamplingFor(by));
    }
}
