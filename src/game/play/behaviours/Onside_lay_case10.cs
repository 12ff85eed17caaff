namespace Tessaly.Play;

/// <summary>A lever: raised, it turns another object in step; let go, it drops. It reports reaching the top once.</summary>
public sealed class Onside_lay_case10 : VerticalMove
{
    public LinkEvent? max_event;

    /// <summary>The lever's world height.</summary>
    public float value;

    public required Node ro_target_tr;

    /// <summary>Their difference is the full turn, in degrees.</summary>
    public float min_Ro, max_Ro;

    bool out_flag;

    public void refresh_state()
    {
        if (value == maxY && !out_flag)
        {
            out_flag = true;
            max_event?.Invoke();
        }
        ro_target_tr.Angle = (max_Ro - min_Ro) * (value - minY) / (maxY - minY);
    }

    protected override void OnFrame()
    {
        value = pressed ? PointerHeight : minY;
        Node.Place = Node.Place with { Y = value };
        refresh_state();
    }
}
