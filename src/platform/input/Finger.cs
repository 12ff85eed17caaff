namespace Tessaly.Platform;

/// <summary>One touch from landing to lifting. Screen positions are pixels from the bottom-left corner.</summary>
public sealed class Finger
{
    readonly Stage stage;

    internal Finger(Stage stage, long id, FingerKind kind, Vector2 screen)
    {
        (this.stage, Id, Kind) = (stage, id, kind);
        ScreenPosition = LastScreenPosition = StartScreenPosition = screen;
        StartedOverInterface = IsOverInterface;
        Hit = stage.Interface.IsBlocked(screen) ? null : stage.Physics.At(WorldPosition);
    }

    public FingerKind Kind { get; }
    public Vector2 StartScreenPosition { get; }
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where it was a frame ago.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 WorldPosition => stage.Camera.ScreenToScene(ScreenPosition);
    public bool StartedOverInterface { get; }
    public bool IsOverInterface => stage.Interface.At(ScreenPosition) is not null;

    /// <summary>What it landed on, settled before any handler runs: the tap that lifts a cover never also finds what lay beneath.</summary>
    public HitBox? Hit { get; }

    internal long Id { get; }

    /// <summary>The spread of some fingers now, over their spread a frame ago.</summary>
    public static float PinchRatio(IReadOnlyList<Finger> fingers)
    {
        float now = 0, before = 0;
        for (var i = 1; i < fingers.Count; i++)
        {
            now += Vector2.Distance(fingers[i].ScreenPosition, fingers[0].ScreenPosition);
            before += Vector2.Distance(fingers[i].LastScreenPosition, fingers[0].LastScreenPosition);
        }
        return before > 0 && now > 0 ? now / before : 1;
    }
}
