/*
 * Checks case 19's answers to repeated or partial gestures: flicks of the switch, taps on the
 * cocoon, knocks on the web and tips of the room. Most tests compare sizes, colours or places over
 * time, since the movement comes before any change of state. Where a step can be taken, they also
 * read prop_state[99] or look for the thing it reveals.
 */
namespace Tessaly.Tests;

public sealed class Case19Tests : IDisposable
{
    readonly Player player = Player.InCase(19);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_flick_of_the_switch_draws_the_feelers_further_out_until_the_moth_comes()
    {
        player.Wait(1);
        var feelers = player.Visible("moth-feelers")!;
        var sizes = new List<float> { feelers.LocalScale.X };
        for (var flick = 0; flick < 4; flick++)
        {
            // The switch has a separate node for each look, so even flicks click the off one and
            // odd flicks the on one.
            player.Click(player.TouchPoint(player.Visible(flick % 2 == 0 ? "switch-off" : "switch-on")!)!.Value);
            player.Wait(0.6f);
            sizes.Add(feelers.LocalScale.X);
        }
        // Five sizes make four neighbouring pairs, and the feelers must grow by more than 0.05 in
        // each.
        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.True(pair.Second > pair.First + 0.05f, $"{pair.First} then {pair.Second}"));
    }

    [Fact]
    public void The_wrapped_key_shakes_its_head_and_the_spider_only_peeps_out()
    {
        player.Wait(1);
        var (cocoon, spider) = (player.Visible("cocoon")!, player.Visible("spider")!.Get<SpriteView>());
        var (rest, furthest, peeped) = (cocoon.LocalPosition, 0f, 0f);
        // Both peaks are kept at each step, as the key's shake and the spider's peep are over by
        // the time of the last checks.
        player.Stepped += () => (furthest, peeped) = (MathF.Max(furthest, Vector3.Distance(rest, cocoon.LocalPosition)), MathF.Max(peeped, spider.Colour.A));
        var at = player.TouchPoint(cocoon)!.Value;
        for (var tap = 0; tap < 10; tap++)
        {
            player.Click(at);
            player.Wait(0.1f);
        }
        Assert.True(furthest > 0.03f);
        Assert.True(peeped > 0.5f, $"the spider showed {peeped}");
        player.Wait(2);
        Assert.Equal(0, player.Record.prop_state[99]);
        // The spider must fade out fully, and ten quick taps on the key must not count as knocks
        // that coax her.
        Assert.Equal(0, spider.Colour.A);
    }

    /// <summary>
    /// Three knocks are too few. Four work at 0.6 or 1.2 seconds apart, but not at 2.5, where the
    /// spider draws back between them.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f, false)]
    [InlineData(4, 0.6f, true)]
    [InlineData(4, 1.2f, true)]
    [InlineData(4, 2.5f, false)]
    public void Each_knock_on_the_web_brings_the_spider_a_step_further_out(int knocks, float apart, bool coaxed)
    {
        player.Wait(1);
        var spider = player.Visible("spider")!.Get<SpriteView>();
        var at = player.TouchAt("web");
        var seen = new List<float>();
        for (var knock = 0; knock < knocks; knock++)
        {
            player.Click(at);
            player.Wait(0.1f);
            seen.Add(spider.Colour.A);
            // The 0.1 seconds spent before the sample is taken off here, so the knocks are exactly
            // the given time apart: 0.1 and then 1.1 for 1.2.
            player.Wait(apart - 0.1f);
        }
        // The steady rise is asked for only when the knocks come close together; at 2.5 seconds
        // apart they need not build on each other.
        if (apart < 1.5f) Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second > pair.First + 0.2f, $"{pair.First} then {pair.Second}"));
        player.Wait(4);
        Assert.Equal(coaxed ? 1 : 0, player.Record.prop_state[99]);
    }

    [Fact]
    public void The_cat_statue_edges_along_as_the_room_tips_and_rolls_aside_at_a_full_tilt()
    {
        player.Wait(1);
        var statue = player.Visible("statue")!;
        var rest = statue.LocalPosition.X;
        var (left, before) = (0f, 0f);
        // Counts movement towards smaller X as positive and keeps the furthest, because the statue
        // is back before the first check.
        player.Stepped += () => left = MathF.Max(left, rest - statue.LocalPosition.X);
        // A short tip moves it, and it comes back to its very place.
        player.Hit(Key.Left, 0.08f);
        player.Wait(1.5f);
        Assert.InRange(left, 0.02f, 0.3f);
        Assert.Equal(rest, statue.LocalPosition.X);
        Assert.Null(player.Visible("vampire"));

        // Held for 1.5 seconds against 0.08 before, the same key must carry the statue more than 1
        // away and leave it there.
        player.Hit(Key.Left, 1.5f);
        player.Wait(2);
        Assert.True(rest - statue.LocalPosition.X > 1, $"{rest} to {statue.LocalPosition.X}");
        Assert.NotNull(player.Visible("vampire"));
    }

    // The little gourds beside the pumpkin and the tea table look as if they might do something.
    [Theory]
    [InlineData("gourds")]
    [InlineData("tea-table")]
    public void What_looks_as_if_it_would_move_answers_a_click(string name)
    {
        player.Wait(1);
        var node = player.Visible(name)!;
        var (angle, furthest) = (node.LocalAngle, 0f);
        player.Stepped += () => furthest = MathF.Max(furthest, MathF.Abs(Angles.Between(angle, node.LocalAngle)));
        player.Click(player.TouchPoint(node)!.Value);
        player.Wait(1);
        Assert.True(furthest > 1, $"turned by {furthest}");
    }
}
