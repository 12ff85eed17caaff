/*
 * Checks that saves survive failed writes, damage and links in the folder, and that one game at a
 * time can hold the folder. FileStore keeps a record in name.json, the save before it in
 * name.last-good.json, and drafts a new one in name.json.tmp. The tests reach those files directly
 * through Locate, to plant trouble or to read what was really written. Preferences sit on top of
 * the same store and fall back on the last good save.
 */
using System.Runtime.Versioning;

namespace Tessaly.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tessaly").FullName;
    readonly FileStore store;

    public StorageTests() => store = new(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_save_is_exactly_its_text_and_keeps_the_one_before_until_both_are_deleted()
    {
        foreach (var text in (string[])["first", "second", "셋째"]) Assert.True(store.Save("record", text));
        // Compares raw bytes, so a byte order mark or any wrapping around the text would fail. The
        // Korean text shows that the encoding is UTF-8.
        Assert.Equal("셋째"u8, File.ReadAllBytes(Locate("record.json")));
        Assert.Equal("second", store.LoadLastGood("record"));

        store.Delete("record");
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task At_no_moment_of_a_save_is_the_file_missing_or_partly_written()
    {
        string[] texts = [new('a', 100_000), new('b', 100_000)];
        store.Save("record", texts[0]);
        var writing = Task.Run(() =>
        {
            for (var i = 0; i < 40; i++) store.Save("record", texts[i % 2]);
        });
        while (!writing.IsCompleted)
        {
            // Sharing for writing and deletion lets the store replace the file while it is open
            // here. Without it, the reader itself would make saves fail on Windows.
            using var reader = new StreamReader(File.Open(Locate("record.json"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            // Each text is one letter repeated 100,000 times, so a short or mixed read equals
            // neither of them.
            Assert.Contains(reader.ReadToEnd(), texts);
        }
        // Brings out any exception thrown in the writing task, which the loop above would take for
        // completion.
        await writing;
    }

    [Fact]
    public void A_failed_write_is_reported_and_harms_nothing_and_a_left_over_draft_is_no_obstacle()
    {
        List<string> failures = [];
        store.WriteFailed += failure => failures.Add(failure.Problem);
        store.Save("record", "older");
        store.Save("record", "old");

        // A folder where the draft belongs makes the write fail before either of the kept files is
        // touched.
        Directory.CreateDirectory(Locate("record.json.tmp"));
        Assert.False(store.Save("record", "new"));
        Assert.Contains("record", Assert.Single(failures));
        Assert.Equal(("old", "older"), (store.Load("record"), store.LoadLastGood("record")));

        Directory.Delete(Locate("record.json.tmp"));
        // Longer than the text saved next, so a draft that was not emptied first would leave its
        // tail in the record.
        File.WriteAllText(Locate("record.json.tmp"), "half of a much longer te");
        Assert.True(store.Save("record", "new"));
        Assert.Equal("new", store.Load("record"));
    }

    [Theory]
    [InlineData("record.json.tmp")]
    [InlineData("record.json")]
    [InlineData("record.last-good.json")]
    public void A_link_planted_in_the_folder_is_never_written_through(string planted)
    {
        var outside = Path.GetTempFileName();
        try
        {
            File.WriteAllText(outside, "theirs");
            store.Save("record", "older");
            // File.Delete does nothing when the file is missing, as the last-good one still is
            // after a single save.
            File.Delete(Locate(planted));
            File.CreateSymbolicLink(Locate(planted), outside);
            // Two saves, so that a link at any of the three names is met as draft, as record and
            // as last good, the record moving on to last good each time.
            Assert.True(store.Save("record", "old"));
            Assert.True(store.Save("record", "new"));
            Assert.Equal(("theirs", "new", "old"), (File.ReadAllText(outside), store.Load("record"), store.LoadLastGood("record")));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void Texts_that_were_set_aside_are_never_overwritten()
    {
        foreach (var text in (string[])["rubbish", "more rubbish"])
        {
            store.Save("record", text);
            store.SetAside("record");
        }
        store.Save("record", "good");
        store.Delete("record");
        // Both texts remain, though they were set aside under the same record name, and Delete has
        // removed the good one without touching them.
        Assert.Equal(["more rubbish", "rubbish"], Directory.GetFiles(folder).Select(File.ReadAllText).Order());
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void One_game_at_a_time_holds_a_folder_even_one_that_cannot_be_written()
    {
        using var scratch = new Scratch();
        // Take returns null while another holds the folder, and disposing the lock frees it for
        // the Take below.
        using (FolderLock.Take(scratch.Path)) Assert.Null(FolderLock.Take(scratch.Path));
        scratch.ForbidWriting();
        using var held = FolderLock.Take(scratch.Path);
        Assert.NotNull(held);
        Assert.Null(FolderLock.Take(scratch.Path));

        // The first folder was locked once while it could still be written, this one was not, so
        // here the lock cannot rest on anything left from before.
        using var bare = new Scratch();
        bare.ForbidWriting();
        Assert.NotNull(FolderLock.Take(bare.Path));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("{\"volume\":", 1)]
    [InlineData("[]", 1)]
    [InlineData("{\"volume\":3,\"volume\":4}", 1)]
    [InlineData("{\"volume\":\"loud\",\"name\":\"Pip\"}", -1)]
    public void Preferences_need_no_flush_and_outlive_damage(string? damage, int volume)
    {
        // Each Set saves at once, so after these three the record holds volume 2 and the last good
        // save holds volume 1.
        var preferences = new Preferences(store);
        preferences.Set("name", "Pip");
        preferences.Set("volume", 1);
        preferences.Set("volume", 2);
        Assert.Equal(2, preferences.GetInt("volume"));
        if (damage is not null) File.WriteAllText(Locate("preferences.json"), damage);

        var reopened = new Preferences(new FileStore(folder));
        // Text that is cut short, not an object, or has a key twice is rejected whole, and the
        // last good save gives 1. A volume of "loud" is sound JSON, so that file is kept, and just
        // the number falls back to the -1 passed here.
        Assert.Equal(("Pip", volume), (reopened.GetString("name"), reopened.GetInt("volume", -1)));
    }

    string Locate(string name) => Path.Combine(folder, name);
}
