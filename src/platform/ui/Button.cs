namespace Tessaly.Platform;

/// <summary>Calls back when clicked. It swells under the pointer, sinks when pressed and greys its own graphic while it cannot be pressed.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    static readonly Colour Sunk = new(0.88f, 0.86f, 0.86f), Greyed = new(0.72f, 0.7f, 0.72f, 0.75f);

    bool hovered, pressed;
    Colour tint = Colour.White;
    float swell = 1;

    public Action? OnClick { get; set; } = onClick;
    public bool Interactable { get; set; } = true;

    /// <summary>False for a plain clickable area, whose scale and colour are left alone.</summary>
    public bool Reacts { get; init; } = true;

    protected override void OnAwake() => Node.Find<Graphic>()?.TakesInput = true;

    protected override void OnDisable()
    {
        hovered = pressed = false;
        if (swell != 1) Node.LocalScale = new(swell = 1);
    }

    protected override void OnLateFrame()
    {
        if (!Reacts) return;
        var (wantedSwell, wantedTint) = !Interactable ? (1, Greyed) : pressed && hovered ? (0.95f, Sunk) : (hovered ? 1.04f : 1, Colour.White);
        if (tint != wantedTint) Node.Find<Graphic>()?.Colour = tint = wantedTint;
        if (swell == wantedSwell) return;
        swell = Math.Abs(swell - wantedSwell) < 0.004f ? wantedSwell : float.Lerp(swell, wantedSwell, 0.4f);
        Node.LocalScale = new(swell);
    }

    protected internal override void OnHover(bool over) => hovered = over;

    protected internal override void OnPress(Vector2 world) => pressed = true;

    protected internal override void OnRelease(bool clicked)
    {
        pressed = false;
        if (clicked && Interactable) OnClick?.Invoke();
    }
}
