namespace Tessaly.Play;

/// <summary>Tessaly's lens pounces on a found item, in a burst of light and stars. It plays when shown, and hides itself.</summary>
public static class FindEffect
{
    const int Sparks = 12;
    const float InFrontOfScene = -50, BurstAt = 0.16f;

    static readonly string[] SparkLooks = ["find-star", "find-glint", "find-star", "find-paw"];

    public static Node Build()
    {
        var effect = new Node("find-effect") { Active = false, LocalPosition = new(0, 0, InFrontOfScene) };
        effect.Add(new Animator(new Motion().Wait(1.3f).Hide()));

        Add(effect, "find-rays", new Motion().Scale(0, 0).Fade(1, 0).Wait(BurstAt)
            .Scale(1.25f, 0.7f, Ease.OutExpo).And.Fade(0, 0.7f, Ease.In));
        Add(effect, "find-lens", new Motion().Scale(1.4f, 0).Turn(35, 0).Fade(0, 0)
            .Scale(0.88f, BurstAt, Ease.In).And.Turn(0, BurstAt, Ease.In).And.Fade(1, BurstAt / 2)
            .Scale(1, 0.5f, Ease.OutElastic).Wait(0.3f)
            .Scale(1.2f, 0.25f, Ease.In).And.Fade(0, 0.25f));
        for (var i = 0; i < Sparks; i++) Add(effect, SparkLooks[i % SparkLooks.Length], Flight(i));
        return effect;
    }

    static void Add(Node effect, string look, Motion motion) => effect.AddDrawing(Sheets.Play[look]).Node.Add(new Animator(motion));

    // Out from the lens's rim, every other spark further than its neighbours, then a short fall.
    static Motion Flight(int spark)
    {
        var (sin, cos) = float.SinCos(MathF.Tau * (spark + 0.3f) / Sparks);
        var (reach, size) = spark % 2 == 0 ? (2.5f, 1.1f) : (1.9f, 0.8f);
        return new Motion().Shift(cos, sin, 0).Scale(0, 0).Turn(0, 0).Wait(BurstAt + spark % 3 * 0.03f)
            .Shift(cos * reach, sin * reach, 0.55f, Ease.OutExpo).And.Scale(size, 0.25f, Ease.OutBack).And.Turn(-cos * 50, 0.55f, Ease.Out)
            .Shift(cos * reach * 1.05f, sin * reach - 0.5f, 0.4f, Ease.In).And.Scale(0, 0.4f, Ease.In);
    }
}
