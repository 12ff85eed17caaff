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
            player.Click(player.TouchPoint(player.Visible(flick % 2 == 0 ? "switch-off" : "switch-on")!)!.Value);
            player.Wait(0.6f);
            sizes.Add(feelers.LocalScale.X);
        }
        Assert.All(sizes.Zip(sizes.Skip(1)), pair => Assert.True(pair.Second > pair.First + 0.05f, $"{pair.First} then {pair.Second}"));
    }

    [Fact]
    public void The_wrapped_key_shakes_its_head_and_does_not_coax_the_spider()
    {
        player.Wait(1);
        var cocoon = player.Visible("cocoon")!;
        var (rest, furthest) = (cocoon.LocalPosition, 0f);
        player.Stepped += () => furthest = MathF.Max(furthest, Vector3.Distance(rest, cocoon.LocalPosition));
        var at = player.TouchPoint(cocoon)!.Value;
        for (var tap = 0; tap < 10; tap++)
        {
            player.Click(at);
            player.Wait(0.1f);
        }
        Assert.True(furthest > 0.03f);
        Assert.Equal(0, player.Record.prop_state[99]);
        Assert.Equal(0, player.Visible("spider")!.Get<SpriteView>().Colour.A);
    }

    [Fact]
    public void The_cat_statue_edges_along_as_the_room_tips_and_rolls_aside_at_a_full_tilt()
    {
        player.Wait(1);
        var statue = player.Visible("statue")!;
        var rest = statue.LocalPosition.X;
        var (left, before) = (0f, 0f);
        player.Stepped += () => left = MathF.Max(left, rest - statue.LocalPosition.X);
        // A short tip moves it, and it comes back to its very place.
        player.Hit(Key.Left, 0.08f);
        player.Wait(1.5f);
        Assert.InRange(left, 0.02f, 0.3f);
        Assert.Equal(rest, statue.LocalPosition.X);
        Assert.Null(player.Visible("vampire"));

        player.Hit(Key.Left, 1.5f);
        player.Wait(2);
        Assert.True(rest - statue.LocalPosition.X > 1, $"{rest} to {statue.LocalPosition.X}");
        Assert.NotNull(player.Visible("vampire"));
    }
}
