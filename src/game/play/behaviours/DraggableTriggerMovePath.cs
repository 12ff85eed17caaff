/*
 * Overlapping a checkpoint ticks its slot in path_actives, in whatever order they come. The
 * release fires targetEvent when no slot is still false, and otherwise sends the object home.
 */
namespace Tessaly.Play;

/// <summary>A thing to drag past every checkpoint of a path in one go.</summary>
public sealed class DraggableTriggerMovePath : DragBehaviour
{
    public List<Node> path_objs = [];

    bool[] path_actives = [];

    public override void OnFingerDown(Finger finger)
    {
        if (finger.StartedOverInterface) return;
        Array.Clear(path_actives);
        if (Hits(finger)) Grip.Take(finger);
    }

    public override void OnFingerUp(Finger finger)
    {
        if (!Grip.Release(finger)) return;
        var inTargetTrigger = !path_actives.Contains(false);
        if (inTargetTrigger) targetEvent?.Invoke();
        else Grip.GoHome();
    }

    protected override void OnEnable()
    {
        // Fixes the number of slots, so path_objs must be filled before enabling.
        path_actives = new bool[path_objs.Count];
        base.OnEnable();
    }

    protected override void OnOverlapBegin(HitBox other)
    {
        // A node listed twice would tick only its first slot.
        if (Running && path_objs.IndexOf(other.Node) is >= 0 and var passed) path_actives[passed] = true;
    }
}
