namespace Tessaly.Cases;

/// <summary>
/// A thing to drag answers a mere click by rising a little from where it lies, its shadow spreading beneath it, and settling back:
/// it wants to be picked up and carried, not clicked.
/// </summary>
sealed class Lift : FingerBehaviour
{
    // World units, a share of its size, seconds; and how far in window pixels a finger may wander for a click.
    const float Height = 0.14f, Swell = 0.05f, Time = 0.6f, Rising = 0.35f, StillWithin = 12;

    // In front of the drawing behind, behind the thing itself.
    const float Behind = 0.002f;

    Finger? finger;
    float left;
    Node? shadow;

    public override void OnFingerDown(Finger finger)
    {
        if (Hits(finger) && Node.Components.Any(drag => drag is DragBehaviour or DraggableCoverItem && drag.Running)) this.finger = finger;
    }

    public override void OnFingerUp(Finger finger)
    {
        if (finger != this.finger) return;
        this.finger = null;
        if (Vector2.Distance(finger.ScreenPosition, finger.StartScreenPosition) < StillWithin) left = Time;
    }

    protected override void OnFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - Stage.Time.Delta);
        var along = 1 - left / Time;
        // Up quickly, then down with a small bounce as it lands.
        var rise = along < Rising
            ? MathF.Sin(along / Rising * MathF.PI / 2)
            : MathF.Cos((along - Rising) / (1 - Rising) * MathF.PI * 1.5f) * (1 - (along - Rising) / (1 - Rising));
        rise = MathF.Max(rise, -0.15f);
        var nudge = Nudge.Of(Node);
        (nudge.Lean, nudge.Swell) = (new(0, Height * rise), Swell * rise);
        Cast(rise);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (left <= 0) return;
        left = 0;
        Cast(0);
        var nudge = Nudge.Of(Node);
        (nudge.Lean, nudge.Swell) = (Vector2.Zero, 0);
    }

    // The shadow stays on the ground under the thing's foot, wider and fainter the higher it rises.
    void Cast(float rise)
    {
        var look = Node.Find<SpriteView>()?.Sprite;
        if (look is null) return;
        if (shadow is null)
        {
            shadow = Node.Add(new Node("lift shadow"));
            shadow.Add(new SpriteView(Sheets.Play["lift-shadow"]));
        }

        shadow.Active = left > 0;
        var box = look.ToLocal(look.Box);
        var scale = MathF.Max(1e-3f, Node.LocalScale.X);
        var width = box.Size.X * 0.9f * Sprite.PixelsPerUnit / Sheets.Play["lift-shadow"].Size.X;
        shadow.LocalPosition = new(box.Centre.X, box.Min.Y - Height * MathF.Max(rise, 0) / scale, Behind);
        shadow.LocalScale = new(width * (1 + 0.5f * MathF.Max(rise, 0)));
        shadow.Get<SpriteView>().Alpha = 1 - 0.2f * MathF.Max(rise, 0);
    }
}
