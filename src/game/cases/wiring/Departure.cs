/*
 * On disable, copies the node's visible tree as bare sprites, hands the copy to the case entry's
 * node, where hiding this one cannot reach it, plays the motion there and destroys it after the
 * motion's length.
 */
namespace Tessaly.Cases;

/// <summary>When its object is hidden in play, leaves a likeness that makes its exit, so that nothing just blinks out.</summary>
sealed class Departure(Motion motion) : Component
{
    protected override void OnDisable()
    {
        // A node still live here has not been hidden, so it needs no exit.
        if (Node.FindAbove<CaseEntry>() is not { InPlay: true } entry || Node.Live) return;
        var likeness = Likeness(Node);
        (likeness.LocalPosition, likeness.LocalAngle) = (Node.Position, Angles.Between(0, Node.Angle));
        likeness.Add(new OpacityGroup());
        likeness.Add(new Animator(motion));
        entry.Node.Adopt(likeness).Get<Animator>().After(motion.Length, likeness.Destroy);
    }

    static Node Likeness(Node of)
    {
        var copy = new Node($"likeness of {of.Name}") { LocalPosition = of.LocalPosition, LocalAngle = of.LocalAngle, LocalScale = of.LocalScale };
        if (of.Find<SpriteView>() is { Enabled: true } view) copy.Add(new SpriteView(view.Sprite) { Colour = view.Colour, FlipX = view.FlipX });
        // Recurses only into active children, since a hidden one would appear in the copy.
        foreach (var child in of.Children)
            if (child.Active) copy.Add(Likeness(child));
        return copy;
    }
}
