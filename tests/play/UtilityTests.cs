/*
 * Covers small components that act by themselves or on a simple gesture: switches, timers,
 * animation watchers, camera movement, dials, the joystick, Korean particles and the star show.
 * Most tests put a component into the small scene, let the host's clock run or drag across it, and
 * compare its state and the words in Heard. AssertHeard also empties that list, so later rounds
 * count afresh. The dial and clock tests share Turn, which drags around the centre of the scene.
 */
namespace Tessaly.Tests;

public sealed class UtilityTests : SmallScene
{
    [Fact]
    public void Showing_and_hiding_an_object_sets_off_its_switches()
    {
        Node first = Put("first", default), second = Put("second", default);
        first.Active = second.Active = false;
        // Putting the node into the scene already counts as showing it: the first object lights up
        // and "on" is heard. The second waits until the node is hidden.
        var node = Put("switch", default,
            new ActiveOtherOn { targetObj = first }, new DeactiveTimeOtherOn { targetObj = second },
            new EnablePlayEvent { targetEvent = Says("on") }, new OnClickDownHide(), new DestroyMe());
        Assert.Equal((true, false), (first.Active, second.Active));
        // This puts a frame between showing and hiding. Below, the node is shown and hidden with
        // no frame between, and then the second object stays dark.
        Host.Step();
        // The tap is far from the node, which has no box at all; OnClickDownHide answers to a
        // press anywhere.
        Tap(new(5, 5));
        Assert.Equal((false, true), (node.Active, second.Active));

        second.Hide();
        node.Show();
        node.Hide();
        // The node is hidden by now, and its timed destruction must come all the same.
        Host.Wait(3);
        AssertHeard("on on");
        Assert.Equal((true, false), (node.Destroyed, second.Active));
    }

    [Fact]
    public void Timers_show_the_time_left_and_fire_once_for_each_enabling()
    {
        var click = Element(default, default, new Picture(), new AutoClickTimer { target_timer = 3, targetEvent = Says("click") });
        var cool = Element(default, default, new Picture(), new CoolTimeHide { targetCooltime = 2, type_num = CoolTimeHide.Fades, hide_event = Says("hide") });
        for (var round = 0; round < 2; round++)
        {
            click.Active = cool.Active = true;
            Host.Wait(1.5f);
            // After 1.5 seconds, half of the three remains as fill, and 0.5 of the two, a quarter,
            // as alpha. By 4.5 seconds both have fired, the shorter one first.
            Assert.Equal(0.5, click.Get<Picture>().Fill, 0.01);
            Assert.Equal(0.25, cool.Get<Picture>().Alpha, 0.01);
            Host.Wait(3);
            AssertHeard("hide click");
            // Only the click timer is hidden by hand. The cooldown has hidden itself, so setting
            // Active in the next round enables both anew.
            click.Hide();
        }
    }

    [Fact]
    public void Animation_watchers_act_at_the_end_state()
    {
        // Builds a new animator for each caller: "go" lasts a second and passes to END, so nothing
        // has happened at 0.9 seconds and both watchers have acted by 1.9.
        static Animator Ending() => new Animator().Add("go", new Motion().Wait(1).Then("END")).Add("END", new Motion());
        Put("told", default, Ending(), new AnimStopEvent { targetEvent = Says("end") });
        var hidden = Put("hidden", default, Ending(), new AnimStopHide());
        Host.Wait(0.9f);
        Assert.True(hidden.Active && Heard.Count == 0);
        Host.Wait(1);
        AssertHeard("end");
        Assert.False(hidden.Active);
    }

    /// <summary>
    /// The first picture seen is number 1, as the animation steps on as soon as it is shown. Going
    /// back and forth does not repeat the end pictures; otherwise 3 is followed by 0.
    /// </summary>
    [Theory]
    [InlineData(true, "1 2 3 2 1 0 1")]
    [InlineData(false, "1 2 3 0 1 2 3")]
    public void Frames_change_every_fifth_of_a_second(bool pingpong, string frames)
    {
        var picture = Element(default, default, new Picture(), new SpriteAnim { targetSprites = Sprites[..4], pingpong_flag = pingpong }).Get<Picture>();
        for (var i = 0; i < 7; i++)
        {
            Heard.Add($"{Array.IndexOf(Sprites, picture.Sprite)}");
            Host.Wait(0.2f);
        }
        AssertHeard(frames);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(3)]
    public void The_zoom_settles_near_the_size_asked_for(float size)
    {
        var zoom = Put("camera", default).Add(new CameraZoom());
        zoom.SetOrthoSize(size);
        Host.Wait(1);
        // The zoom stops once it is within about a tenth of the size, so the margin is just above
        // that; orthoFlag falls when it is done.
        Assert.Equal(size, Stage.Camera.Size, 0.101);
        Assert.False(zoom.orthoFlag);
    }

    [Fact]
    public void Panning_and_zooming_keep_the_view_in_its_box()
    {
        Put("camera", default, new PanZoom { cameraBounds = Put("box", default).Add(Box(40, zone: true)) });
        // Dragging to the left pulls the scene along, so the camera moves right by the same two
        // units.
        Drag(default, new Vector2(-2, 0));
        AssertNear(new(2, 0), Stage.Camera.Position);
        // This drag would carry the view far outside. The box is 40 wide around the centre, so the
        // view's right and lower edges stop at 20 and -20.
        Drag(default, new Vector2(-50, 50));
        AssertNear(new(20, -20), new(Stage.Camera.View.Max.X, Stage.Camera.View.Min.Y));

        Controls.TouchDown(1, new(900, 500));
        Controls.TouchDown(2, new(1000, 500));
        Controls.TouchMove(2, new(1100, 500));
        Host.Step(3);
        Assert.Equal(5.85, Stage.Camera.Size, 0.01);
        Controls.TurnWheel(9);
        Host.Step();
        Assert.Equal(3.6f, Stage.Camera.Size);
    }

