using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>Pixels to paint into, four bytes each in the order blue, green, red, alpha: a window's, or memory of its own.</summary>
public sealed class Screen : IDisposable
{
    readonly SKBitmap bitmap;

    public Screen(int width, int height)
    {
        bitmap = new SKBitmap(Skia.Format(width, height));
        Canvas = new SKCanvas(bitmap);
    }

    public Screen(int width, int height, nint pixels, int stride)
    {
        bitmap = new SKBitmap();
        bitmap.InstallPixels(Skia.Format(width, height), pixels, stride);
        Canvas = new SKCanvas(bitmap);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public int Stride => bitmap.RowBytes;
    public nint Address => bitmap.GetPixels();
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();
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
        using var pixmap = bitmap.PeekPixels();
        if (path.EndsWith(".webp", StringComparison.Ordinal)) pixmap.Encode(file, SKEncodedImageFormat.Webp, 90);
        else pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Covers this screen with another of the same size, moved by a matrix.</summary>
    internal void Copy(Screen source, Matrix3x2 by, Colour background)
    {
        using var image = SKImage.FromPixels(source.bitmap.Info.WithAlphaType(SKAlphaType.Opaque), source.Address, source.Stride);
        Skia.DrawInBands(bitmap.Info, Address, Stride, canvas =>
        {
            canvas.Clear(background.ToSkia());
            canvas.Concat(by.ToSkia());
            canvas.DrawImage(image, 0, 0, Stamp.SamplingFor(by));
        });
    }
}
