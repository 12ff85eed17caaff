using System.Text;

namespace Tessaly.Desktop;

/// <summary>tessaly.log in the data folder. Once full it becomes tessaly.old.log, so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string folder, long limitInBytes = 256 * 1024)
{
    public const string Name = "tessaly.log";

    readonly string path = Path.Combine(folder, Name);
    readonly Lock writing = new();
    string? last;

    public void Write(string message)
    {
        lock (writing)
        {
            // A script that fails in every frame would otherwise push out all that led up to it.
            if (message == last) return;
            last = message;
            var line = $"{DateTime.UtcNow:O} {message}{Environment.NewLine}";
            try
            {
                Directory.CreateDirectory(folder);
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > limitInBytes)
                    file.MoveTo(Path.ChangeExtension(path, "old.log"), overwrite: true);
                using var log = OpenToAppend();
                log.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(line);
            }
        }
    }

    // Never through a link at the log's name: the link goes, and a log of our own begins in its place.
    FileStream OpenToAppend()
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            entry.Delete();
            entry.Refresh();
        }
        return new FileStream(path, entry.Exists ? FileMode.Append : FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }
}
