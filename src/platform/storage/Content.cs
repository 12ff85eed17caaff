namespace Tessaly.Platform;

/// <summary>The files that ship with the game.</summary>
public sealed class Content(string folder)
{
    public static Content Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Folder => folder;

    public bool Has(string path) => File.Exists(Locate(path));

    /// <summary>The text at a path such as "tables/case_inform.json", or null when there is none.</summary>
    public string? ReadText(string path) => Has(path) ? File.ReadAllText(Locate(path)) : null;

    /// <summary>Where a file is, which has to exist.</summary>
    public string Require(string path) => Has(path) ? Locate(path) : throw new MissingContentException(path);

    string Locate(string path) => Path.Combine(folder, path);
}
