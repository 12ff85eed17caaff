/*
 * Checks how labels break, shrink and share a size, in scripts with spaces between words and
 * scripts without. Most tests put a Label in a box, read Lines or FittedSize, and judge the
 * breaks, some by regular expressions here and some by LineRules. AtWidths reruns the layout over
 * a range of widths, because a bad break may show at just a few of them. One test looks at the
 * painted pixels instead, to see where the ink really falls.
 */
namespace Tessaly.Tests;

public sealed class TextTests : SmallScene
{
    [Theory]
    [InlineData(HanStyle.Simplified, "Mrs Marigold rang for tea, and none of her seven cats came.")]
    [InlineData(HanStyle.Simplified, "¿Dónde está? Doña Marigold tocó la campanilla del té, señor.")]
    [InlineData(HanStyle.Simplified, "Atenção: nenhum dos seus sete gatos apareceu, então?")]
    [InlineData(HanStyle.Simplified, "Миссис Мэриголд позвонила к чаю, но ни одна из её кошек не пришла.")]
    [InlineData(HanStyle.Korean, "메리골드 부인이 차 종을 울렸는데, 고양이 일곱 마리가 하나도 오지 않았어요!")]
    [InlineData(HanStyle.Japanese, "マリーゴールド夫人がお茶のベルを鳴らしたのに、七匹の猫は「一匹も」来ないの。")]
    [InlineData(HanStyle.Simplified, "我是皮普！刚接到一个案子：书房里的猫（全部）不见了。")]
    [InlineData(HanStyle.Traditional, "我是皮普！剛接到一個案子：書房裡的貓「全部」不見了。")]
    [InlineData(HanStyle.Simplified, "第一条提示点到为止，第二条直接揭晓。今天的第一条都免费。")]
    [InlineData(HanStyle.Simplified, "皮普为事务所拍了一部短片。打开看看，送你两条提示作为答谢。")]
    [InlineData(HanStyle.Traditional, "好眼力。貓可沒這麼配合，得翻一翻、挪一挪，再哄一哄。")]
    [InlineData(HanStyle.Japanese, "おみごと。でも猫はそう甘くないわ。開けたり、動かしたり、さそい出したりしてみて。")]
    public void Text_wraps_at_any_width_keeping_words_whole_and_punctuation_with_its_word(HanStyle han, string text)
    {
        var label = Element(default, default, new Label(text, 40) { HanStyle = han }).Get<Label>();
        foreach (var (_, wrapped) in AtWidths(label, 260, 600, 10))
        {
            // A line may keep the space it was broken at, which would upset both the joining and
            // the patterns below that look at a line's end.
            var lines = wrapped.Select(line => line.TrimEnd()).ToList();
            Assert.True(lines.Count > 1);
            Assert.Equal(40, label.FittedSize);
            // Joining with a space gives the text back if breaks fall at spaces alone. A word cut
            // in two would gain a space. Text without spaces is joined with nothing between.
            Assert.Equal(text, string.Join(text.Contains(' ') ? " " : "", lines));
            // No line starts with a closing mark or small kana, ends on an opening bracket, or
            // ends with just one or two characters of a new sentence.
            Assert.All(lines, line => Assert.DoesNotMatch("^[、。，！」）ーっゃょ,!?]|[「（]$|[。！？][^、。，！？」）]{1,2}$", line));
            // Nor is a word said twice, such as 看看 or 挪一挪, parted.
            Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => System.Text.RegularExpressions.Regex.IsMatch(pair.First + "|" + pair.Second, @"(\p{IsCJKUnifiedIdeographs})(\||\|一|一\|)\1"));
        }
        Assert.True(label.HasOwnGlyphs);
    }

    // Titles, buttons and lines of dialogue that were seen broken badly, at every width that breaks them.
    [Theory]
    [InlineData(HanStyle.Japanese, "新しい事件が待ってる！")]
    [InlineData(HanStyle.Japanese, "こまった？ピップのメモをのぞいてみよう。")]
    [InlineData(HanStyle.Japanese, "倉庫はからっぽ。お店をのぞいてみよう！")]
    [InlineData(HanStyle.Japanese, "こちらのゲームもどうぞ")]
    [InlineData(HanStyle.Simplified, "我是皮普！刚接到一个案子：书房里的猫全不见了。猫！怎么老是猫啊？")]
    [InlineData(HanStyle.Simplified, "Семь кошек опоздали к чаю")]
    [InlineData(HanStyle.Simplified, "Выбери предмет и перетащи его на место. Закончишь — нажми сюда.")]
    [InlineData(HanStyle.Simplified, "Первая подсказка намекает, вторая выдаёт ответ. Сегодня первые — за счёт агентства.")]
    [InlineData(HanStyle.Simplified, "Haz clic en la gata y, luego, en el gato de la cerca o en la nube.")]
    [InlineData(HanStyle.Simplified, "Pick a piece and drag it into place – then you are done")]
    [InlineData(HanStyle.Korean, "창고가 비었어요. 상점에 들러 보세요!")]
    public void No_line_ends_on_a_lone_word_or_starts_with_a_dash(HanStyle han, string text)
    {
        // Both alignments are tried, since the layout may break a text differently for each.
        foreach (var across in new[] { Align.Middle, Align.Start })
        {
            var label = Element(default, default, new Label(text, 40) { HanStyle = han, Across = across }).Get<Label>();
            foreach (var (width, lines) in AtWidths(label, 300, 900, 7))
            {
                var said = $"{string.Join(" / ", lines)} at {width}, set {across}";
                // A text that fits on one line may be as short as it likes. The rule is for the
                // last of several.
                Assert.False(lines.Count > 1 && LineRules.IsLone(lines[^1]), said);
                Assert.DoesNotContain(lines.Skip(1), LineRules.StartsWithDash);
                // Nor is a word of one letter, or a short Russian one, left at a line's end, away from the word it leads.
                Assert.DoesNotContain(lines.SkipLast(1), LineRules.EndsOnLeadingWord);
                // Nor is a Japanese word in katakana parted.
                Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => System.Text.RegularExpressions.Regex.IsMatch(pair.First + "|" + pair.Second, "[ァ-ヺー][|][ァ-ヺー]"));
            }
            Assert.True(label.HasOwnGlyphs);
            label.Node.Destroy();
        }
    }

    // The label's lines in a box of each width from the first up to the last, and tall enough never to shrink the text.
    static IEnumerable<(int Width, List<string> Lines)> AtWidths(Label label, int from, int to, int step)
    {
        // The last width is left out: 260 to 600 by 10 ends at 590. The loop runs lazily, so while
        // a caller handles one pair, the label still has that width, and its FittedSize belongs to
        // those lines.
        for (var width = from; width < to; width += step)
        {
            label.Node.Size = new(width, 2000);
            yield return (width, label.Lines.ToList());
        }
    }

    [Theory]
    [InlineData(280, "倉庫は|からっぽ。|お店を|のぞいて|みよう！")]
    [InlineData(600, "時計はあそこ、まる見えね。|クリックして。")]
    [InlineData(240, "倉庫は|からっぽ。|お店には|もっと|あるわ！")]
    public void Short_Japanese_breaks_between_phrases(float width, string broken)
    {
        // The bars mark where breaks are expected. They are taken out of the text shown and come
        // back when the lines are joined.
        var label = Element(default, new(width, 400), new Label(broken.Replace("|", ""), 40) { HanStyle = HanStyle.Japanese }).Get<Label>();
        Assert.Equal(broken, string.Join('|', label.Lines));
    }

    [Theory]
    [InlineData("Unbreakablylongword", true)]
    [InlineData("One line that may not wrap", false)]
    [InlineData("Many\nshort\nlines\nin a low box", true)]
    [InlineData("English 한국어 日本語 Русский 繁體 №", true)]
    public void Text_shrinks_until_all_its_ink_is_in_its_box_clear_of_its_sides(string text, bool wraps)
    {
        Host.Paint();
        var label = Element(default, new(300, 80), new Label(text, 60) { Wraps = wraps }).Get<Label>();
        Host.Paint();

        // One number for each pixel instead of four bytes, so a single comparison tells whether a
        // pixel differs from the background.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Host.Screen.Pixels).ToArray();
        // The top left pixel stands for the background. An index becomes a point by the screen's
        // width of 1920, so 1921 is (1, 1).
        var ink = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != pixels[0]).Select(i => new Vector2(i % 1920, i / 1920)).ToList();
        // An empty picture would pass the check below, so enough ink has to be there first.
        Assert.True(ink.Count > 200 && label.HasOwnGlyphs);
        var box = Rect.Around(new(960, 540), new(300, 80));
        // The box spans 810 to 1110 across and 500 to 580 down. Ink must stay 8 pixels clear of
        // the sides but may stand out by 3 above and below, so it is held to 818 to 1102 and 497
        // to 583.
        Assert.True(ink.All(new Rect(box.Min + new Vector2(8, -3), box.Max + new Vector2(-8, 3)).Contains));
    }

    [Fact]
    public void Labels_of_one_group_show_at_the_size_that_its_longest_shown_member_fits()
    {
        Label Add(float x, string text, float width) => Element(new(x, 0), new(width, 60), new Label(text, 50) { Wraps = false }).Get<Label>();
        var (short_, long_, hidden) = (Add(-600, "Tea", 300), Add(0, "Vibração desligada", 300), Add(600, "Extraordinarily long", 200));
        // Taken before the group exists, as the size this label comes to by itself.
        var alone = long_.FittedSize;
        // Hidden before the group is made. Its long text in a narrower box needs a smaller size,
        // which must not count yet.
        hidden.Node.Hide();
        var group = new LabelGroup(short_, long_, hidden, Add(900, "", 100));

        Assert.True(alone < 45);
        // The short label, which would fit at a larger size, takes the long one's. The empty
        // fourth member has the narrowest box and does not pull the size down.
        Assert.Equal([alone, alone], new[] { short_.FittedSize, long_.FittedSize });
        hidden.Node.Show();
        // Once shown, the tightest member sets a smaller size for the group without the group
        // being made again.
        Assert.True(short_.FittedSize < alone);
        Assert.Equal(hidden.FittedSize, short_.FittedSize);
        Assert.Equal(3, group.Members.Count(member => member.Text != ""));
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_and_logged_once()
    {
        // Two labels lack the same character, so the log has two occasions to name it and may do
        // so once.
        var (first, again) = (new Label("a\U0010FFFD"), new Label("b\U0010FFFD"));
        Element(default, new(100), first);
        Element(default, new(100), again);
        Host.Paint();

        Assert.False(first.HasAllGlyphs || again.HasAllGlyphs);
        Assert.Single(Host.Logged, line => line.Contains("U+10FFFD", StringComparison.Ordinal));
    }
}
