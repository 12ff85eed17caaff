/*
 * Turns pointer input into calls on controls: a hit test takes the last running graphic that stops
 * the pointer, and a climb from its node finds the control that answers. Press fixes the pressed
 * control and the one that may drag, Follow reports hovering, the wheel and dragging, and Release
 * ends the press. The fields carry one press between these calls.
 */
namespace Tessaly.Platform;

/// <summary>Finds the interface element under the pointer and tells its control what the pointer does.</summary>
public sealed class Interface(Stage stage)
{
    // Of the window's width: how far a press moves before it is a drag.
    const float DragThreshold = 0.008f;

    Control? hovered, pressed, dragger;
    Vector2 pressedAt;
    bool dragging, cancelled;

    public bool HasModal
    {
        get
        {
            foreach (var component in stage.Running)
                if (component is Blocker) return true;
            return false;
        }
    }

    /// <summary>The frontmost element that stops the pointer at a screen position.</summary>
    public Graphic? At(Vector2 screen) => Front<Graphic>(screen);

    /// <summary>The control that a press at a screen position would work.</summary>
    public Control? ControlAt(Vector2 screen) => Nearest(At(screen)?.Node, drags: false);

    internal bool IsBlocked(Vector2 screen) => Front<Blocker>(screen) is not null;

    internal void Press(Vector2 screen)
    {
        (pressed, pressedAt, dragging, cancelled) = (ControlAt(screen), screen, false, false);
        // The climb starts at the pressed control itself, so a button in a scroll view gives the
        // view, while a control that drags gives itself.
        dragger = Nearest(pressed?.Node, drags: true);
        pressed?.OnPress(stage.Camera.ScreenToWorld(screen));
    }

    internal void CancelClick() => cancelled = true;

    internal void Release(Vector2 screen)
    {
        // Cleared before the handlers run, so one that starts another press does not have it wiped
        // afterwards.
        var (released, dragged) = (pressed, dragging ? dragger : null);
        (pressed, dragger, dragging) = (null, null, false);
        if (dragged is { Running: true }) dragged.OnDragEnd();
        if (released is { Running: true }) released.OnRelease(!cancelled && dragged is null && ControlAt(screen) == released);
    }

    internal void Follow(Input input)
    {
        var screen = input.PointerPosition;
        // Nothing is hovered during a drag, so the wheel is ignored too.
        var over = dragging ? null : ControlAt(screen);
        if (over != hovered)
        {
            if (hovered is { Running: true }) hovered.OnHover(false);
            (hovered = over)?.OnHover(true);
        }
        if (input.Wheel != 0) Nearest(over?.Node, drags: true)?.OnWheel(input.Wheel);
        if (dragger is not { Running: true }) return;
        // In a window 1920 pixels wide, the press must move more than 15.36 of them.
        if (!dragging && Vector2.Distance(screen, pressedAt) > stage.Camera.ScreenSize.X * DragThreshold)
        {
            dragging = true;
            // Begins where the press was, so the distance to the threshold counts in the drag.
            dragger.OnDragBegin(stage.Camera.ScreenToWorld(pressedAt));
        }
        if (dragging) dragger.OnDrag(stage.Camera.ScreenToWorld(screen));
    }

    T? Front<T>(Vector2 screen) where T : Graphic
    {
        var (world, running) = (stage.Camera.ScreenToWorld(screen), stage.Running);
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i] is T graphic && graphic.Stops(world) && Reaches(graphic.Node, world)) return graphic;
        return null;
    }

    /// <summary>
    /// Each ancestor up to the canvas can refuse the point; a node under no canvas is never
    /// reached.
    /// </summary>
    static bool Reaches(Node? node, Vector2 world)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<OpacityGroup>() is { TakesInput: false } || (node.Find<Clipper>() is { Running: true } && !node.Covers(world))) return false;
            if (node.Find<Canvas>() is not null) return true;
        }
        return false;
    }

    static Control? Nearest(Node? node, bool drags)
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<Control>() is { Running: true } control && (control.Drags || !drags)) return control;
        return null;
    }
}
