using System.Runtime.CompilerServices;

namespace Tessaly.Play;

/// <summary>
/// Marks a panel that opens over the whole scene, such as a close-up or a game cabinet. While it is shown it covers the found
/// stars of everything outside it, as it covers the things themselves; the stars of what lies inside it stay in view.
/// </summary>
public sealed class SceneCover : Component
{
    // The covers shown on each stage, so that asking whether one is over a thing, as a cue does on every frame of a hold, does not
    // walk the whole scene.
    static readonly ConditionalWeakTable<Stage, List<SceneCover>> shown = [];

    List<SceneCover>? among;

    /// <summary>Whether a cover is shown over <paramref name="node"/>: one in its scene that it does not lie within.</summary>
    public static bool IsOver(Node node)
    {
        if (!shown.TryGetValue(node.Stage, out var covers)) return false;
        foreach (var cover in covers)
            if (!node.IsWithin(cover.Node) && Root(cover.Node) == Root(node)) return true;
        return false;
    }

    protected override void OnEnable()
    {
        (among = shown.GetOrCreateValue(Stage)).Add(this);
        Cover();
    }

    protected override void OnDisable()
    {
        among?.Remove(this);
        among = null;
        Cover();
    }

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
