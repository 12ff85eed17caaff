/*
 * Enters the case in a headless game, plays the file through Move line by line with a short wait
 * after each, then takes the final picture and lists the items not yet found. The result is 0
 * whether or not the case was solved. A line that cannot be read throws a UsageException, which
 * ends the run before the final picture, though earlier moves have been played and their look
 * pictures written.
 */
using System.Globalization;

namespace Tessaly.Tools;

/// <summary>Replays a file of moves on an untouched case and shows where they led. A tester adds moves to the file and runs it again.</summary>
static class TryCommand
{
    const string Usage = """
        ./dev try CASE MOVES PICTURE. MOVES is a text file with one move a line, in pixels of the 1456 × 819 picture:
          click X Y [TIMES]   hold X Y SECONDS   drag X Y X Y…   right-drag X Y X Y   wheel X Y NOTCHES
          key left|right|up|shake|back [SECONDS]   wait SECONDS   look PICTURE   hint PLACE 1|2 (PLACE in the item bar, from 1)
        """;

    public static int Run(Arguments arguments)
    {
        if (arguments.Operands() is not [var index, var moves, var picture] || !File.Exists(moves)) throw new UsageException(Usage);
        using var player = Player.InCase(Arguments.ToCase(index), 1456, 819);
        var items = Records.Cases[player.Play.current_case].items;
        player.Wait(0.5f);
        // Blank lines and lines whose first visible character is # are skipped, indented or not.
        foreach (var line in File.ReadLines(moves).Where(line => line.Trim() is not ("" or ['#', ..])))
        {
            Move(player, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            player.Wait(0.3f);
        }
        player.Host.Screenshot(picture);
        // A found item gives 0 and a missing one its place counted from 1, so dropping the zeros
        // leaves the missing places.
        var missing = items.Select((item, place) => player.Record.item_state[item] == PlayerData.Found ? 0 : place + 1).Where(place => place > 0).ToArray();
        Console.WriteLine(missing.Length == 0 ? "Solved." : $"Still missing, by place in the item bar: {string.Join(' ', missing)}");
        return 0;
    }

    static void Move(Player player, string[] words)
    {
        // Words that are not finite numbers, the command among them, are dropped, so the cases
        // below go by how many numbers remain. The invariant culture reads 0.5 alike on every
        // machine.
        float[] numbers = [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).Where(float.IsFinite)];
        // A number left over after pairing makes no point: "click 300 200 2" gives the one point
        // (300, 200), and the 2 is read from numbers as TIMES.
        Vector2[] points = [.. numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new Vector2(pair))];
        switch (words[0], numbers)
        {
            case ("click", [_, _] or [_, _, _]):
                // Without TIMES the third number defaults to 0, which Max raises to one click.
                for (var i = 0; i < Math.Max(1, numbers.ElementAtOrDefault(2)); i++, player.Wait(0.15f)) player.Click(points[0]);
                break;
            case ("hold", [_, _, var seconds]):
                player.Hold(points[0], seconds);
                break;
            case ("drag" or "right-drag", [_, _, _, _, ..]):
                player.Drag(points, rightButton: words[0] != "drag");
                break;
            case ("wheel", [_, _, var notches]):
                player.Wheel(points[0], (int)notches);
                break;
            case ("key", _) when Enum.TryParse<Key>(words.ElementAtOrDefault(1), ignoreCase: true, out var key):
                // A key given without SECONDS is held for 0.8 seconds.
                player.Hit(key, numbers.FirstOrDefault(0.8f));
                break;
            case ("wait", [var seconds]):
                player.Wait(seconds);
                break;
            // Matched on words because a path is no number. The line was split at spaces, so a
            // path containing one has too many words and is refused.
            case ("look", _) when words is [_, var picture]:
                player.Host.Screenshot(picture);
                break;
            // Both numbers count from 1 and the lists from 0: "hint 2 1" reads items[1] and its
            // item_hints_id[0]. A place beyond the last item falls through to the usage error.
            case ("hint", [>= 1 and var place, (1 or 2) and var which]) when place <= Records.Cases[player.Play.current_case].items.Count:
                var data = player.Main._dM;
                var item = data.itemInformData.items[Records.Cases[player.Play.current_case].items[(int)place - 1]];
                Console.WriteLine($"Hint {which} for place {place}: {data.uILanguageData.item_hints[item.item_hints_id[(int)which - 1]]}");
                break;
            default:
                throw new UsageException($"Cannot read '{string.Join(' ', words)}'.\n{Usage}");
        }
    }
}
