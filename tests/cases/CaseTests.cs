/*
 * Puts each case in the catalogue through the same demands: it can be solved in order, after
 * interruptions and out of order, its sounds and texts are there, odd prop states do not break it,
 * and it allocates nothing when idle. The theories draw their case numbers from Cases and leave
 * the playing to Trials, Meddler and Fairness. One further theory tests the fairness check itself,
 * on a case it has altered.
 */
using System.Reflection;
using System.Text.Json;

namespace Tessaly.Tests;

/// <summary>What every case has to stand.</summary>
public sealed class CaseTests
{
    /// <summary>
    /// Taken from the catalogue's keys, so a case added there meets these theories without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Cases => [.. CaseCatalogue.Templates.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void IsSolvedFairlyAndAgainAfterARestart(int index) => Trials.Straight(index);

    [Theory]
    [MemberData(nameof(Cases))]
    public void HasItsClipsThumbnailAndTexts(int index)
    {
        // Builds the case only to learn its type, then reads the static properties by reflection
        // and keeps those that hold a Sound.
        var clips = CaseCatalogue.Templates[index].Build().GetType()
            .GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Select(clip => clip.GetValue(null)).OfType<Sound>();
        Assert.All(clips, clip => Assert.True(clip.Length > 0));
        Content.Packaged.Require(CaseThumbnails.PathOf(index));

        // Each item owns two neighbouring hints: item 127 has numbers 254 and 255.
        var hints = Records.Cases[index].items.SelectMany(item => new[] { 2 * item, 2 * item + 1 }).ToArray();
        var texts = Directory.GetDirectories(Path.Combine(Content.Packaged.Folder, "tables")).Select(folder =>
        {
            var table = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, "ui_language.json")), GameJson.Default.UILanguageData)!;
            return (string[])[table.case_titles[index], table.case_contents[index], .. hints.Select(hint => table.item_hints[hint])];
        }).ToArray();
        Assert.Equal(8, texts.Length);
        Assert.All(texts.SelectMany(language => language), Assert.NotEmpty);
        // Element 1 is the case's content text; no two languages may share it, which catches a
        // table copied but not translated.
        Assert.Distinct(texts.Select(language => language[1]));
    }

    // An item found by its first tap, and what takes the taps on it: something in front over part of it, or its own box cut small.
    [Theory]
    [InlineData("a cover over most of it", 0.3f, 1f, false)]
    [InlineData("a cover over a sliver of it", 0.9f, 1f, true)]
    [InlineData("its own box cut to its top", 0f, 0.2f, false)]
    public void TheFairnessCheckWantsTapsAllOverAFindableItemToReachIt(string _, float coverFrom, float ownShare, bool fair)
    {
        using var player = Player.InCase(0);
        player.Wait(0.5f);
        // Must pass before anything is altered, so that a failure further down can only come from
        // the cover or the cut box.
        Fairness.Check(player);
        var item = player.Play.itemObjs[127];
        var own = item.Find<HitBox>()!;
        var box = own.Bounds;
        if (coverFrom > 0)
        {
            // The cover takes the rest of the width, flush with the right edge. For a box 10 wide
            // and coverFrom 0.3, it is 7 wide and leaves 3 free on the left.
            var cover = Rect.Around(default, box.Size * new Vector2(1 - coverFrom, 1));
            var at = new Vector2(box.Max.X - cover.Size.X / 2, box.Centre.Y);
            player.Stage.Root.Add(new Node("cover") { LocalPosition = new(at, item.Depth - 1) }).Add(new HitBox(cover));
        }
        // Raises the lower edge only: with a share of 0.2, a box 10 high keeps its top 2. A share
        // of 1 leaves it as it was.
        own.Area = own.Area with { Min = own.Area.Max - own.Area.Size * new Vector2(1, ownShare) };
        var check = Record.Exception(() => Fairness.Check(player));
        if (fair) Assert.Null(check);
        else Assert.Contains("taps on what shows of it reach it", Assert.IsType<StuckException>(check).Message);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CanBeEnteredAndWorkedWhateverItsPropsHold(int index)
    {
        // Fills the whole record with one value at a time, up to one far beyond any ordinary step.
        // The value also seeds the meddler, so a failing run can be repeated.
        foreach (var state in new[] { 1, 2, 3, 4, 5, 6, 9, 16, 999_999_999 })
        {
            var record = Records.Before(index);
            Array.Fill(record.prop_state, state);
            using var player = Player.Launch(record).Enter(index);
            var meddler = new Meddler(player, new Random(state));
            for (var i = 0; i < 30; i++) meddler.Act();
        }
    }

    /// <summary>
    /// Nested classes cannot see Cases by name alone through MemberData, hence the MemberType.
    /// </summary>
    [Collection(Alone.Name)]
    public sealed class LeftAlone
    {
        [Theory]
        [MemberData(nameof(Cases), MemberType = typeof(CaseTests))]
        public void MakesNoGarbage(int index)
        {
            using var player = Player.InCase(index).AfterBackgroundReading();
            // Ten seconds let the scene settle, so that what it allocates on starting is not
            // counted; the count covers the current thread only.
            player.Wait(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Long enough for the slowest of the idle loops, the haunted house's distant thunder, to play and to come round again.
            player.Wait(40);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    public sealed class LeftAfterAnyStep
    {
        [Theory]
        [MemberData(nameof(Cases), MemberType = typeof(CaseTests))]
        public void CanStillBeSolved(int index) => Trials.Interrupted(index);
    }

    public sealed class WorkedOutOfOrder
    {
        [Theory]
        [MemberData(nameof(Cases), MemberType = typeof(CaseTests))]
        public void CanStillBeSolved(int index)
        {
            // Eight fixed seeds give eight different orders, and the same ones on every run.
            for (var seed = 0; seed < 8; seed++) Trials.Jumbled(index, seed);
        }
    }
}
