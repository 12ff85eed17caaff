namespace Tessaly.Tests;

public sealed class TextTests : SmallScene
{
    [Theory]
    [InlineData(HanStyle.Simplified, "The cat has hidden the key under the lamp, again!")]
    [InlineData(HanStyle.Simplified, "¿Dónde escondió el gato la pequeña llave, señor?")]
    [InlineData(HanStyle.Simplified, "Atenção: o gato não está na área do sótão, então?")]
    [InlineData(HanStyle.Simplified, "Кошка снова спрятала ключ под лампой, ёлки!")]
    [InlineData(HanStyle.Korean, "고양이가 또 열쇠를 램프 밑에 숨겼어요, 정말!")]
    [InlineData(HanStyle.Japanese, "ネコが「ちょっと」ランプの下に、キーを隠しちゃった。")]
    [InlineData(HanStyle.Simplified, "猫又把钥匙藏在（那盏）台灯下面了，真淘气！")]
    [InlineData(HanStyle.Traditional, "貓又把鑰匙藏在「那盞」檯燈下面了，真淘氣！")]
    public void Text_wraps_at_any_width_keeping_words_whole_and_punctuation_with_its_word(HanStyle han, string text)
    {
        var label = Element(default, default, new Label(text, 40) { HanStyle = han }).Get<Label>();
        for (var width = 260; width < 600; width += 10)
        {
            label.Node.Size = new(width, 2000);
            var lines = label.Lines.Select(line => line.TrimEnd()).ToList();
            Assert.True(lines.Count > 1);
            Assert.Equal(40, label.FittedSize);
            Assert.Equal(text, string.Join(text.Contains(' ') ? " " : "", lines));
            Assert.All(lines, line => Assert.DoesNotMatch("^[、。，！」）ーっゃょ,!?]|[「（]$", line));
        }
        Assert.True(label.HasAllGlyphs);
    }

    [Theory]
    [InlineData("Unbreakablylongword", true)]
    [InlineData("One line that may not wrap", false)]
    [InlineData("Many\nshort\nlines\nin a low box", true)]
    [InlineData("English 한국어 日本語 Русский 繁體 ★", true)]
    public void Text_shrinks_until_all_its_ink_is_in_its_box(string text, bool wraps)
    {
        Host.Paint();
        var label = Element(default, new(300, 80), new Label(text, 60) { Wraps = wraps }).Get<Label>();
        Host.Paint();

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Host.Screen.Pixels).ToArray();
        var ink = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != pixels[0]).Select(i => new Vector2(i % 1920, i / 1920)).ToList();
        Assert.True(ink.Count > 200 && label.HasAllGlyphs);
        Assert.True(ink.All(Rect.Around(new(960, 540), new(300, 80)).Grown(3).Contains));
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported() =>
        Assert.False(Element(default, new(100), new Label("a\U0010FFFD")).Get<Label>().HasAllGlyphs);
}
