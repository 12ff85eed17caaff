/*
 * Checks which overlaps are reported between boxes and which box is found at a point. Feeler
 * writes "+" or "-" and the other node to Heard as an overlap begins or ends. The first test runs
 * a table of changes on one pair of boxes, each starting from the state that the row before left.
 */
namespace Tessaly.Tests;

public sealed class PhysicsTests : SmallScene
{
    sealed class Feeler(List<string> heard) : Component
    {
        protected override void OnOverlapBegin(HitBox other) => heard.Add($"+{other.Node}");
        protected override void OnOverlapEnd(HitBox other) => heard.Add($"-{other.Node}");
    }

    [Fact]
    public void Overlaps_begin_and_end_as_boxes_move_appear_and_go()
    {
        Put("feeler", default, Box(), new Feeler(Heard));
        var other = Put("other", new(5, 0, 0), Box(zone: true));
        (Action Change, string Heard)[] steps =
        [
            (() => other.Place = new(1.9f, 0), "+other"),
            (() => Stage.Root.Insert(0, other), ""),
            (() => other.Place = new(2.1f, 0), "-other"),
            (() => other.LocalScale = new(2), "+other"),
            (other.Hide, "-other"),
            (other.Show, "+other"),
            (other.Destroy, "-other"),
        ];
        // The boxes meet at a distance of 1.9 and not at 2.1, so each reaches about 1 from its
        // centre. Doubling one makes the reach about 3, and they meet at 2.1 too.
        foreach (var (change, heard) in steps)
        {
            change();
            // With two steps, an event wrongly repeated in the second frame would be heard as
            // well.
            Host.Step(2);
            AssertHeard(heard);
        }
    }

    [Fact]
    public void A_point_finds_the_frontmost_box_by_its_true_shape_and_passes_over_zones()
    {
        Put("front", new(0, 0, -1), Box()).LocalAngle = 45;
        Put("back", default, Box());
        Put("zone", new(0, 0, -2), Box(10, zone: true));

        Assert.Equal("front", Stage.Physics.At(default)?.Node.Name);
        // This point is about 1.27 from the centre. The front box, turned by 45 degrees, has its
        // side there at about 1, so the point misses it but still hits the upright box behind.
        Assert.Equal("back", Stage.Physics.At(new(0.9f, 0.9f))?.Node.Name);
        Assert.Null(Stage.Physics.At(new(3, 0)));
    }
}
