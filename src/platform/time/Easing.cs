namespace Tessaly.Platform;

public static class Easing
{
    /// <summary>How far along the way an ease is at a fraction of its time; exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Smooth => (1 - MathF.Cos(t * MathF.PI)) / 2,
        _ => t,
    };

    // A fall and three rebounds, each half as long as the one before.
    static float Bounce(float t)
    {
        var (apex, half) = t < 1 ? (0, 1) : t < 2 ? (1.5f, 0.5f) : t < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (t - apex) * (t - apex);
    }
}
