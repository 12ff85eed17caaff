namespace Tessaly.Play;

/// <summary>A thing that the pointer moves up and down between two heights. It stays where it is let go.</summary>
public class VerticalMove : Component
{
    public LinkEvent? down_event, up_event;

    /// <summary>World heights.</summary>
    public float minY, maxY;

    Vector2 click_distance_pos;

    protected bool pressed { get; private set; }
    protected float PointerHeight => Math.Clamp(Stage.Input.PointerWorldPosition.Y - click_distance_pos.Y, minY, maxY);

    protected override void OnPointerPress()
    {
        (pressed, click_distance_pos) = (true, Stage.Input.PointerWorldPosition - Node.Place);
        down_event?.Invoke();
    }

    protected override void OnPointerRelease()
    {
        if (!pressed) return;
        (pressed, click_distance_pos) = (false, default);
        up_event?.Invoke();
    }

    protected override void OnFrame()
    {
        if (pressed) Node.Place = Node.Place with { Y = PointerHeight };
    }

    protected override void OnDisable() => pressed = false;
}
