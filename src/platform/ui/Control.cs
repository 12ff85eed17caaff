namespace Tessaly.Platform;

/// <summary>An interface element that answers the pointer, on its own graphic or on one beneath it in the tree.</summary>
public abstract class Control : Component
{
    /// <summary>Whether it takes over a press that moves, from itself or from a control inside it.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnHover(bool over) { }

    protected internal virtual void OnPress(Vector2 world) { }

    /// <param name="clicked">Released on the control, without a drag having taken the press.</param>
    protected internal virtual void OnRelease(bool clicked) { }

    protected internal virtual void OnDragBegin(Vector2 world) { }

    protected internal virtual void OnDrag(Vector2 world) { }

    protected internal virtual void OnDragEnd() { }

    protected internal virtual void OnWheel(float notches) { }
}
