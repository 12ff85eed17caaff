using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Tessaly.Platform;

/// <summary>
/// Keeps what was cut from each sheet in a folder, so that a later start reads its drawings in a millisecond or two instead of
/// reading the SVG again. A cut is found by the sheet's whole text, so one made from other art, or by another Skia, is never used.
/// </summary>
/// <param name="shipped">Cuts made when the game was built, looked in first and never written: even a first start need not cut.</param>
sealed class CutStore(string folder, string? shipped = null)
{
    const string Heading = "tessaly cuts 1";

    static readonly string Drawer = typeof(SKPicture).Assembly.GetName().Version?.ToString() ?? "";

    /// <returns>Null when there is no usable cut; a damaged one is the same as none.</returns>
    public Sheet.Layer[]? Find(SheetDocument document)
    {
        var key = KeyOf(document);
        return (shipped is null ? null : Find(FileOf(shipped, document.Path), key)) ?? Find(FileOf(folder, document.Path), key);
    }

    static Sheet.Layer[]? Find(string file, string key)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            if (reader.ReadString() != Heading || reader.ReadString() != key) return null;
            var (sum, body) = (reader.ReadString(), reader.ReadBytes(Count(reader)));
            return Sum(body) == sum ? ReadLayers(new BinaryReader(new MemoryStream(body))) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Writes a cut beside the others, replacing the sheet's last one, or does nothing when the folder will not take it.</summary>
    public void Keep(SheetDocument document, IReadOnlyList<Sheet.Layer> layers)
    {
        var file = FileOf(folder, document.Path);
        var draft = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.draft";
        try
        {
            Directory.CreateDirectory(folder);
            var body = new MemoryStream();
            using (var layersWriter = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true)) WriteLayers(layersWriter, layers);
            using (var writer = new BinaryWriter(new FileStream(draft, FileMode.CreateNew)))
            {
                writer.Write(Heading);
                writer.Write(KeyOf(document));
                writer.Write(Sum(body.ToArray()));
                writer.Write((int)body.Length);
                writer.Write(body.GetBuffer(), 0, (int)body.Length);
            }
            // Two games cutting the same sheet write the same bytes, so whichever lands last is as good.
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
        }
    }

    static string FileOf(string folder, string path) => Path.Combine(folder, path.Replace('/', '-') + ".cut");

    // Any damage to what it holds, however small, makes a cut unusable.
    static string Sum(byte[] body) => Convert.ToHexString(SHA256.HashData(body));

    static string KeyOf(SheetDocument document) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Drawer}\n{document.Text}")));

    static void WriteLayers(BinaryWriter writer, IReadOnlyList<Sheet.Layer> layers)
    {
        writer.Write(layers.Count);
        foreach (var layer in layers)
        {
            writer.Write(layer.Id);
            Write(writer, layer.Box);
            writer.Write(layer.Sprite is not null);
            if (layer.Sprite is not { } sprite) continue;
            writer.Write(sprite.Name);
            Write(writer, sprite.Box);
            Write(writer, sprite.Reach);
            writer.Write(sprite.Pivot.X);
            writer.Write(sprite.Pivot.Y);
            writer.Write(sprite.Hit is not null);
            if (sprite.Hit is { } hit) Write(writer, hit);
            writer.Write(sprite.Slice);
            using var drawing = sprite.Drawing.Serialize();
            writer.Write((int)drawing.Size);
            writer.Write(drawing.AsSpan());
        }
    }

    static Sheet.Layer[] ReadLayers(BinaryReader reader)
    {
        var layers = new Sheet.Layer[Count(reader)];
        for (var order = 0; order < layers.Length; order++)
        {
            var (id, box) = (reader.ReadString(), ReadRect(reader));
            layers[order] = new(id, order, box, reader.ReadBoolean() ? ReadSprite(reader) : null);
        }
        return layers;
    }

    static Sprite ReadSprite(BinaryReader reader) => new()
    {
        Name = reader.ReadString(),
        Box = ReadRect(reader),
        Reach = ReadRect(reader),
        Pivot = new(reader.ReadSingle(), reader.ReadSingle()),
        Hit = reader.ReadBoolean() ? ReadRect(reader) : null,
        Slice = reader.ReadSingle(),
        Drawing = Indexed(SKPicture.Deserialize(reader.ReadBytes(Count(reader))) ?? throw new InvalidDataException("A drawing does not read.")),
    };

    // A picture is written without its spatial index, which spares drawing a band of a big sprite from going through all of it.
    static SKPicture Indexed(SKPicture read)
    {
        using (read)
        {
            using var recorder = new SKPictureRecorder();
            read.Playback(recorder.BeginRecording(read.CullRect, useRTree: true));
            return recorder.EndRecording();
        }
    }

    // A damaged count must not ask for more memory than the file could fill.
    static int Count(BinaryReader reader) =>
        reader.ReadInt32() is var count && count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new InvalidDataException("A count runs past the end.");

    static void Write(BinaryWriter writer, Rect rect)
    {
        writer.Write(rect.Min.X);
        writer.Write(rect.Min.Y);
        writer.Write(rect.Max.X);
        writer.Write(rect.Max.Y);
    }

    static Rect ReadRect(BinaryReader reader) => new(new(reader.ReadSingle(), reader.ReadSingle()), new(reader.ReadSingle(), reader.ReadSingle()));
}
