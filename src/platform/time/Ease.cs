namespace Tessaly.Platform;

public enum Ease
{
    OutExpo,
    Linear,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Loses speed, like a throw upward.</summary>
    Out,

    /// <summary>Gentle at both ends, like a swing.</summary>
    Smooth,
}
