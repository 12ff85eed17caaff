/*
 * Checks how presses, drags, the wheel and touches turn into events on scene objects and interface
 * elements. Each test puts listeners into a small scene, and Says or Notes has them add a word to
 * Heard when they fire. AssertHeard compares the words gathered so far and starts the list afresh,
 * so consecutive checks cover only what happened between them. Input goes either through helpers
 * such as Tap and Drag or straight to Controls, where a step of the host must follow before the
 * outcome is read.
 */
namespace Tessaly.Tests;

public sealed class TouchTests : SmallScene
{
    [Fact]
    public void The_tap_that_lifts_a_cover_does_not_also_find_what_lay_beneath()
    {
        var cover = Put("cover", new(0, 0, -1), Box());
        // The event first speaks and then hides the cover, so the item lies bare while the same
        // tap is still under way.
        cover.Add(new OnClickEvent { targetEvent = Says("cover") + cover.Hide });
        Put("item", default, Box(), new OnClickEvent { targetEvent = Says("item") });
        Tap(new(3, 0));
        Tap(default);
        AssertHeard("cover");
        // A press alone is enough for the item to answer; the click does not wait for the release.
        Press(default);
        AssertHeard("item");
    }

    [Fact]
    public void A_tap_on_the_interface_does_not_reach_the_scene()
    {
        Put("item", default, Box(6), new OnClickEvent { targetEvent = Says("item") });
        // The item's box reaches well beyond the button, so the first tap lies over both and the
        // second, two units aside, over the item only.
        Element(default, new(100), new Picture(), new Button(Notes("button")));
        Tap(default);
        Tap(new(2, 0));
        AssertHeard("button item");
    }

    [Fact]
    public void A_modal_takes_all_input()
    {
        Put("prop", default, Box(6), new gyro_rigidbody2d(),
            new OnClickEvent { targetEvent = Says("tap") },
            new OnSwipeEvent { targetEvent = Says("swipe") },
            new VerticalMove { down_event = Says("grab") },
            new PinchTargetEvent { targetEvent = Says("pinch") },
            new ShakeDetect { shake_event = Says("shake") });
        Element(new(500, 0), new(100), new Picture(), new Button(Notes("button")));
        // The blocker has no size of its own, yet it must stop input everywhere, as well as keys,
        // shaking and tilting.
        var modal = Element(default, default, new Blocker());

        TryEverything();
        AssertHeard("");
        modal.Hide();
        // The same gestures again without the modal prove that the silence before was the modal's
        // doing. The words are sorted, as the order of firing does not matter here.
        TryEverything();
        Assert.Equal(["button", "grab", "pinch", "shake", "swipe", "tap", "tilt"], Heard.Order());

        void TryEverything()
        {
            // The button is placed in pixels and Tap takes scene units, hence the division.
            Tap(new(500 / Stage.Camera.PixelsPerUnit, 0));
            Drag(new(2, 0), new Vector2(-2, 0));
            Controls.TurnWheel(3);
            Hold(Key.Shake, 1);
            Hold(Key.Left, 1);
            // Tilting has no event to listen to, so it is read from the sideways gravity that the
            // held key leaves.
            if (Stage.Physics.Gravity.X != 0) Heard.Add("tilt");
        }
    }

    /// <summary>
    /// Gaps run from tap to tap. With 0.5 and 0.3 the taps fall at 0, 0.5 and 0.8 seconds, and the
    /// last two both fire. With 0.5, 0.7 and 0.4 the third falls at 1.2, too late, and does not
    /// count as a new first tap either, or the one at 1.6 would fire again.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.5f, 0.3f)]
    [InlineData(0, 1.2f)]
    [InlineData(1, 0.5f, 0.7f, 0.4f)]
    public void Double_taps_count_within_a_second_of_the_first(int fired, params float[] gaps)
    {
        Put("prop", default, Box(), new OnDoubleClickEvent { targetEvent = Says("double") });
        Tap(default);
        foreach (var gap in gaps)
        {
            // A tap itself takes two frames, which are taken off the wait so that the gap is
            // measured from one tap to the next.
            Host.Wait(gap - 2 / 60f);
            Tap(default);
        }
        Assert.Equal(fired, Heard.Count);
    }

