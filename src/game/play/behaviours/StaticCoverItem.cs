namespace Tessaly.Play;

/// <summary>Keeps a covered object from being tapped while an object of a given name overlaps this one.</summary>
public class StaticCoverItem : Component
{
    public required OnClickEventCover target_event;
    public string trigger_target_name = "";

    protected override void OnOverlapBegin(HitBox other) => Report(other, uncovered: false);

    protected override void OnOverlapEnd(HitBox other) => Report(other, uncovered: true);

    void Report(HitBox other, bool uncovered)
    {
        if (other.Node.Name == trigger_target_name) target_event.discover_flag = uncovered;
    }
}
