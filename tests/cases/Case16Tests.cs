/*
 * Checks how the things in case 16 answer touches: which gestures only move them and which take a
 * step. Brief movements are caught by handlers on player.Stepped that keep the furthest value
 * reached, because a look after the wait could come when the thing is back at rest. Several tests
 * call the script's prop and item methods directly to reach a later state, then use real clicks,
 * holds and drags for the part under test.
 */
namespace Tessaly.Tests;

public sealed class Case16Tests : IDisposable
{
    readonly Player player = Player.InCase(16);

    Case16 Script => (Case16)player.Play.RunningCase!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheJellyfishSinksBackUnlessTheTappingKeepsUp()
    {
        var coral = player.TouchPoint(Script.sanho_obj)!.Value;
        var jellyfish = Script.Item(139);
        var rest = jellyfish.Place.Y;

        player.Click(coral);
        player.Wait(0.2f);
        Assert.True(jellyfish.Place.Y > rest + 0.2f);
        player.Wait(3);
        // One tap lifts it by more than 0.2, and three seconds without another bring it back to
        // its rest height.
        Assert.Equal(rest, jellyfish.Place.Y, tolerance: 0.02f);

        // Eight taps 0.4 seconds apart leave it too little time to sink between them, so the lifts
        // add up until the item can be found.
        for (var taps = 0; taps < 8; taps++)
        {
            player.Click(coral);
            player.Wait(0.4f);
        }
        Assert.True(Fairness.CanBeFound(player, 139));
    }

    [Fact]
    public void ThePearlIsInTheLureInTheSameSaveThatFindsIt()
    {
        Script.prop_88_0();
        Script.item_click(137);

        // Nothing waits between the find and the relaunch, so the found item and the state of prop
        // 89 must both be in the save already.
        using var relaunched = player.Relaunch();
        Assert.Equal(PlayerData.Found, relaunched.Record.item_state[137]);
        Assert.Equal(1, relaunched.Record.prop_state[89]);
    }

    [Fact]
    public void A_lit_lamps_beam_leans_the_head_at_a_touch_and_aims_the_lamp_at_a_push()
    {
        player.Wait(1);
        var (lamp, beam) = (player.Visible("left-lamp")!, player.Visible("left-beam")!);
        // The beam takes no touch until its lamp has been lit, and again none once the lamp has
        // been aimed.
        Assert.Null(player.TouchPoint(beam));
        player.Click(player.TouchPoint(lamp)!.Value);
        player.Wait(1.5f);

        // Leaning towards the stage turns the left lamp clockwise, below the angle at which it rests.
        var (rest, lean) = (lamp.Angle, 0f);
        // Keeps the largest signed turn from rest, so a lean the wrong way leaves it at 0 and
        // fails the test.
        player.Stepped += () => lean = MathF.Max(lean, Angles.Between(lamp.Angle, rest));
        var at = player.TouchPoint(beam)!.Value;
        player.Click(at);
        player.Wait(0.5f);
        Assert.True(lean > 8, $"leaned {lean} degrees");

        // A push of 300 pixels to the right has to leave the lamp at -30, where the click before
        // only leaned it for a moment.
        player.Drag(at, at + new Vector2(300, 0));
        player.Wait(1);
        Assert.Equal(0, Angles.Between(lamp.Angle, -30), tolerance: 0.5f);
        Assert.Null(player.TouchPoint(beam));
    }

    [Fact]
    public void The_lure_warms_while_it_is_held_and_cools_when_let_go()
    {
        Script.prop_88_0();
        Script.item_click(137);
        player.Wait(2);
        var pearl = player.Visible("dull-pearl")!;
        var at = player.TouchPoint(pearl)!.Value;

        // Warmth is read from the blue part of the pearl's colour, which falls as it warms;
        // warmest therefore keeps the minimum.
        float Blue() => pearl.Get<SpriteView>().Colour.B;
        var warmest = 1f;
        player.Stepped += () => warmest = MathF.Min(warmest, Blue());
        player.Hold(at, 0.5f);
        Assert.True(warmest < 0.7f, $"blue fell only to {warmest}");
        player.Wait(1.2f);
        // Half a second of holding warms the lure but must not take its step, so prop 89 stays at
        // 1.
        Assert.Equal(1, player.Record.prop_state[89]);
        Assert.True(Blue() > 0.8f, $"still {Blue()} a moment after");
    }

    // The bell, the plank hanging by one nail, the porthole's cover, the eyes on the dark stage and the lure's empty tip all look as if
    // they would do something.
    [Theory]
    [InlineData("bell")]
    [InlineData("loose-plank")]
    [InlineData("shut-cover")]
    [InlineData("stage-eyes")]
    [InlineData("lure")]
    [InlineData("back-row")]
    public void What_looks_as_if_it_would_move_answers_a_click(string name)
    {
        player.Wait(1);
        var node = player.Visible(name)!;
        var (place, angle, furthest) = (node.LocalPosition, node.LocalAngle, 0f);
        // Adds the shift times 100 to the turn, so either can pass the limit of 3: a shift of 0.02
        // with a turn of 1.5 gives 3.5.
        player.Stepped += () => furthest = MathF.Max(furthest, Vector3.Distance(place, node.LocalPosition) * 100 + MathF.Abs(Angles.Between(angle, node.LocalAngle)));
        player.Click(player.TouchPoint(node)!.Value);
        player.Wait(1);
        Assert.True(furthest > 3, $"moved by {furthest}");
    }

    [Fact]
    public void The_octopus_on_the_porthole_sags_down_at_a_click_and_comes_off_at_a_pull_down()
    {
        // These four calls open the way to the glass; the click on it then brings the octopus,
        // with prop 85 at 2.
        Script.prop_85_0_click();
        Script.prop_85_1_click();
        Script.prop_85_0_swipe();
        Script.prop_85_1_swipe();
        player.Wait(3);
        player.Click(player.TouchAt("glass"));
        player.Wait(3);
        var octopus = player.Visible("stuck-octopus")!;
        // It clings to the porthole, and stays there while it strains.
        Assert.True(Vector2.Distance(octopus.Place, player.Visible("porthole")!.Place) < 1, $"at {octopus.Place}");
        var (rest, lowest) = (octopus.Place.Y, 0f);
        player.Stepped += () => lowest = MathF.Max(lowest, rest - octopus.Place.Y);
        var at = player.TouchPoint(octopus)!.Value;
        player.Click(at);
        player.Wait(1);
        Assert.True(lowest > 0.15f, $"sagged by {lowest}");
        Assert.Equal(2, player.Record.prop_state[85]);

        // Window Y grows downwards, so adding 200 pulls the octopus down, which takes prop 85 from
        // 2 to 3.
        player.Drag(at, at + new Vector2(0, 200));
        player.Wait(1);
        Assert.Equal(3, player.Record.prop_state[85]);
        Assert.True(Fairness.CanBeFound(player, 142));
    }
}