    [Fact]
    public void Holding_adds_up_over_presses_and_fires_once()
    {
        Put("prop", default, Box(), new OnHoldingDownEvent { target_time = 1, targetEvent = Says("held") });
        Press(default);
        // Held for 0.6 seconds, then 0.3, makes 0.9 and stays silent; another 0.2 passes the
        // target of 1. The two seconds released in between neither add to the sum nor clear it.
        Host.Wait(0.6f);
        Release();
        Host.Wait(2);
        Press(default);
        Host.Wait(0.3f);
        AssertHeard("");
        Host.Wait(0.2f);
        AssertHeard("held");
        Host.Wait(2);
        AssertHeard("");
    }

    /// <summary>
    /// Distances are in window pixels. Sideways, 128 is too short and 129 counts; with 200 both
    /// right and down, the vertical direction wins. With long_flag even 384 sideways is not enough,
    /// while 271 upwards is.
    /// </summary>
    [Theory]
    [InlineData(129, 0, false, SwipeEnum.Right)]
    [InlineData(-129, 100, false, SwipeEnum.Left)]
    [InlineData(128, 0, false, SwipeEnum.None)]
    [InlineData(0, 121, false, SwipeEnum.Up)]
    [InlineData(200, -200, false, SwipeEnum.Down)]
    [InlineData(384, 0, true, SwipeEnum.None)]
    [InlineData(0, 271, true, SwipeEnum.Up)]
    public void A_swipe_has_one_direction(float right, float up, bool mustBeLong, SwipeEnum direction)
    {
        var prop = Put("prop", default, Box());
        // One listener for each direction, None included, so a movement that is too short is heard
        // as "None" and exactly one word is expected in every case.
        foreach (var way in Enum.GetValues<SwipeEnum>())
            prop.Add(new OnSwipeEvent { swipe_type = way, swipe_type2 = way, long_flag = mustBeLong, targetEvent = Says($"{way}") });
        Press(default);
        // Window heights grow downwards, so up is subtracted.
        Controls.MoveMouse(Window(default) + new Vector2(right, -up));
        Host.Step();
        Release();
        AssertHeard($"{direction}");
    }

    // Window pixels to the right of the prop's centre, where a drag turns; it is judged as any swipe, run by run.
    [Theory]
    [InlineData("Right Left Right", 150, -10, 150)]
    [InlineData("Right", 150, 110, 160)] // a shaky hand does not turn it
    [InlineData("", 100, 0, 100, 0)] // no run is long enough
    [InlineData("Left Right", -140, 0)]
    public void A_drag_that_turns_back_counts_each_run(string heard, params int[] turns)
    {
        // For 150, -10, 150 the runs are 150, 160 and 160 pixels and all count. For 150, 110, 160
        // the way back is only 40, so the drag remains one run to the right. Runs of 100 are below
        // the distance a sideways swipe needs.
        var prop = Put("prop", default, Box());
        foreach (var way in new[] { SwipeEnum.Left, SwipeEnum.Right, SwipeEnum.Up, SwipeEnum.Down })
            prop.Add(new OnSwipeEvent { swipe_type = way, swipe_type2 = way, targetEvent = Says($"{way}") });
        Press(default);
        var at = 0;
        foreach (var turn in turns)
        {
            while (at != turn)
            {
                // Moves at most 10 pixels a frame and lands exactly on the turning point, as the
                // clamp shortens the last step; otherwise the loop would never end.
                at += Math.Clamp(turn - at, -10, 10);
                Controls.MoveMouse(Window(default) + new Vector2(at, 0));
                Host.Step();
            }
        }
        Release();
        AssertHeard(heard);
    }

