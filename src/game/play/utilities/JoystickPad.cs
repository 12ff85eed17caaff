/*
 * Turns a press or drag into a vector of length 1 at most, which other code reads through
 * Horizontal, Vertical and Direction. Press and drag both go through OnDrag, and Push keeps the
 * stored input and the handle together; release pushes zero.
 */
namespace Tessaly.Play;

/// <summary>An on-screen joystick. Its handle is a child of its background.</summary>
public sealed class JoystickPad : Control
{
    const string HeldParameter = "isControl";

    // An axis snaps to 0 within 22.5 degrees of the other one.
    static readonly float SnapShare = float.SinPi(1 / 8f);

    public required Animator fisherAnim;
    public float handleRange = 1;
    public float deadZone;
    public bool snapX;
    public bool snapY;
    public required Node background;
    public required Node handle;
    public AxisOptions axisOptions;

    Vector2 input;

    public float Horizontal => snapX ? Snap(input.X) : input.X;
    public float Vertical => snapY ? Snap(input.Y) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    protected override bool Drags => true;

    protected override void OnStart()
    {
        Node.Find<Graphic>()?.TakesInput = true;
        background.LocalPosition = handle.LocalPosition = default;
    }

    protected override void OnPress(Vector2 world)
    {
        fisherAnim.SetBool(HeldParameter, true);
        OnDrag(world);
    }

    protected override void OnDrag(Vector2 world)
    {
        var offset = (background.ToLocal(world) ?? default) / (background.Size / 2);
        // The unused axis is dropped before the dead zone is tested, so movement along it cannot
        // get past the zone.
        if (axisOptions == AxisOptions.Horizontal) offset.Y = 0;
        if (axisOptions == AxisOptions.Vertical) offset.X = 0;
        // Only offsets longer than 1 are shortened: (3, 4) becomes (0.6, 0.8), while (0.3, 0.4)
        // stays.
        Push(offset.Length() > deadZone ? offset / Math.Max(1, offset.Length()) : default);
    }

    protected override void OnRelease(bool clicked)
    {
        Push(default);
        fisherAnim.SetBool(HeldParameter, false);
    }

    void Push(Vector2 to)
    {
        input = to;
        handle.LocalPosition = new(input * background.Size / 2 * handleRange, 0);
    }

    /// <summary>
    /// For an input of (0.9, 0.2) the threshold is about 0.35, so X snaps to 1 and Y to 0.
    /// </summary>
    float Snap(float axis) => Math.Abs(axis) > SnapShare * input.Length() ? Math.Sign(axis) : 0;
}
