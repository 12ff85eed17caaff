/*
 * Checks on a small built scene that a tappable thing which cannot be used yet shakes when tapped,
 * and that it stops doing so once it works. Each test adds nodes to the stage and measures them
 * with Shake, which taps a node and steps the host for a second.
 */
namespace Tessaly.Tests;

public sealed class NotYetTests : SmallScene
{
    [Fact]
    public void A_thing_whose_gestures_are_off_shakes_its_head_until_they_are_on_and_a_mere_cover_keeps_still()
    {
        var waiting = Stage.Root.Add(new Node("waiting") { LocalPosition = new(-3, 0, 0), Size = new(200) }).OnTap(Notes("tapped")).Off<OnClickEvent>();
        var cover = Stage.Root.Add(new Node("cover") { LocalPosition = new(3, 0, 0), Size = new(200) }).Solid();

        Assert.True(Shake(waiting) > 0.03f);
        Assert.Equal(new(-3, 0, 0), waiting.LocalPosition);
        Assert.Equal(0, Shake(cover));
        // The shake must not let the tap through to the handler that is switched off.
        AssertHeard("");

        waiting.Enable<OnClickEvent>();
        Assert.Equal(0, Shake(waiting));
        AssertHeard("tapped");
    }

    [Fact]
    public void A_thing_that_the_script_holds_back_shakes_its_head_until_it_is_ready()
    {
        var ready = false;
        // The lambda reads the variable itself, so setting it later is enough to end the shaking.
        var console = Stage.Root.Add(new Node("console") { Size = new(200) }).NotYetUntil(() => ready);
        Assert.True(Shake(console) > 0.03f);
        ready = true;
        Assert.Equal(0, Shake(console));
    }

    // The furthest it moved from where it stood, in the second after a tap.
    float Shake(Node node)
    {
        var rest = node.LocalPosition;
        var furthest = 0f;
        // The local position serves as the tap position, which holds only for nodes placed
        // directly under the root, as here.
        Tap(new(rest.X, rest.Y));
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(rest, node.LocalPosition));
        }
        return furthest;
    }
}