    [Fact]
    public void Quick_swipes_one_after_another_count_though_the_thing_swings_from_under_the_finger()
    {
        var prop = Put("prop", default, Box(1));
        void SwingAway()
        {
            Heard.Add("swipe");
            prop.LocalPosition += new Vector3(0, 3, 0);
        }
        prop.Add(new OnSwipeEvent { swipe_type = SwipeEnum.Right, swipe_type2 = SwipeEnum.Right, targetEvent = SwingAway });
        // Each swipe lifts the prop three units, far out of its one-unit box, so the second and
        // third start where it no longer is.
        for (var swipe = 0; swipe < 3; swipe++) Drag(default, new Vector2(1.5f, 0), new Vector2(3, 0));
        AssertHeard("swipe swipe swipe");

        // Somewhere else, or too late, it is a swipe on nothing.
        Drag(new(0, -3), new Vector2(1.5f, -3), new Vector2(3, -3));
        // The prop now hangs nine units up, so only the short time allowed after a swipe could
        // make the next one count, and this wait outlasts it.
        Host.Wait(1);
        Drag(default, new Vector2(1.5f, 0), new Vector2(3, 0));
        AssertHeard("");
    }

    [Fact]
    public void A_quick_swipe_must_be_quick()
    {
        Put("prop", default, Box(), new OnSwipeEvent { fast_flag = true, targetEvent = Says("swipe") });
        // Repeating the same end point keeps the button down for twelve legs without moving
        // further. The distance is that of the quick swipe below; only the time differs.
        Drag(default, [.. Enumerable.Repeat(new Vector2(-3, 0), 12)]);
        AssertHeard("");
        Drag(default, new Vector2(-3, 0));
        AssertHeard("swipe");
    }

    [Fact]
    public void A_two_finger_swipe_is_a_drag_with_the_right_button()
    {
        Put("prop", default, Box(), new OnSwipeEvent { multi_touch_flag = true, targetEvent = Says("swipe") });
        Drag(default, new Vector2(-3, 0));
        AssertHeard("");

        // The pointer is moved onto the prop before the right button goes down, so that the swipe
        // starts there.
        Controls.MoveMouse(Window(default));
        Controls.RightButton(true);
        Controls.MoveMouse(Window(new(-3, 0)));
        Controls.RightButton(false);
        Host.Step(5);
        AssertHeard("swipe");
    }

    [Fact]
    public void The_wheel_over_an_object_pinches_it_and_never_taps_it()
    {
        var target = Put("target", default);
        Put("prop", default, Box(), new PinchTargetEvent { target_tr = target, targetEvent = Says("pinch") }, new OnClickEvent { targetEvent = Says("tap") });
        (float X, float Notches, string Heard, float Scale)[] turns = [(5, 3, "", 1), (0, -1, "", 0.84f), (0, 3, "pinch", 1.2f), (0, 2, "pinch", 1.2f)];
        foreach (var (x, notches, heard, scale) in turns)
        {
            Point(new(x, 0));
            Controls.TurnWheel(notches);
            Host.Wait(0.5f);
            AssertHeard(heard);
            Assert.Equal(scale, target.LocalScale.X, 0.02);
            // The scale springs back to exactly one, so each turn starts from the same size.
            Host.Wait(1);
            Assert.Equal(Vector2.One, target.LocalScale);
        }
    }

    [Theory]
    [InlineData(1000, "")]
    [InlineData(1004, "pinch")]
    public void Two_touches_pinch_once_they_spread_far_enough(float to, string heard)
    {
        Put("prop", default, Box(4), new PinchTargetEvent { targetEvent = Says("pinch") });
        // The touches start 100 pixels apart. Spreading by 10 stays silent, and by 14 it fires.
        Controls.TouchDown(1, new(890, 540));
        Controls.TouchDown(2, new(990, 540));
        Controls.TouchMove(2, new(to, 540));
        Host.Step(3);
        AssertHeard(heard);
    }
}
