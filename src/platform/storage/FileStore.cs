using System.Text;

namespace Tessaly.Platform;

/// <summary>Saves in a folder. Killed at any moment, the game finds the old text or the new one.</summary>
public sealed class FileStore(string folder) : SaveStore
{
    protected override bool Exists(string name) => File.Exists(Locate(name));

    protected override string Read(string name) => File.ReadAllText(Locate(name));

    protected override void Replace(string name, string text, string copyName)
    {
        Directory.CreateDirectory(folder);
        var draft = Locate(name + ".tmp");
        // Made new, so that a file or a link left at the draft's name is never written through.
        File.Delete(draft);
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        if (Exists(name)) File.Replace(draft, Locate(name), Locate(copyName));
        else File.Move(draft, Locate(name));
    }

    protected override void Rename(string name, string newName) => File.Move(Locate(name), Locate(newName));

    protected override void Remove(string name)
    {
        if (Exists(name)) File.Delete(Locate(name));
    }

    string Locate(string name) => Path.Combine(folder, name);
}
