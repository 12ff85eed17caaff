namespace Tessaly.Play;

/// <summary>A thing to drag onto a named target. Dropped anywhere else, it springs home.</summary>
public sealed class DraggableTrigerEvent : DragBehaviour
{
    public string trigger_target_name = "";
    public LinkEvent? in_hoverEvent, out_hoverEvent, downEvent, upEvent;

    /// <summary>Stay where released, even away from the target.</summary>
    public bool no_ori_pos_flag;

    /// <summary>Spring home, even from the target.</summary>
    public bool force_ori_pos_flag;

    bool inTargetTrigger;

    /// <summary>While this says no, a drop on the target is a miss: the step needs an earlier one.</summary>
    public Func<bool>? IsReady { get; set; }

    public void reset_pos() => reset_pos(Node.Position);

    public void reset_pos(Vector3 new_pos) => Grip.ori_pos = new_pos;

    public override void OnFingerDown(Finger finger)
    {
        if (!HitsClearOfInterface(finger)) return;
        Grip.Take(finger);
        downEvent?.Invoke();
    }

    public override void OnFingerUp(Finger finger)
    {
        if (!Grip.Release(finger)) return;
        var counts = inTargetTrigger && IsReady?.Invoke() != false;
        if (counts ? force_ori_pos_flag : !no_ori_pos_flag) Grip.GoHome();
        (counts ? targetEvent : upEvent)?.Invoke();
    }

    protected override void OnOverlapBegin(HitBox other) => Hover(other, inside: true);

    protected override void OnOverlapEnd(HitBox other) => Hover(other, inside: false);

    void Hover(HitBox other, bool inside)
    {
        if (other.Node.Name != trigger_target_name) return;
        inTargetTrigger = inside;
        if (Running) (inside ? in_hoverEvent : out_hoverEvent)?.Invoke();
    }
}
