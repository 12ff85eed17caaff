/*
 * Plays shipped cases through a Player and checks what a touch makes things do: move and settle,
 * lift, hop, spark or reveal a wish. A test opens a case by index, waits a second, finds nodes by
 * name and turns them into touch points. Brief movements are caught by handlers on Player.Stepped,
 * which have to be attached before the gesture because they run while Click, Hold, Drag and Wait
 * advance the game. The assertions then compare the collected peaks with the resting values read
 * beforehand.
 */
namespace Tessaly.Tests;

/// <summary>What the wiring gives every case: each gesture shows itself at a touch, and what cannot be worked yet says so.</summary>
public sealed class InvitationTests
{
    public enum Gesture { Click, QuickClicks, Hold, ShortSwipe }

    /// <summary>
    /// Picks the one number that is sampled: X position, Y position or, for Size, the X scale
    /// alone.
    /// </summary>
    public enum Measure { Across, Up, Size }

    [Theory]
    [InlineData(7, "bulb", Gesture.Click, Measure.Across)] // a swipe wanted: it sways sideways
    [InlineData(18, "chest", Gesture.Hold, Measure.Size)] // a hold wanted: it strains
    [InlineData(7, "bin-upright", Gesture.QuickClicks, Measure.Size)] // quick clicks wanted: it swells with them
    [InlineData(12, "hatchling", Gesture.Click, Measure.Across)] // an item that its prop conditions hold back
    [InlineData(4, "knob", Gesture.Click, Measure.Across)] // a slider: it jolts along its slot
    [InlineData(11, "woman", Gesture.Click, Measure.Across)] // a slider: she sways to her side
    [InlineData(8, "sandbag", Gesture.ShortSwipe, Measure.Up)] // a swipe too short: it follows, and springs back
    [InlineData(7, "power-pack", Gesture.Click, Measure.Up)] // a drag wanted: it lifts
    public void A_touch_is_answered_and_the_thing_comes_back_exactly_to_rest(int index, string name, Gesture gesture, Measure measure)
    {
        using var player = Player.InCase(index);
        player.Wait(1);
        var node = player.Visible(name)!;
        float Now() => measure switch { Measure.Across => node.LocalPosition.X, Measure.Up => node.LocalPosition.Y, _ => node.LocalScale.X };
        var (rest, samples) = (Now(), new List<float>());
        // Attached before the gesture, so the samples cover both the gesture and the waits after
        // it. Distances are absolute, so a sway to either side counts the same.
        player.Stepped += () => samples.Add(MathF.Abs(Now() - rest));
        var at = player.TouchPoint(node)!.Value;

        switch (gesture)
        {
            case Gesture.Click:
                player.Click(at);
                break;
            case Gesture.QuickClicks:
                player.Click(at);
                player.Wait(0.1f);
                player.Click(at);
                break;
            case Gesture.Hold:
                // The hold has to yield well over eleven steps, because samples[10] is the
                // eleventh and stands for the early strain. The last sample but one stands for the
                // late strain, so the check does not hang on the gesture's final step.
                player.Hold(at, 0.8f);
                // The strain grows as the hold goes on.
                Assert.True(samples[^2] > 2 * samples[10], $"{samples[10]} early in the hold, {samples[^2]} late");
                break;
            case Gesture.ShortSwipe:
                // Too short by a third: it follows the finger the way it wants to go, still held there when the finger stops.
                var stroke = measure == Measure.Up ? new Vector2(0, -85) : new Vector2(85, 0);
                // The end point is given twice, so the second leg keeps the finger still on the
                // glass. A thing that sprang back as soon as the finger stopped would fail the
                // next assertion.
                player.Drag([at, at + stroke, at + stroke]);
                Assert.True(samples[^2] > 0.15f, $"{samples[^2]} along the way while held");
                break;
        }

        player.Wait(0.3f);
        // The peak must be big enough to notice and small enough not to look like a real move: a
        // sway of 0.02 fails, and so does one of 0.4.
        Assert.InRange(samples.Max(), 0.03f, 0.3f);
        player.Wait(5);
        // Compared without tolerance, so the movement has to put back the very value it started
        // from. Ending merely close to it would let repeated touches add up to a drift.
        Assert.Equal(rest, Now());
        // The answer to a touch must not count as solving anything, so each item of the case is
        // still unfound.
        Assert.All(Records.Cases[index].items, item => Assert.Equal(0, player.Record.item_state[item]));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(200, false)] // carried off and sprung home: it was picked up already
    public void A_click_on_a_thing_to_drag_lifts_it_over_its_spreading_shadow(float carried, bool lifts)
    {
        using var player = Player.InCase(7);
        player.Wait(1);
        var pack = player.Visible("power-pack")!;
        var rest = pack.LocalPosition;
        // These start values make a shadow that never appears count as not spreading: widest stays
        // 0 and cannot exceed 1.3 times float.MaxValue.
        var (highest, narrowest, widest) = (0f, float.MaxValue, 0f);
        player.Stepped += () =>
        {
            // The height is noted before the early return, so a lift without a shadow would still
            // be seen.
            highest = MathF.Max(highest, pack.LocalPosition.Y - rest.Y);
            if (player.Visible("lift shadow") is not { } shadow) return;
            (narrowest, widest) = (MathF.Min(narrowest, shadow.LocalScale.X), MathF.Max(widest, shadow.LocalScale.X));
        };
        var at = player.TouchPoint(pack)!.Value;
        // With carried at 0 both points are the same and the drag amounts to a click. With 200 the
        // pack really travels, so its own height must stay within 0.1 of rest the whole way.
        player.Drag([at, at + new Vector2(carried, 0)], framesPerLeg: 2);

        player.Wait(1);
        Assert.Equal(lifts, highest > 0.1f);
        // Spreading means that the widest shadow seen beats the narrowest by over 30 percent, for
        // example 1.0 growing to 1.4.
        Assert.Equal(lifts, widest > 1.3f * narrowest);
        Assert.Equal(rest, pack.LocalPosition);
        Assert.Null(player.Visible("lift shadow"));
    }

