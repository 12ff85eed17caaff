namespace Tessaly.Platform;

public enum FingerKind
{
    /// <summary>The left button. It does not count as a touch.</summary>
    Mouse,

    Touch,

    /// <summary>One of the two touches that the right button stands for. It works the scene, never the interface.</summary>
    Pair,

    /// <summary>One of the two touches that the wheel stands for. It only pinches: it raises no down or up event.</summary>
    Pinch,
}
