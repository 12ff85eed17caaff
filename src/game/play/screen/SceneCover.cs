namespace Tessaly.Play;

/// <summary>
/// Marks a panel that opens over the whole scene, such as a close-up or a game cabinet. While it is shown it covers the found
/// stars of everything outside it, as it covers the things themselves; the stars of what lies inside it stay in view.
/// </summary>
public sealed class SceneCover : Component
{
    protected override void OnEnable() => Cover();

    protected override void OnDisable() => Cover();

    // A mark shown or popped later keeps what this gives its star and glint, so a find made under a cover stays covered too.
    void Cover()
    {
        var all = Root(Node).Subtree().ToArray();
        var open = all.Where(node => node.Find<SceneCover>() is { } cover && cover.Enabled && node.Live).ToArray();
        foreach (var mark in all.Where(node => node.Find<FoundMark>() is not null))
        {
            var covered = open.Any(cover => !mark.IsWithin(cover));
            foreach (var part in mark.Children) part.Active = !covered;
        }
    }

    static Node Root(Node node) => node.Parent is { } parent ? Root(parent) : node;
}