    [Fact]
    public void A_double_tap_thing_hops_at_one_tap_and_twice_as_high_at_a_second_in_time()
    {
        using var player = Player.InCase(8);
        player.Wait(1);
        var hat = player.Visible("magic-hat")!;
        var rest = hat.LocalPosition.Y;
        var peak = 0f;
        // While the hat is not live its position is ignored and the step counts as no rise.
        player.Stepped += () => peak = MathF.Max(peak, hat.Live ? hat.LocalPosition.Y - rest : 0);
        var at = player.TouchPoint(hat)!.Value;
        // Clears the peak, so each call returns only the rise of its own tap. The wait also sets
        // how long after this tap the next one comes, which decides whether that one counts as a
        // second tap.
        float Hop(float after)
        {
            peak = 0;
            player.Click(at);
            player.Wait(after);
            return peak;
        }

        // Taps a second and more apart are two first taps, and nothing comes out of the hat.
        var first = Hop(1.2f);
        Assert.InRange(first, 0.08f, 0.16f);
        Assert.Equal(rest, hat.LocalPosition.Y);
        // This tap comes 1.2 seconds after the first, so it must hop like a first tap. It waits
        // only 0.2 seconds, which leaves the following tap in time to be its second.
        var again = Hop(0.2f);
        Assert.Null(player.Visible("giraffe"));
        Assert.InRange(again, 0.9f * first, 1.1f * first);

        var second = Hop(0.5f);
        // If the first hop rose 0.10, this one must rise between 0.17 and 0.23.
        Assert.InRange(second, 1.7f * first, 2.3f * first);
        Assert.NotNull(player.Visible("giraffe"));
    }

    [Fact]
    public void Quick_clicks_light_sparks_that_fade_slowly()
    {
        using var player = Player.InCase(7);
        player.Wait(1);
        var bin = player.Visible("bin-upright")!;
        var at = player.TouchPoint(bin)!.Value;
        // Sparks are counted by their alpha, so those that exist but are fully faded do not count
        // as lit.
        int Lit() => bin.Subtree().Count(node => node.Name.StartsWith("quick-click spark") && node.Get<SpriteView>().Alpha > 0);
        Assert.Equal(0, Lit());
        for (var i = 0; i < 2; i++)
        {
            player.Click(at);
            player.Wait(0.1f);
        }

        var lit = Lit();
        // Two clicks must light at least two sparks. A second later at least one still glows and
        // none has been added, and after eight more seconds all are out.
        Assert.InRange(lit, 2, 6);
        player.Wait(1);
        Assert.InRange(Lit(), 1, lit);
        player.Wait(8);
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void A_working_tap_gets_no_not_yet()
    {
        using var player = Player.InCase(0);
        player.Wait(1);
        var drawer = player.Visible("drawer")!;
        var rest = drawer.LocalPosition;
        // Asserted at each step rather than once at the end, because a sway that had already
        // returned to rest would otherwise go unnoticed.
        player.Stepped += () => Assert.Equal(rest, drawer.LocalPosition);
        player.Click(player.TouchPoint(drawer)!.Value);
        player.Wait(0.5f);
    }

    [Theory]
    [MemberData(nameof(CaseTests.Cases), MemberType = typeof(CaseTests))]
    public void No_case_opens_with_more_than_two_wishes_in_view(int index)
    {
        using var player = Player.InCase(index);
        player.Wait(1);
        // Find can come back without a SpriteView, and the pattern turns down both that and a
        // disabled one, so only wishes that are drawn are counted.
        var wishes = player.Play.RunningCase!.Node.Subtree().Where(node => node.Live && node.Name.EndsWith("wish") && node.Find<SpriteView>() is { Enabled: true });
        Assert.InRange(wishes.Count(), 0, 2);
    }

    [Fact]
    public void A_wish_kept_back_shows_at_its_characters_first_click_and_stays()
    {
        using var player = Player.InCase(9);
        player.Wait(1);
        // Searched for in the whole subtree because the wish is still switched off here. Single
        // also fails the test if the name is missing or occurs twice.
        var wish = player.Play.RunningCase!.Node.Subtree().Single(node => node.Name == "sword-wish").Get<SpriteView>();
        Assert.False(wish.Enabled);

        player.Click(At(player, "knight"));
        player.Wait(0.5f);
        Assert.True(wish.Running);
        // Half a second after the click the wish must have reached its full size exactly.
        Assert.Equal(Vector2.One, wish.Node.LocalScale);
        // A second click must not toggle the wish away, and the longer wait would reveal one that
        // hides itself after a while.
        player.Click(At(player, "knight"));
        player.Wait(2);
        Assert.True(wish.Running);
    }

    /// <summary>
    /// Looks the thing up afresh at each call, so a character that has moved since the last click
    /// is still hit.
    /// </summary>
    static Vector2 At(Player player, string name) => player.TouchPoint(player.Visible(name)!) ?? throw new InvalidOperationException($"'{name}' cannot be touched.");
}
