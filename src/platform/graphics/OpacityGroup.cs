namespace Tessaly.Platform;

/// <summary>Fades its object and all beneath it.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesInput { get; set; } = true;
}
