/*
 * Checks that the player's record survives storage: its exact text, damaged or wild input, failing
 * writes, pausing, resetting and swapping with server data. Tests fill a MemoryStore or a
 * FileStore in a scratch folder, start the game on it through Launch, and compare the live record
 * (Record) with the stored one (Written). Coins tell which record was loaded: 1234 comes from the
 * prepared Veteran text and 700 from a new game. Relaunch starts again on the same saves, which
 * shows what really reached storage.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Tessaly.Tests;

public sealed class SaveTests
{
    const string Current = "PlayerData.json", LastGood = "PlayerData.last-good.json";
    static readonly string Veteran = DataManager.TextOf(new PlayerData { coin = 1234, tut_did_flag = true, tut_did_flag2 = true });

    [Fact]
    public void A_new_record_is_stored_only_when_asked_and_as_exactly_this_text()
    {
        var store = new MemoryStore();
        using var host = new HeadlessHost(store);
        var data = host.Stage.Root.Add(new DataManager());
        data.loadPlayerData();
        // Loading a new record must not write by itself; the file appears only with the save
        // below.
        Assert.Empty(store.Files);
        data.savePlayerData();

        var items = List(500, id => id is <= 5 or 127 or 128 ? "1" : "0");
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // plain JSON.
        var furniture = List(100, id => $$"""{"state":{{(id is 14 or 15 ? 1 : 0)}},"position":{"x":0,"y":0,"z":0},"flip":false}""");
        var expected = $$"""
            {"user_id":"","coin":700,"hint":2,"jewel":5,"prop_state":{{List(1000, _ => "0")}},"item_state":{{items}},
            "case_state":{{List(100, _ => "0")}},"mission_cnt":[0,0,0],"saved_furnitures":{{furniture}},
            "saved_date":"","language_code":"","soundOn":true,"musicOn":true,"vibrateOn":true,"pushOn":true,
            "tut_did_flag":false,"tut_did_flag2":false,"did_review":false,"did_google_link":false}
            """;
        // The line breaks only lay out the expected text here; the stored record is a single line.
        Assert.Equal(expected.ReplaceLineEndings(""), store.Files[Current]);

        static string List(int length, Func<int, string> entry) => $"[{string.Join(',', Enumerable.Range(0, length).Select(entry))}]";
    }

    /// <summary>
    /// Each row gives the current file's text, the last good copy (null for no such file), the
    /// coins expected after the start and the message shown. A usable copy brings back 1234 coins;
    /// without one the game starts anew with 700.
    /// </summary>
    public static TheoryData<string, string?, int, BannerText> Damage => new()
    {
        { "", Veteran, 1234, BannerText.SaveRestored },
        { """{"coin":99,"prop_st""", Veteran, 1234, BannerText.SaveRestored },
        { """{"coin":"many"}""", "\0\0\0", 700, BannerText.SaveDamaged },
        { "null", null, 700, BannerText.SaveDamaged },
        // Readable, but without what every written record has: taken for a new game, its first save would bury the copy.
        { "{}", Veteran, 1234, BannerText.SaveRestored },
        { Veteran.Replace("\"coin\":1234,", ""), Veteran, 1234, BannerText.SaveRestored },
        { Edited(Veteran, record => record["item_state"] = null), Veteran, 1234, BannerText.SaveRestored },
        { Edited(Veteran, record => record["item_state"] = new JsonArray()), Veteran, 1234, BannerText.SaveRestored },
        { Edited(Veteran, record => record["saved_furnitures"]![3] = null), null, 700, BannerText.SaveDamaged },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_record_is_kept_aside_the_last_good_one_plays_on_and_the_player_is_told(string damaged, string? copy, int coins, BannerText told)
    {
        var store = new MemoryStore { Files = { [Current] = damaged } };
        if (copy is not null) store.Files[LastGood] = copy;
        using var player = Launch(store);
        player.Wait(2);
        Assert.Equal((coins, player.Text(told)), (player.Record.coin, player.Alert));

        // The recovery must hold: the second start finds a sound record and shows no alert.
        using var again = player.Relaunch();
        // Two saves go over the files before the last check, so the damaged text has to outlive
        // them under its own name.
        again.Main._dM.savePlayerData();
        again.Main._dM.savePlayerData();
        Assert.Equal((coins, null), (again.Written.coin, again.Alert));
        Assert.Equal(damaged, store.Files["PlayerData.damaged-1.json"]);
    }

    [Fact]
    public void Wild_numbers_are_tamed_and_longer_lists_cut_down()
    {
        using var player = Launch(new MemoryStore
        {
            Files =
            {
                [Current] = Edited(Veteran, record =>
                {
                    record["hint"] = -3;
                    record["prop_state"]![0] = 2;
                    record["prop_state"]![1] = -7;
                    record["item_state"]![127] = int.MaxValue;
                    record["mission_cnt"] = new JsonArray(0, 0, 0, 9, 9);
                    // 1e39 lies beyond the range of a float, which ends near 3.4e38. The entry
                    // also leaves out z and flip, and must still load without the record being
                    // called damaged.
                    record["saved_furnitures"]![1] = JsonNode.Parse("""{"state":9,"position":{"x":1e39,"y":1.5}}""");
                    record["extra"] = 1;
                }),
            },
        });
        player.Main._dM.savePlayerData();
        var record = player.Written;
        // Out-of-range numbers are corrected without a word to the player, unlike real damage.
        Assert.Null(player.Alert);
        // The hint of -3 and the prop of -7 both become 0, while the valid 2 is kept. Furniture 14
        // shows that neighbours of the edited entry keep their state.
        Assert.Equal((1234, 0, 2, 0, 1), (record.coin, record.hint, record.prop_state[0], record.prop_state[1], record.saved_furnitures[14].state));
        Assert.Equal((1000, 500, 100, 3), (record.prop_state.Length, record.item_state.Length, record.case_state.Length, record.mission_cnt.Length));
        // int.MaxValue is cut to 999,999,999 and the furniture state 9 to 2, while the readable y
        // of 1.5 is kept.
        Assert.Equal((999_999_999, 2, 1.5f), (record.item_state[127], record.saved_furnitures[1].state, record.saved_furnitures[1].position.Y));
    }

    [Fact]
    public void A_wallet_at_the_top_of_its_range_does_not_wrap_round()
    {
        // Adding even 1 to int.MaxValue would wrap to a negative number, which the check for
        // values above zero would catch.
        using var player = PracticeCase.Enter(1, record => record.coin = record.hint = int.MaxValue);
        player.Press("play-free-hint");
        player.Press("play-store");
        player.Press("take-coins");
        Assert.True(player.Written is { coin: > 0, hint: > 0 });
    }

    [Fact]
    public void Each_spell_of_failing_writes_is_told_once_and_play_goes_on()
    {
        using var folder = new Scratch();
        var saves = folder.Locate("saves");
        // A plain file with the folder's name makes each write fail until it is deleted.
        File.WriteAllText(saves, "a file where the folder should be");
        using var player = Launch(new FileStore(saves));
        // The seven seconds come first so that an earlier alert is gone before the save, and what
        // is read a second later belongs to this save.
        string? AlertAfterSaving()
        {
            player.Wait(7);
            player.Main._dM.savePlayerData();
            player.Wait(1);
            return player.Alert;
        }

        player.Wait(1);
        Assert.Equal(player.Text(BannerText.SaveFailed), player.Alert);
        Assert.Null(AlertAfterSaving());
        File.Delete(saves);
        // This save succeeds and ends the first spell. It also creates the folder, without which
        // the delete below would throw.
        Assert.Null(AlertAfterSaving());
        Directory.Delete(saves, recursive: true);
        File.WriteAllText(saves, "");
        // A success lay in between, so this failure opens a new spell and must be told again.
        Assert.Equal(player.Text(BannerText.SaveFailed), AlertAfterSaving());
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_damaged_record_in_a_folder_that_cannot_be_written_still_starts_the_game_and_says_what_went_wrong()
    {
        using var folder = new Scratch();
        File.WriteAllText(folder.Locate(Current), "{}");
        File.WriteAllText(folder.Locate(LastGood), Veteran);
        folder.ForbidWriting();

        using var player = Launch(new FileStore(folder.Path));
        player.Wait(1);
        // Both messages have to fit in one alert, since the restored record and the failed write
        // come up in the same start.
        Assert.Equal($"{player.Text(BannerText.SaveRestored)}\n{player.Text(BannerText.SaveFailed)}", player.Alert);
        Assert.Equal(1234, player.Record.coin);
        Assert.NotEmpty(player.Main.CaseFile.case_title_text.Text);
        player.Enter(0);
        // Nothing may be left behind by the attempts to write, neither a damaged copy nor a
        // temporary file.
        Assert.Equal([Current, LastGood], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("{}", File.ReadAllText(folder.Locate(Current)));
    }

    [Fact]
    public void Putting_the_game_away_keeps_the_steps_that_found_nothing_yet()
    {
        using var folder = new Scratch();
        var store = new FileStore(folder.Path);
        store.Save(DataManager.SaveKey, DataManager.TextOf(Records.Before(14)));
        using var player = new Player(new HeadlessHost(store)).AtMainPanel().Enter(14);
        player.Wait(1);
        player.Click(player.TouchAt("snack"));
        player.Wait(1);
        // The click has changed the live record but not the stored one, which proves that the save
        // checked below comes from pausing.
        Assert.Equal((1, 0), (player.Record.prop_state[76], player.Written.prop_state[76]));

        player.Stage.Pause(true);
        using var again = player.Relaunch();
        Assert.Equal(1, again.Record.prop_state[76]);
    }

    [Fact]
    public void A_reset_forgets_the_last_good_copy_too_and_the_singles_are_the_new_scenes()
    {
        using var player = Launch(new MemoryStore { Files = { [Current] = Veteran, [LastGood] = Veteran } });
        // Fetched before the reset, because asking afterwards would give the new instances and
        // leave nothing to compare.
        var (sounds, promotion) = (SoundManager.Instance(player.Stage), CrossPromotion.instance(player.Stage));
        player.Main._dM.resetData();
        // Pausing normally saves, so doing it right after the reset checks that the old record is
        // not written back.
        player.Stage.Pause(true);
        Assert.False(player.Saves.Has(DataManager.SaveKey));
        player.Step();
        player.AtMainPanel();
        Assert.Equal(700, player.Record.coin);
        Assert.True(sounds.Node.Destroyed && promotion!.Node.Destroyed);
        Assert.True(SoundManager.Instance(player.Stage).Running && CrossPromotion.instance(player.Stage)!.Running);
    }

    [Fact]
    public void The_live_record_is_only_ever_replaced_by_another_record()
    {
        using var player = Launch(new MemoryStore { Files = { [Current] = Veteran } });
        var (data, live) = (player.Main._dM, player.Record);
        // No backup has been made yet, so the rollback has nothing to restore and must leave the
        // live record alone.
        data.RollbackData();
        // A missing answer, a JSON null and text that is not JSON must each be turned down.
        foreach (var answer in new[] { null, "null", "failed" })
        {
            data.SetServerData(answer);
            data.ChangeLocalData();
        }
        // Compares references, so even an equal copy put in its place would fail.
        Assert.Same(live, player.Record);

        data.BackupData();
        data.SetServerData(DataManager.TextOf(new PlayerData { coin = 5 }));
        data.ChangeLocalData();
        Assert.Equal(5, player.Written.coin);
        data.RollbackData();
        // The coins return to the backed-up 1234, yet tut_did_flag is expected to be false
        // although Veteran had it true, so a rollback is not a plain copy of the earlier record.
        Assert.Equal((1234, false), (player.Record.coin, player.Record.tut_did_flag));
    }

    static Player Launch(SaveStore store) => new Player(new HeadlessHost(store)).AtMainPanel();

    /// <summary>
    /// Works on the JSON tree rather than on PlayerData, so that entries can be null, oversized or
    /// unknown.
    /// </summary>
    static string Edited(string text, Action<JsonObject> edit)
    {
        var record = JsonNode.Parse(text)!.AsObject();
        edit(record);
        return record.ToJsonString();
    }
}
