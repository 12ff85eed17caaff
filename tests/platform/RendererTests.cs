/*
 * Checks that the renderer repaints no more than what changed and still ends with the picture a
 * full repaint would give. The constructor builds two sprites and a panel with a caption, then
 * steps and paints once, so each test starts from a finished picture. Host.Paint returns the areas
 * it painted, and Host.Screen.Pixels holds the result. Tests compare a patched picture with the
 * one painted after Renderer.Invalidate, which makes the next paint cover everything.
 */
namespace Tessaly.Tests;

// One of its tests counts the thread's allocations, which another test's game beside it can spoil.
[Collection(Alone.Name)]
public sealed class RendererTests : SmallScene
{
    readonly Node mover, other, panel, caption;

    public RendererTests()
    {
        other = Put("other", new(0.4f, 0.2f, 1), new SpriteView(Sprites[0].Fitted(500)), Box());
        mover = Put("mover", default, new SpriteView(Sprites[1].Fitted(150)), Box());
        panel = Element(new(150, 0), new(300, 120), new OpacityGroup(), new Clipper(), new Picture(Sprites[2]), new Button());
        caption = panel.Add(Make("caption", default, new Label("Tessaly")));
        caption.Size = new(280, 100);
        // This first paint covers the whole screen. Without it, the tests would count that as part
        // of their own changes.
        Host.Step();
        Host.Paint();
    }

    [Fact]
    public void A_still_frame_paints_nothing_and_a_small_move_only_its_surroundings()
    {
        Host.Step();
        Assert.True(Host.Paint().IsEmpty);

        mover.Place = new(0.1f, 0);
        var area = Assert.Single(Host.Paint().ToArray());
        // World (0, 0) is the middle of the screen, pixel (960, 540). The area has to cover both
        // where the sprite was and where it is now, and stay under 150 pixels each way.
        Assert.True(area.Contains(new(960, 540)) && area.Size is { X: < 150, Y: < 150 }, $"Painted {area}.");
    }

    [Fact]
    public void Painting_what_changed_gives_the_same_picture_as_painting_everything()
    {
        Action[] changes =
        [
            () => mover.Place = new(0.513f, 0.277f),
            () => mover.LocalAngle = 30,
            () => other.LocalScale = new(1.2f),
            () => mover.Place = new(-0.7f, 0.1f),
            () => mover.LocalPosition = new(-0.7f, 0.1f, 2),
            () => other.Get<SpriteView>().FlipX = true,
            () => other.Get<SpriteView>().Colour = new(1, 0.5f, 0.5f, 0.5f),
            () => caption.Get<Label>().Text = "Pip",
            () => caption.LocalPosition = new(140, 0, 0),
            () => panel.Get<OpacityGroup>().Alpha = 0.5f,
            () => panel.Get<Picture>().Fill = 0.4f,
            () => Stage.Camera.Background = Colour.Black,
            () => Hold(Key.Left, 0.5f),
            () => mover.Place = new(3, 3),
            () => Host.Wait(1),
            panel.Hide,
            other.Destroy,
            () => Stage.Resize(800, 600),
        ];
        // The changes pile up: each is made on the scene that those before it left, so moving or
        // removing one can alter what a later one shows.
        foreach (var (index, change) in changes.Index())
        {
            var before = Host.Screen.Pixels.ToArray();
            change();
            Host.Paint();
            // A copy, since the full repaint below writes over the screen's own pixels.
            var patched = Host.Screen.Pixels.ToArray();
            Stage.Renderer.Invalidate();
            Host.Paint();
            // A change that altered no pixel would make the comparison below pass without proving
            // anything.
            Assert.False(patched.AsSpan().SequenceEqual(before), $"Change {index} does not show.");
            Assert.True(Host.Screen.Pixels.SequenceEqual(patched), $"Change {index} left stale pixels.");
        }
    }

    [Fact]
    public void Things_changing_side_by_side_are_painted_apart_once_each()
    {
        panel.Get<OpacityGroup>().Alpha = 0.5f;
        mover.Place = new(2.8f, 0);
        Host.Paint();
        // Two small changes in one frame, with the sprites far enough apart that one box around
        // both would be mostly empty space.
        other.LocalScale = new(1.02f);
        mover.Place = new(2.8f, 0.3f);
        var areas = Host.Paint().ToArray();
        var patched = Host.Screen.Pixels.ToArray();
        Stage.Renderer.Invalidate();
        Host.Paint();

        var box = areas.Aggregate((one, other) => one.Union(other));
        // If the renderer had merged the changes into one box, the sum of the areas would equal
        // that box and this would fail.
        Assert.True(areas.Sum(area => area.Size.X * area.Size.Y) < box.Size.X * box.Size.Y, $"Painted {string.Join(", ", areas)}.");
        // No two areas share a pixel, so nothing is painted twice in one pass.
        Assert.DoesNotContain(areas.Index(), one => areas.Index().Any(other => other.Index != one.Index && other.Item.Overlaps(one.Item)));
        Assert.True(Host.Screen.Pixels.SequenceEqual(patched));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_sprite_turned_by_a_hair_looks_as_it_does_upright(float alpha)
    {
        other.Get<SpriteView>().Alpha = alpha;
        Host.Paint();
        var upright = Host.Screen.Pixels.ToArray();
        other.LocalAngle = 0.02f;
        Host.Paint();

        // Upright it is snapped to whole pixels, so edges may differ; what lies between them may not.
        var differing = upright.Zip(Host.Screen.Pixels.ToArray()).Count(pair => Math.Abs(pair.First - pair.Second) > 3);
        // Counts bytes, not pixels, that differ by more than 3. At four bytes to a pixel, 30,000
        // of them is 7,500 pixels if each byte differs. The lower bound of 1 shows that the tiny
        // turn did change the picture.
        Assert.InRange(differing, 1, 30_000);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_even_while_things_move()
    {
        mover.Add(new Animator(new Motion().Shift(0.5f, 0, 0.2f).And.Fade(0.5f, 0.2f).Shift(0, 0, 0.2f).And.Fade(1, 0.2f).Looping()));
        other.MoveToX(0.2f, time: 100);
        Press(panel.Place);
        // A run that is not counted, so that what is allocated once, such as buffers that grow or
        // code compiled on first use, is over before the measuring starts.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var i = 0; i < 60; i++)
            {
                Host.Step();
                Host.Paint();
            }
        }
    }

    [Fact]
    public void Missing_content_is_named()
    {
        // A missing id is named when it is looked up in a sheet that exists, a missing sheet by
        // its path when it is loaded.
        Assert.Contains("no-such-cat", Assert.Throws<MissingContentException>(() => Sheet.Load("art/furniture.svg")["no-such-cat"]).Message);
        Assert.Contains("art/nowhere.svg", Assert.Throws<MissingContentException>(() => Sheet.Load("art/nowhere.svg")).Message);
        Assert.Contains("silence", Assert.Throws<MissingContentException>(() => new Sound("silence").Length).Message);
    }
}
