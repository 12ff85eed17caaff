using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>A drawing turned into pixels for one window size.</summary>
sealed class Raster : IDisposable
{
    /// <param name="reach">What to keep of the drawing, in art pixels, y down.</param>
    /// <param name="pivot">The point of the drawing that stands at its object's position.</param>
    /// <param name="density">Window pixels to an art pixel.</param>
    /// <param name="draw">Draws in art pixels, perhaps on several threads at once.</param>
    /// <param name="sideBySide">Whether it may take several threads.</param>
    public Raster(Rect reach, Vector2 pivot, float density, Action<SKCanvas> draw, bool sideBySide = true)
    {
        // Cut on the sheet's own pixel grid, so that neighbouring sprites meet without a seam.
        var pixels = reach.Transformed(Matrix3x2.CreateScale(density)).OnWholePixels();
        Size = Vector2.Max(pixels.Size, new(2));
        ToArt = Matrix3x2.CreateTranslation(pixels.Min - pivot * density) * Matrix3x2.CreateScale(1 / density, -1 / density);
        Bitmap = new SKBitmap(Skia.Format((int)Size.X, (int)Size.Y));
        Skia.DrawInBands(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes, sideBySide, canvas =>
        {
            canvas.Clear();
            canvas.Translate(-pixels.Min.X, -pixels.Min.Y);
            canvas.Scale(density);
            draw(canvas);
        });
        Bitmap.SetImmutable();
        Image = SKImage.FromBitmap(Bitmap);
    }

    public SKBitmap Bitmap { get; }

    /// <summary>Shares the bitmap's pixels.</summary>
    public SKImage Image { get; }

    public Vector2 Size { get; }

    /// <summary>From the image's pixels to art pixels around the object, y up.</summary>
    public Matrix3x2 ToArt { get; }

    public long LastUsed { get; set; }

    public void Dispose()
    {
        Image.Dispose();
        Bitmap.Dispose();
    }
}
