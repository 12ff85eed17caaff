/*
 * Saves a good record, saves a damaged version over it, and starts the game on that store. The
 * game must either accept the text as sound or fall back on the good record and set the damaged
 * text aside. A Monkey then plays on, to show that odd values which got through do no harm later.
 * One Random serves both the damage and the play, so a seed repeats the whole run.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tessaly.Tools;

/// <summary>Damages a stored record in the ways that disks and text editors do, and plays on with it.</summary>
public static class Mangler
{
    const string Current = $"{DataManager.SaveKey}.json", SetAside = $"{DataManager.SaveKey}.damaged-1.json";
    const int GoodCoins = 4321;

    /// <summary>
    /// All of these fit an int, and the second and third are its limits.
    /// </summary>
    static readonly string[] WildNumbers = ["-1", "-2147483648", "2147483647", "1", "2", "3", "5", "7", "99", "100", "101", "1000"];
    /// <summary>
    /// Each is valid JSON. The last two are too large for a float and for a 64-bit integer.
    /// </summary>
    static readonly string[] WrongTypes = ["null", "true", "\"\"", "\"many\"", "[]", "[null]", "{}", "0.5", "1e39", "99999999999999999999"];

    /// <exception cref="StuckException">The game did not start, or lost what could be kept.</exception>
    public static void Run(int seed)
    {
        var (random, index) = (new Random(seed), seed % Records.Cases.Count);
        var good = Records.Before(index);
        good.coin = GoodCoins;
        var store = Records.Stored(good);
        var mangled = Mangle(store.Files[Current], random);
        // The good record was stored first, so there is an earlier copy to go back to.
        store.Save(DataManager.SaveKey, mangled);

        using var player = new Player(new HeadlessHost(store, 960, 540, seed)).AtMainPanel();
        // Coins are compared only if the game noticed the damage, since a record taken as sound
        // may hold a changed number of coins. The text set aside must match exactly.
        if (player.Main._dM.SaveCondition != SaveCondition.Sound && (player.Record.coin != GoodCoins || store.Files.GetValueOrDefault(SetAside) != mangled))
            throw new StuckException("The last good copy was not loaded, or the damaged text was not kept.");

        var monkey = new Monkey(player, random);
        if (player.Main.tutoPanel.Active) FirstTutorial.PlayUpTo(player, FirstTutorial.Steps);
        else if (player.Record.tut_did_flag2) VisitEveryPage(player);
        for (var i = 0; i < 15 && !player.Host.HasQuit; i++) monkey.Act();
        player.Host.Paint();
    }

    static void VisitEveryPage(Player player)
    {
        foreach (var button in new[] { "menu-office", "menu-shop", "menu-options", "menu-cases", "missions", "daily-missions-close", "investigate" })
        {
            player.Press(button);
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// Cutting, flipping and wrong types get one run in five each, and wild numbers the other two.
    /// A cut always drops at least the last character.
    /// </summary>
    static string Mangle(string text, Random random) => random.Next(5) switch
    {
        0 => text[..random.Next(text.Length)],
        1 => FlipBits(text, random),
        2 => Rewrite(text, random, WrongTypes, share: 0.002),
        _ => Rewrite(text, random, WildNumbers, share: 0.4),
    };

    static string FlipBits(string text, Random random)
    {
        var letters = text.ToCharArray();
        for (var flips = random.Next(1, 4); flips > 0; flips--) letters[random.Next(letters.Length)] ^= (char)(1 << random.Next(8));
        return new(letters);
    }

    /// <summary>Puts one of the values in the place of a share of the numbers, and of one whole field.</summary>
    static string Rewrite(string text, Random random, string[] values, double share)
    {
        string Any() => values[random.Next(values.Length)];

        // Only digits straight after a colon, comma or opening bracket match, so a number with a
        // minus sign is passed over.
        var record = JsonNode.Parse(Regex.Replace(text, @"(?<=[:,\[])\d+", number => random.NextDouble() < share ? Any() : number.Value))!.AsObject();
        // At a share of 0.002 the replacement may touch nothing, so wrong types also overwrite one
        // whole field, picked by position. Parsing "null" gives a null node, which is written out
        // as null.
        if (values == WrongTypes) record[random.Next(record.Count)] = JsonNode.Parse(Any());
        return record.ToJsonString();
    }
}
