/*
 * Checks a language's interface texts and gathers what it finds in one set of faults, which is
 * asserted empty once at the end, so a run reports the language's faults together. The table is
 * first compared with the English one, entry by entry, on a roomy label. Then long texts and
 * banners are tried in the labels that show them, and last the screens are walked at three widths.
 * Try and CheckScreen both hand their labels to Check, which uses Room for the space around a text
 * and LineRules for its line breaks.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessaly.Tests;

public sealed class InterfaceTextTests
{
    /// <summary>In canvas units: ten pixels in the smallest window.</summary>
    const float SmallestLetters = 25.5f;

    /// <summary>In ems, up to a twelfth of the box: the least room between a text and the sides of its box, and of its button.</summary>
    const float OwnMargin = 0.2f, FaceMargin = 0.5f;

    /// <summary>
    /// xUnit finds this by name through MemberData, so it has to stay public and static; a language
    /// added to Languages.Codes becomes a test case of its own.
    /// </summary>
    public static TheoryData<string> Codes => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_is_there_in_the_game_fonts_and_laid_out_whole_with_room_and_good_breaks_in_its_box(string code)
    {
        // A set, because the same text may fail in the same way more than once; sorting keeps the
        // report in a steady order.
        var faults = new SortedSet<string>();
        var record = Records.Before(0);
        record.language_code = code;
        using var player = Player.Launch(record);
        var (main, texts) = (player.Main, player.Main._dM.uILanguageData);

        var roomy = main.canvasTr.AddLabel("any", "", TextStyle.Body, new(0, 0, 2000, 1000));
        // Pairs go by position, so a gap shifts what follows: English a[0], a[1], b[0] against
        // a[0], b[0] puts a[1] beside b[0], and a[1] is reported.
        foreach (var (english, own) in Entries("en").Zip(Entries(code), (english, own) => (english, own)))
        {
            // An entry has to be empty exactly where the English one is, so a text added where
            // English has none is a fault too.
            if (own.Place != english.Place || (own.Text == "") != (english.Text == "")) faults.Add($"{english.Place} is missing");
            if (!Placeholders(own.Text).SequenceEqual(Placeholders(english.Text))) faults.Add($"{own.Place} has other placeholders");
            Try([own.Text], roomy);
        }

        player.Press("all-cases");
        Try(texts.case_titles, main.CaseFile.case_title_text, main.PlayComplete.Title, main.CaseList.Rows[0].Title);
        Try(texts.case_contents, main.CaseFile.case_content_text.Label, main.PlayComplete.Story);
        Try(texts.item_hints, player.Play.hintBanner.Text);
        Try([.. new[] { BannerText.SaveRestored, BannerText.SaveDamaged, BannerText.SaveFailed }.Select(text => main._dM.Say(text))], main.Alert.Text);

        // At 4:3, 16:9 and 21:9, where the panels take other widths.
        foreach (var (shot, width) in Shots.All.Where(shot => !Regex.IsMatch(shot.Name, @"^case\d")).SelectMany(_ => new[] { 720, 960, 1280 }, (shot, width) => (shot, width)))
        {
            using var visitor = shot.Take(code, width, 540);
            CheckScreen(visitor.Stage, $"{shot.Name} at {width}x540");
        }
        // The switches' labels change with their state, so the texts for "off" need a visit of
        // their own.
        using (var switcher = Player.Launch(record))
        {
            switcher.Press("menu-options", "toggle-music", "toggle-sound", "toggle-vibration");
            CheckScreen(switcher.Stage, "options, all off");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void CheckScreen(Stage stage, string where)
        {
            // Find gives null for a node without a label, and OfType drops those.
            var labels = stage.Root.Subtree().Where(node => node.Live).Select(node => node.Find<Label>()).OfType<Label>().ToList();
            foreach (var label in labels) Check(label, where);
            // Sizes are compared as whole numbers: 25.6 and 26.4 both round to 26 and pass, while
            // 26.4 and 26.6 are reported.
            foreach (var row in Rows(labels).Where(row => row.Select(label => MathF.Round(label.FittedSize)).Distinct().Count() > 1))
                faults.Add($"{where}: one row in {string.Join(", ", row.Select(label => $"'{label.Text}' {label.FittedSize:0}"))}");
        }

        void Try(string[] entries, params Label[] labels)
        {
            foreach (var (entry, label) in entries.SelectMany(_ => labels, (entry, label) => (entry, label)))
            {
                label.Text = entry;
                Check(label, label.Node.Parent!.Name);
            }
        }

        void Check(Label label, string where)
        {
            if (label.Text == "") return;
            var lines = label.Lines.ToList();
            var said = $"{where}: '{string.Join(" / ", lines)}'";
            if (!label.HasOwnGlyphs) faults.Add($"{said} has a character that the game's fonts lack: run ./dev fonts");
            if (label.FittedSize < SmallestLetters) faults.Add($"{said} shrinks to {label.FittedSize:0}");
            if (!Room(label, label.Node, OwnMargin)) faults.Add($"{said} is cut off or touches the sides of its box");
            // A button's text has to pass twice: 0.2 ems clear of its own box and 0.5 ems clear of
            // the button around it.
            if (IsOnButton(label) && !Room(label, label.Node.Parent!, FaceMargin))
                faults.Add($"{said} is cut off or touches the sides of its button");
            var broken = LineRules.Broken(label.Text, lines).ToList();
            // The pair that holds the text's last line has to be the last one listed, or the lone
            // word is not at the end.
            if (broken.Count > 0 && broken[^1].Line == lines[^1] && LineRules.IsLone(lines[^1])) faults.Add($"{said} leaves its last word alone");
            if (broken.Any(pair => LineRules.StartsWithDash(pair.Line))) faults.Add($"{said} starts a line with a dash");
            if (broken.Any(pair => LineRules.BreaksAtMark(pair.Before, pair.Line))) faults.Add($"{said} breaks beside a mark");
            if (broken.Any(pair => LineRules.EndsOnLeadingWord(pair.Before))) faults.Add($"{said} leaves a short word at a line's end, away from the word it leads");
        }
    }

    /// <summary>Whether the lines lie in the box of <paramref name="box"/>, clear of its sides by <paramref name="margin"/> ems.</summary>
    static bool Room(Label label, Node box, float margin)
    {
        var (extent, size) = (label.Extent, label.Node.Size);
        // In the label's own box, y up from its centre; the lines' leading, half above and half below, may overhang.
        var leading = 0.13f * label.FittedSize;
        // Turns an extent counted from the box's top left, y down, into one counted from its
        // centre. For a box of 200 by 50, a size of 30 (leading 3.9) and an extent from (10, 5) to
        // (190, 45), the lines reach from (-90, -16.1) to (90, 16.1).
        var lines = new Rect(new(extent.Min.X - size.X / 2, size.Y / 2 - extent.Max.Y + leading), new(extent.Max.X - size.X / 2, size.Y / 2 - extent.Min.Y - leading));
        Vector2 InBox(Vector2 point) => box.ToLocal(Vector2.Transform(point, label.Node.ToWorld))!.Value;
        // Four corners, since two opposite ones would not bound the lines if the label were turned
        // against the box.
        var corners = new[] { lines.Min, lines.Max, new(lines.Min.X, lines.Max.Y), new(lines.Max.X, lines.Min.Y) }.Select(InBox).ToList();
        var room = Rect.Around(default, box.Size);
        // The length of the label's unit step, measured in the box, turns ems into box units. At
        // scale 1 and size 30, half an em is 15 units, but a box 120 wide caps it at 10.
        var side = Math.Min(margin * label.FittedSize * (InBox(Vector2.UnitX) - InBox(default)).Length(), box.Size.X / 12);
        // The margin counts at the left and right; above and below the lines have only to stay
        // inside, with half a unit of tolerance.
        return corners.All(corner => corner.X >= room.Min.X + side - 0.5f && corner.X <= room.Max.X - side + 0.5f
            && corner.Y >= room.Min.Y - 0.5f && corner.Y <= room.Max.Y + 0.5f);
    }

    static bool IsOnButton(Label label) => label.Node.Name == "label" && label.Node.Parent?.Find<Button>() is not null;

    /// <summary>Labels that stand side by side in one row: of one size, on siblings of one size.</summary>
    static IEnumerable<List<Label>> Rows(IEnumerable<Label> labels) =>
        from label in labels
        let holder = IsOnButton(label) ? label.Node.Parent! : label.Node
        where holder.Parent is not null
        group label by (holder.Parent, holder.Size, label.Node.Size, label.FontSize, label.Wraps) into row
        where row.Count(label => label.Text != "") > 1
        select row.Where(label => label.Text != "").ToList();

    /// <summary>
    /// Values that are not arrays are skipped. The place, such as name[0], is what lets the caller
    /// match an entry with its English twin.
    /// </summary>
    static IEnumerable<(string Place, string Text)> Entries(string code) =>
        from array in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Content.Packaged.ReadText($"tables/{code}/ui_language.json")!)!
        where array.Value.ValueKind == JsonValueKind.Array
        from entry in array.Value.EnumerateArray().Index()
        select ($"{array.Key}[{entry.Index}]", entry.Item.GetString()!);

    /// <summary>
    /// The lazy pattern stops at the first closing brace, so "{0} of {1}" gives two matches.
    /// Sorting lets a translation change their order, but not drop or repeat one.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order();

}
