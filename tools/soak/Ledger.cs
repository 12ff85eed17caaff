/*
 * Compares snapshots of the save record and throws a StuckException when a change cannot be
 * explained. Follow sets the game to watch and audits it at once; after that, Audit is to be
 * called after each frame. The last snapshot outlives a change of game, which is how a loss
 * between two launches shows up. Forget must come before Follow when the record was reset on
 * purpose, or the empty record would count as a loss.
 */
namespace Tessaly.Tools;

/// <summary>Audits the save record from frame to frame, and from one launch to the next: every coin is accounted for and no find is lost.</summary>
sealed class Ledger
{
    TessalyManager main = null!;
    Entry? last;

    /// <summary>What the record held at one moment.</summary>
    sealed record Entry(int Coins, bool[] Found, bool[] Paid, bool[] Claimed, bool[] Owned, string Day, DateTime NextGift, int? Restarting);

    /// <summary>Follows a game that has just reached its main panel, and that should hold all that the one before it did.</summary>
    public void Follow(TessalyManager game)
    {
        main = game;
        Audit();
    }

    /// <summary>The player asked for all to be forgotten.</summary>
    public void Forget() => last = null;

    public void Audit()
    {
        // A destroyed game is not read, and the last snapshot stays as it was.
        if (main.Node.Destroyed) return;
        var (record, now) = (main._dM.myPlayerData, Read());
        if (record.coin < 0 || record.hint < 0) throw new StuckException($"The player has {record.coin} coins and {record.hint} hints.");
        if (last is not null) Compare(last, now);
        last = now;
    }

    static IEnumerable<int> Gained(bool[] before, bool[] after) => Enumerable.Range(0, before.Length).Where(i => after[i] && !before[i]);

    /// <summary>
    /// Something lost is something gained with time reversed, so the arguments are swapped.
    /// </summary>
    static IEnumerable<int> Lost(bool[] before, bool[] after) => Gained(after, before);

    /// <summary>
    /// ConvertAll makes new arrays, so a snapshot keeps its values while the game goes on changing
    /// the record.
    /// </summary>
    Entry Read()
    {
        var (record, play) = (main._dM.myPlayerData, main._playM);
        var stage = main.Stage;
        return new(
            record.coin,
            Array.ConvertAll(record.item_state, state => state == PlayerData.Found),
            Array.ConvertAll(record.case_state, state => state > 0),
            Array.ConvertAll(record.mission_cnt, count => count >= TessalyManager.MissionClaimed),
            Array.ConvertAll(record.saved_furnitures, piece => piece.state != SavedFurniture.NotOwned),
            record.saved_date,
            DataManager.ConvertStrToDateTime(stage.Services.Preferences.GetString(CashManager.KeyOf(CashManager.CoinSlot)), stage.Services.LocalNow()),
            play.restartPanel.Active || main.tutoPanel.Active ? main.current_case : null);
    }

    void Compare(Entry before, Entry after)
    {
        // Finds may vanish only from the case that was current while the restart or tutorial panel
        // was open in the snapshot before. By the time they are gone, that panel may have closed.
        var lost = Lost(before.Found, after.Found).Except(before.Restarting is { } index ? Records.Cases[index].items : []).ToArray();
        if (lost.Length > 0) throw new StuckException($"Found items were lost: {string.Join(", ", lost)}.");
        if (Lost(before.Paid, after.Paid).Any()) throw new StuckException("A paid fee is due again.");
        if (Lost(before.Claimed, after.Claimed).Any() && before.Day == after.Day) throw new StuckException("A claimed mission is open again on the same day.");
        if (Lost(before.Owned, after.Owned).Any()) throw new StuckException("A piece of furniture was lost.");

        var now = main.Stage.Services.LocalNow();
        // A gift was taken if it was due before and its next time now lies ahead.
        var gift = before.NextGift <= now && after.NextGift > now;
        // Every gain and purchase between the snapshots is added up, as several can fall together.
        // From 500 coins, a fee of 200 and a piece bought for 150 make 550 due; one coin more or
        // less is an error.
        var expected = before.Coins + (gift ? CashManager.CoinGift : 0)
            + Gained(before.Paid, after.Paid).Sum(index => Records.Cases[index].reward_coin)
            + Gained(before.Claimed, after.Claimed).Count() * TessalyManager.MissionReward
            - Gained(before.Owned, after.Owned).Sum(id => main._dM.furnitureInformData.furnitures[id].price);
        if (after.Coins != expected) throw new StuckException($"The coins went from {before.Coins} to {after.Coins}, where {expected} were due.");
    }
}
