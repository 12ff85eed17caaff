/*
 * Takes the chosen pictures in parallel, each with a player of its own that is disposed after its
 * screenshot.
 */
namespace Tessaly.Tools;

static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var (language, (width, height)) = (arguments.Option("--language") ?? "en", arguments.Size());
        if (!Directory.Exists(Path.Combine(Content.Packaged.Folder, "tables", language))) throw new UsageException($"There is no language '{language}'.");
        if (arguments.Operands().ToArray() is not [var folder, .. var names]) throw new UsageException("Name a folder for the pictures.");
        // Names are case-sensitive beginnings, so one name can choose several shots. They are
        // checked before the loop because an exception inside Parallel.ForEach comes out wrapped
        // in an AggregateException, which Program.cs does not catch.
        if (names.FirstOrDefault(name => !Shots.All.Any(shot => shot.Name.StartsWith(name, StringComparison.Ordinal))) is { } unknown)
            throw new UsageException($"There is no '{unknown}' among: {string.Join(' ', Shots.All.Select(shot => shot.Name))}");

        Parallel.ForEach(Shots.All.Where(shot => names.Length == 0 || names.Any(name => shot.Name.StartsWith(name, StringComparison.Ordinal))), shot =>
        {
            using var player = shot.Take(language, width, height);
            player.Host.Screenshot(Path.Combine(folder, $"{shot.Name}.png"));
        });
        return 0;
    }
}
