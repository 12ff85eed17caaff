namespace Tessaly.Platform;

/// <summary>Keeps a data folder to one game at a time, so that two never write over each other's progress. The system lets go when the game ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    public const string Name = "tessaly.lock";

    readonly FileStream? held;

    FolderLock(FileStream? held) => this.held = held;

    /// <returns>Null when another game holds the folder. A folder that cannot be written is not held at all: no game can write there.</returns>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        // The same fault as any other on opening, told apart by the file being there.
        catch (IOException fault) when (fault.GetType() == typeof(IOException) && File.Exists(path))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
