/*
 * Checks the components that fade or move things by themselves: sprite and panel fades, the ant
 * and the flier. Each test attaches one to a node, lets simulated time pass and samples opacity,
 * place or state at moments chosen just before, halfway through or just after a phase. The
 * tolerances on the halfway samples allow for a frame or two of difference. Several tests run the
 * effect twice, since what it leaves behind must not spoil the next showing.
 */
namespace Tessaly.Tests;

public sealed class EffectTests : SmallScene
{
    [Fact]
    public void A_fade_in_waits_then_rises_and_starts_over_when_enabled_again()
    {
        var (view, fade) = (new SpriteView(null), new SpriteFadeIn { delay = 0.5f, target_time = 1 });
        Put("ghost", default, view, fade);
        Host.Wait(0.45f);
        Assert.Equal(0, view.Alpha);
        Host.Wait(0.55f);
        Assert.Equal(0.5, view.Alpha, 0.04);

        fade.Enabled = false;
        fade.Enabled = true;
        Host.Wait(1);
        // One second after being enabled again the fade is half done, so the delay was served
        // afresh; a fade that merely went on would be at 1 by now.
        Assert.Equal(0.5, view.Alpha, 0.04);
        Host.Wait(1);
        Assert.Equal(1, view.Alpha);
    }

    [Fact]
    public void A_fade_out_drifts_with_its_companions_then_hides_back_home_ready_to_replay()
    {
        SpriteView view = new(null) { Colour = new(1, 0, 0) }, companion = new(null);
        var node = Put("smoke", new(1, 1, 0), view, new SpriteFadeOut { mySp = view, other_sps = [companion], delay = 1, moveupSpeed = 1 });
        // The second round passes only if hiding has put back the delay, the opacity and the
        // place.
        for (var showing = 0; showing < 2; showing++)
        {
            node.Show();
            Host.Wait(1.5f);
            Assert.Equal(0.5, view.Alpha, 0.04);
            Assert.Equal(view.Colour, companion.Colour);
            // The drift waits for the delay as the fade does: 1.5 s less 1 s at speed 1 lifts the
            // node by 0.5.
            AssertNear(new(1, 1.5f), node.Place, within: 0.04f);
            Host.Wait(0.6f);
            Assert.False(node.Active);
            AssertNear(new(1, 1), node.Place);
        }
    }

    [Fact]
    public void A_fade_out_can_hide_without_fading_or_destroy_even_when_cut_short()
    {
        var kept = Put("kept", default, new SpriteView(null), new SpriteFadeOut { onlyDeactive = true });
        var faded = Put("faded", default, new SpriteView(null), new SpriteFadeOut { destroyFlag = true });
        var cut = Put("cut", default, new SpriteView(null), new SpriteFadeOut { destroyFlag = true, delay = 9 });
        // Disabled long before its delay of 9 s is over, this one must still be destroyed rather
        // than left behind.
        cut.Disable<SpriteFadeOut>();
        Host.Wait(1.1f);
        Assert.Equal((false, 1, true, true), (kept.Active, kept.Get<SpriteView>().Alpha, faded.Destroyed, cut.Destroyed));
    }

    [Fact]
    public void A_panel_that_fades_out_keeps_the_place_the_layout_gave_it_meanwhile()
    {
        var alert = Element(default, new(100), new Anchor(new(0, 1)), new OpacityGroup { Alpha = 0 }, new FadeOutCanvasGroupMe { delay = 2 });
        // The anchor holds the panel at the top edge, which the resize puts at 1400 / 2 = 700.
        // Going back to a place noted before the resize would undo the layout's work.
        Stage.Resize(1920, 1400);
        Host.Wait(1.95f);
        Assert.Equal(1, alert.Get<OpacityGroup>().Alpha);
        Host.Wait(1.15f);
        Assert.False(alert.Active);
        AssertNear(new(0, 700), alert.LocalPosition.XY);
    }

    [Fact]
    public void The_ant_wraps_stops_and_restarts_from_its_starting_point()
    {
        var ant = Put("ant", default).Add(new AntLoopMove());
        Host.Wait(1.18f);
        ant.StopMove();
        // This second would show up any movement that outlasts the stop.
        Host.Wait(1);
        AssertNear(new(12.6f, -4.5f), ant.Node.Place);
        ant.StartMove();
        Host.Wait(0.5f);
        AssertNear(new(13.1f, -4.5f), ant.Node.Place);
    }

    [Fact]
    public void The_flier_keeps_to_its_area_and_speed_and_faces_its_way_until_stopped()
    {
        var flier = new RandomFlyInScreen { left_top_tr = Put("a", new(1, 3, 0)), right_bot_tr = Put("b", new(4, 1, 0)), target_speed = 3 };
        var node = Put("fly", new(2, 2, -1), flier);
        var view = node.Add(new Node()).Add(new SpriteView(null));
        float flown = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            // The flip is read before the step, so the sprite must already face the way it is
            // about to move.
            var (from, flipped) = (node.Place, view.FlipX);
            Host.Step();
            flown += Vector2.Distance(from, node.Place);
            Assert.True(new Rect(new(1, 1), new(4, 3)).Contains(node.Place));
            if (from != node.Place) Assert.Equal(node.Place.X < from.X, flipped);
        }
        // At speed 3, 600 frames make 10 seconds and at most 30 units; the lower limit leaves 2
        // units for distance lost at turns.
        Assert.InRange(flown, 28, 30);

        flier.StopMove();
        var rest = node.Place;
        Host.Wait(1);
        Assert.Equal(new(rest, -1), node.Position);
    }
}