    [Fact]
    public void A_dial_gears_its_hour_hand_across_the_wrap_and_fires_only_on_target()
    {
        var hour = Put("hour", default);
        hour.Angle = 100;
        var dial = Put("dial", default, Box(4), new RotateObjectTowards { hour_hand = hour, target_ro = 90, targetEvent = Says("set") });
        // Turning back by 200 takes the dial from 0 to 160 by way of 360. The hour hand moves a
        // twelfth of that, from 100 to about 83.3, and must not jump at the wrap.
        Turn(from: 40, by: -200);
        Assert.Equal(160, dial.Angle, 0.1);
        Assert.Equal(100 - 200 / 12.0, hour.Angle, 0.5);
        AssertHeard("");
        // Another 65 back brings the dial to about 95, which is near enough to the target of 90 to
        // fire.
        Turn(from: 0, by: -65);
        AssertHeard("set");
    }

    [Fact]
    public void A_clock_reports_each_hour_wound_on_or_back()
    {
        Put("clock", default, Box(4), new RotateObjectTowards2
        {
            hour_hand = Put("hour", default),
            light_anim = Put("light", default).Add(new Animator(new Motion())),
            hour_later_event = Says("later"),
            hour_ago_event = Says("ago"),
        });
        // A full turn makes an hour: 800 degrees clockwise hold two, and 400 the other way hold
        // one. Negative angles run clockwise and count as later.
        Turn(from: 0, by: -800);
        Turn(from: 0, by: 400);
        AssertHeard("later later ago");
    }

    [Fact]
    public void The_joystick_follows_within_its_radius_snaps_and_springs_back()
    {
        var fisher = Put("fisher", default).Add(new Animator(new Motion()));
        // The background is 200 wide, so the handle may go 100 from its centre.
        var background = new Node { Size = new(200) };
        var pad = new JoystickPad { fisherAnim = fisher, background = background, handle = background.Add(new Node()), snapY = true };
        Element(default, new(300), new Picture(), pad).Add(background);
        Host.Step();

        Press(default);
        Point(new(4, -3));
        // The pointer is at (4, -3), whose direction is (0.8, -0.6). snapY turns the -0.6 into a
        // full -1, while the handle itself stays at 100 along the true direction, (80, -60).
        AssertNear(new(0.8f, -1), pad.Direction);
        AssertNear(new(80, -60), pad.handle.LocalPosition.XY);
        Assert.True(fisher.Bool("isControl"));
        Release();
        Assert.Equal((Vector2.Zero, false), (pad.Direction, fisher.Bool("isControl")));
    }

    /// <summary>
    /// The form depends on whether the word ends in a consonant: 열쇠 does not and takes 를, 집 does
    /// and takes 이 and 으로부터. Latin words are judged too, and a pair that does not directly follow
    /// the word stays as written.
    /// </summary>
    [Theory]
    [InlineData("{0}을/를 찾았다", "열쇠", "열쇠를 찾았다")]
    [InlineData("{0}이/가 {0}으로부터/로부터", "집", "집이 집으로부터")]
    [InlineData("{0}은/는요", "Pip", "Pip은요")]
    [InlineData("{0}도 이/가", "열쇠", "열쇠도 이/가")]
    public void Korean_particles_fit_the_word_before_them(string format, string word, string text) => Assert.Equal(text, Eulrlega.FormatK(format, word));

    [Fact]
    public void The_star_show_replaces_its_effect_and_lights_as_many_stars_as_the_level()
    {
        // Serves as a template that builds a new tree at each call. The tag marks it as an effect,
        // and its three stars are lit one after another at 0.2 seconds apart.
        static Node Stars()
        {
            var root = new Node { Tag = vfxController.EffectTag };
            root.Add(new starFxController { starFX = [root.Add(new Node()), root.Add(new Node()), root.Add(new Node())], delay = 0.2f });
            return root;
        }
        var show = Put("show", default).Add(new vfxController { starTemplates = [[Stars]], backgroundTemplates = [] });
        show.ChangedBgFx(0);
        show.ChangedLevel(2);
        Host.Wait(2);
        // Besides the show itself, a single child of the root may remain after the two changes, so
        // no earlier effect is left behind.
        Assert.Equal([true, true, false], Assert.Single(Stage.Root.Children, node => node != show.Node).Children.Select(star => star.Active));
    }

    /// <summary>
    /// Drags along the unit circle in steps of five degrees, so the angle between two points is
    /// never ambiguous. Positive is anticlockwise. The division drops a remainder, so by should be
    /// a multiple of 5: -65 makes 13 points, the last at from - 65.
    /// </summary>
    void Turn(int from, int by)
    {
        static Vector2 Rim(int degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
        Drag(Rim(from), [.. Enumerable.Range(1, Math.Abs(by) / 5).Select(step => Rim(from + 5 * step * Math.Sign(by)))]);
    }
}
