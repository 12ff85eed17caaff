using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessaly.Tests;

public sealed class InterfaceTextTests
{
    /// <summary>In canvas units: ten pixels in the smallest window.</summary>
    const float SmallestLetters = 25.5f;

    public static TheoryData<string> Codes => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_is_there_with_its_placeholders_and_glyphs_and_is_legible_in_its_box(string code)
    {
        var faults = new SortedSet<string>();
        var record = Records.Before(0);
        record.language_code = code;
        using var player = Player.Launch(record);
        var (main, texts) = (player.Main, player.Main._dM.uILanguageData);

        var roomy = main.canvasTr.AddLabel("any", "", TextStyle.Body, new(0, 0, 2000, 1000));
        foreach (var (english, own) in Entries("en").Zip(Entries(code), (english, own) => (english, own)))
        {
            if (own.Place != english.Place || (own.Text == "") != (english.Text == "")) faults.Add($"{english.Place} is missing");
            if (!Placeholders(own.Text).SequenceEqual(Placeholders(english.Text))) faults.Add($"{own.Place} has other placeholders");
            Try([own.Text], roomy);
        }

        player.Press("all-cases");
        Try(texts.case_titles, main.CaseFile.case_title_text, main.PlayComplete.Title, main.CaseList.Rows[0].Title);
        Try(texts.case_contents, main.CaseFile.case_content_text.Label, main.PlayComplete.Story);
        Try(texts.item_hints, player.Play.hintBanner.Text);
        Try([.. new[] { BannerText.SaveRestored, BannerText.SaveDamaged, BannerText.SaveFailed }.Select(text => main._dM.Say(text))], main.Alert.Text);

        foreach (var shot in Shots.All.Where(shot => !Regex.IsMatch(shot.Name, @"^case\d")))
        {
            using var visitor = shot.Take(code, 960, 540);
            foreach (var label in visitor.Stage.Root.Subtree().Select(node => node.Find<Label>()).OfType<Label>()) Check(label);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Try(string[] entries, params Label[] labels)
        {
            foreach (var (entry, label) in entries.SelectMany(_ => labels, (entry, label) => (entry, label)))
            {
                label.Text = entry;
                Check(label);
            }
        }

        void Check(Label label)
        {
            if (label.Text == "") return;
            if (!label.HasAllGlyphs) faults.Add($"'{label.Text}' lacks a glyph");
            if (label.FittedSize < SmallestLetters) faults.Add($"'{label.Text}' shrinks to {label.FittedSize:0} in {label.Node.Parent}/{label.Node}");
        }
    }

    static IEnumerable<(string Place, string Text)> Entries(string code) =>
        from array in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Content.Packaged.ReadText($"tables/{code}/ui_language.json")!)!
        where array.Value.ValueKind == JsonValueKind.Array
        from entry in array.Value.EnumerateArray().Index()
        select ($"{array.Key}[{entry.Index}]", entry.Item.GetString()!);

    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order();
}
