namespace Tessaly.Play;

/// <summary>A minute hand that the pointer turns, with an hour hand geared to it. Angles are degrees.</summary>
/// <param name="minuteLeeway">How near its target the minute hand must be let go.</param>
/// <param name="hourLeeway">The same for the hour hand.</param>
/// <param name="wrapLeeway">How far short of a full turn either hand counts too.</param>
public abstract class Dial(float minuteLeeway, float hourLeeway, float wrapLeeway) : Component
{
    // A change this large is the wrap between 0 and 360, not a turn.
    const float WrapJump = 300;

    public LinkEvent? targetEvent;
    public float target_ro;
    public required Node hour_hand;
    public float hour_hand_value;
    public bool pressed;

    float min_start_bojung;

    float PointerAngle => Angles.Of(Stage.Input.PointerWorldPosition - Node.Place);

    protected override void OnPointerPress() => (pressed, min_start_bojung) = (true, PointerAngle - Node.Angle);

    protected override void OnFrame()
    {
        if (!pressed) return;
        var before = Node.Angle;
        Node.Angle = PointerAngle - min_start_bojung;
        var turn = Node.Angle - before;
        if (Math.Abs(turn) < WrapJump) hour_hand.Angle += turn / 12;
        hour_hand_value = hour_hand.Angle;
    }

    protected override void OnPointerRelease()
    {
        pressed = false;
        if (!IsOnTarget(Node, minuteLeeway) || !IsOnTarget(hour_hand, hourLeeway)) return;
        Stage.Services.Log.Info("targetevent invoke!");
        targetEvent?.Invoke();
    }

    // A disabled dial does not hear the release.
    protected override void OnDisable() => pressed = false;

    bool IsOnTarget(Node hand, float leeway) => Math.Abs(hand.Angle - target_ro) < leeway || hand.Angle > 360 - wrapLeeway - target_ro;
}
