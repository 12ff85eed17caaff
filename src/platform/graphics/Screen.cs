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

    /// <summary>Covers this screen with another of the same size, moved by a matrix.</summary>
    internal void Copy(Screen source, Matrix3x2 by, Colour background)
    {
        Canvas.Clear(background.ToSkia());
        if (Stamp.NeedsFiltering(by))
        {
            var whole = new Rect(default, new(Width, Height));
            Resampler.Draw(source.Bitmap, whole, by, 1, Bitmap, whole);
            return;
        }
        using var image = SKImage.FromPixels(source.Bitmap.Info.WithAlphaType(SKAlphaType.Opaque), source.Address, source.Stride);
        Canvas.DrawImage(image, by.M31, by.M32, Stamp.SamplingFor(by));
    }
}
