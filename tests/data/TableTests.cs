/*
 * Checks how the game picks and loads its tables, and what it does when one is missing or broken.
 * HostWith copies the packaged tables to a temporary folder, spoils one file and points a host's
 * content there. The spoiled host must be ready before a Player starts on it.
 */
namespace Tessaly.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so each has its own folder, which Dispose
    /// removes.
    /// </summary>
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("tessaly-");

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData("", SystemLanguage.Chinese, "cn-tr/")]
    [InlineData("", SystemLanguage.Other, "en/")]
    [InlineData("jp", SystemLanguage.Russian, "jp/")]
    [InlineData("../xx", SystemLanguage.Russian, "ru/")]
    public void The_saved_language_is_used_if_it_is_ours_and_else_the_systems(string saved, SystemLanguage system, string folder)
    {
        // A saved code that is not a known language, such as ../xx, must not end up in a path: the
        // system's language is used, and the saved text itself stays unchanged.
        using var player = PracticeCase.Enter(0, record => record.language_code = saved, system);
        Assert.Contains(folder, player.Host.Logged);
        Assert.Equal(saved, player.Record.language_code);
    }

    [Theory]
    [InlineData("tables/case_inform.json", null)]
    [InlineData("tables/item_inform.json", """{"items": [{"item_id": """)]
    [InlineData("tables/furniture_inform.json", "{}")]
    [InlineData("tables/en/ui_language.json", null)]
    public void An_unusable_table_stops_the_start_with_its_name_and_nothing_is_written(string file, string? text)
    {
        var store = Records.Stored(Records.Before(3));
        // ToArray takes a snapshot, since comparing the store's files with themselves would prove
        // nothing.
        var before = store.Files.ToArray();
        using var player = new Player(HostWith(file, text, store));
        player.Wait(3);
        Assert.Contains(file, player.Host.Failure);
        Assert.Equal(before, store.Files);
    }

    [Fact]
    public void A_language_whose_table_is_missing_leaves_the_texts_as_they_were()
    {
        using var player = new Player(HostWith("tables/ko/ui_language.json", null, new MemoryStore())).AtMainPanel();
        // The language is changed only once the game runs, so a missing table meets texts that are
        // already loaded. They stay English, and the problem is logged without stopping the game.
        player.Record.language_code = "ko";
        player.Main._dM.LoadJson();
        Assert.Equal("Investigate", player.Text(MainText.Investigate));
        Assert.Contains("error: No ui_language Data!!!", player.Host.Logged);
        Assert.Null(player.Host.Failure);
    }

    /// <summary>A host whose tables are the game's, but for one file that has this text or is missing.</summary>
    HeadlessHost HostWith(string file, string? text, SaveStore store)
    {
        var packaged = Content.Packaged.Folder;
        foreach (var table in Directory.GetFiles(Path.Combine(packaged, "tables"), "*.json", SearchOption.AllDirectories))
        {
            // The relative path keeps the language subfolders, which the game's table names rely
            // on.
            var copy = new FileInfo(Path.Combine(content.FullName, Path.GetRelativePath(packaged, table)));
            copy.Directory!.Create();
            File.Copy(table, copy.FullName);
        }

        // Null stands for a missing file; an empty string would leave an empty one in place.
        if (text is null) File.Delete(Path.Combine(content.FullName, file));
        else File.WriteAllText(Path.Combine(content.FullName, file), text);
        var host = new HeadlessHost(store);
        host.Stage.Services.Content = new Content(content.FullName);
        return host;
    }
}
