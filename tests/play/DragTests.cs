/*
 * Drives the draggable, cover, slider and lever components with a simulated pointer. Each test
 * puts nodes in a small scene, plays the hand with calls such as Press, Point and Drag, then
 * checks the events heard, in order, and where things come to rest. Boxes made as zones are the
 * places a dragged object can be dropped on or led through. Covers and triggers take notice of
 * contact as frames run, so their tests step the host before they look.
 */
namespace Tessaly.Tests;

public sealed class DragTests : SmallScene
{
    static readonly Vector3 Home = new(-5, 0, 2);

    /// <summary>
    /// Letting go over the zone named "lock" brings the drop event in place of the up event, while
    /// the zone at 9 has another name and counts as empty ground. Sending the key home after a good
    /// drop also takes it out of the lock, hence the closing "out" in the second row.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, "down in drop", 5)]
    [InlineData(5, true, false, "down in drop out", -5)]
    [InlineData(9, false, false, "down up", -5)]
    [InlineData(9, false, true, "down up", 9)]
    public void A_drop_counts_only_on_its_target(float dropAt, bool alwaysHome, bool neverHome, string heard, float endsAt)
    {
        Put("lock", new(5, 0, 0), Box(zone: true));
        Put("other", new(9, 0, 0), Box(zone: true));
        var key = Put("key", Home, Box(1), new DraggableTrigerEvent
        {
            trigger_target_name = "lock",
            force_ori_pos_flag = alwaysHome,
            no_ori_pos_flag = neverHome,
            downEvent = Says("down"),
            in_hoverEvent = Says("in"),
            out_hoverEvent = Says("out"),
            targetEvent = Says("drop"),
            upEvent = Says("up"),
        });

        Press(Home.XY);
        Assert.Equal(new(1.2f), key.LocalScale);
        // Moved and let go between two frames, as a quick hand does.
        Controls.MoveMouse(Window(new(dropAt, 0)));
        // No frame runs between the move and the release, so "in" must still be reported ahead of
        // "drop" although no frame saw the key held over the lock.
        Controls.LeftButton(false);
        Host.Step(3);

        AssertHeard(heard);
        AssertNear(new(endsAt, 0), key.Place);
        Assert.Equal(Vector2.One, key.LocalScale);
    }

    [Fact]
    public void A_path_counts_only_when_one_drag_passes_every_checkpoint()
    {
        Vector2 a = new(0, 3), b = new(4, -3), end = new(8, 0);
        var cloth = Put("cloth", Home, Box(1), new DraggableTriggerMovePath
        {
            path_objs = [Put("a", new(a, 0), Box(zone: true)), Put("b", new(b, 0), Box(zone: true))],
            targetEvent = Says("wiped"),
        });
        // These two drags pass one checkpoint each, so they would complete the path between them
        // if progress outlived a release. The third drag takes b before a and still counts, so the
        // order is free.
        Drag(Home.XY, a, end);
        Drag(Home.XY, b, end);
        AssertHeard("");
        Assert.Equal(Home, cloth.Position);
        Drag(Home.XY, b, a, end);
        AssertHeard("wiped");
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop, "found")]
    [InlineData(DevicePlatform.Android, "")]
    public void A_cover_guards_its_item_and_on_a_phone_springs_back(DevicePlatform platform, string heard)
    {
        Host.Platform = platform;
        // The flag starts true, so only the rug keeps the first tap from being heard. After the
        // drag it lies at 6 on a desktop, but is back over the item on Android.
        var item = Put("item", new(0, 0, 1), Box(4)).Add(new OnClickEventCover { discover_flag = true, targetEvent = Says("found") });
        Put("rug", default, Box(), new DraggableCoverItem { target_event = item, trigger_target_name = "item" });
        Vector2 edge = new(1.5f, 0);
        Host.Step();
        Tap(edge);
        AssertHeard("");
        Drag(default, new Vector2(6, 0));
        Tap(edge);
        AssertHeard(heard);
    }

    [Fact]
    public void Triggers_and_fixed_covers_heed_only_the_object_they_name()
    {
        var item = new OnClickEventCover { discover_flag = true };
        Put("spot", default, Box(), item,
            new StaticCoverItem { target_event = item, trigger_target_name = "cat" },
            new OnTriggerEvent { trigger_target_name = "cat", enter_event = Says("enter"), exit_event = Says("exit") });
        // The dog lies on the spot too and stays there, so the item comes free only if the cover
        // disregards it.
        Put("dog", default, Box());
        var cat = Put("cat", default, Box());
        Host.Step();
        Assert.False(item.discover_flag);
        cat.Hide();
        Host.Step();
        Assert.True(item.discover_flag);
        AssertHeard("enter exit");
    }

    [Theory]
    [InlineData(9, 1, 2, "full")]
    [InlineData(2.4f, 0.6f, 1, "")]
    [InlineData(-9, 0, 0, "empty")]
    public void A_slider_follows_its_slope_and_reports_where_it_is_let_go(float to, float value, int frame, string heard)
    {
        var view = new SpriteView(null);
        var handle = Put("handle", default, Box(), new HorizontalMove
        {
            maxX = 4,
            maxY = 2,
            target_sp = view,
            value_sp = Sprites[..3],
            fill_max_event = Says("full"),
            fill_min_event = Says("empty"),
        });
        // The grip is 0.5 to the right of the handle's centre and must stay so: let go at 2.9, the
        // handle rests at X 2.4, which is 2.4 / 4 = 0.6 of the way, and so at Y 1.2. The detour to
        // 9 reaches the full end in every row, yet only the place of release may be reported.
        Drag(new(0.5f, 0), new(9, 0), new(to + 0.5f, 0));
        AssertHeard(heard);
        AssertNear(new Vector2(4, 2) * value, handle.Place);
        Assert.Equal(Sprites[frame], view.Sprite);
    }

    [Fact]
    public void A_blind_stays_where_it_is_left_within_its_limits()
    {
        var blind = Put("blind", default, Box(), new VerticalMove { minY = -1, maxY = 2, down_event = Says("down"), up_event = Says("up") });
        Drag(default, new Vector2(3, 5));
        // The pointer moves on after the release, which must no longer carry the blind along.
        Point(default);
        AssertHeard("down up");
        AssertNear(new(0, 2), blind.Place);
    }

    [Fact]
    public void A_lever_turns_its_target_springs_back_and_reports_the_top_once()
    {
        var wheel = Put("wheel", default);
        var lever = Put("lever", default, Box(), new Onside_lay_case10 { maxY = 2, ro_target_tr = wheel, min_Ro = 10, max_Ro = 70, max_event = Says("top") });
        for (var pull = 0; pull < 2; pull++)
        {
            Press(default);
            Point(new(0, 1));
            // Half the travel gives half the span of 70 - 10 degrees, counted from the wheel's
            // rest at 0: 30, not the 40 that counting from min_Ro would give.
            Assert.Equal(30, wheel.Angle, 0.1);
            Point(new(0, 5));
            Release();
            Assert.Equal((0, 0), (lever.Place.Y, wheel.Angle));
        }
        AssertHeard("top");
    }
}
