namespace Tessaly.Tests;

/// <summary>A plain click on a thing that wants another gesture leaves a chip beside it that shows the gesture for a while.</summary>
public sealed class GestureCueTests
{
    [Theory]
    [InlineData(0, "basket", "cue-double", 1920, 1080)]
    [InlineData(1, "gramophone", "cue-ring-slot", 1920, 1080)] // a hold: an empty ring round the fingertip
    [InlineData(1, "ladder", "cue-arrow", 2560, 1080)] // a drag upwards
    [InlineData(2, "balloon-1", "cue-double", 1440, 1080)]
    [InlineData(6, "cabinet", "cue-tilt", 1920, 1080)]
    [InlineData(1, "tea-chest", "cue-turn", 2560, 1080)]
    [InlineData(19, "statue", "cue-tilt", 1440, 1080)]
    [InlineData(7, "bin-upright", "cue-taps", 1920, 1080)] // quick clicks, shown beside the step that each click takes
    [InlineData(11, "man", "cue-arrow", 1440, 1080)] // his click only sways him: the two are dragged apart
    [InlineData(11, "woman", "cue-arrow", 2560, 1080)]
    [InlineData(16, "coral", "cue-ring-slot", 1920, 1080)] // pressed and held, with no end to count towards
    [InlineData(12, "small-frame", "cue-tilt", 1920, 1080)] // it hangs on rings, yet only tilting the room moves it
    [InlineData(1, "bowl", "cue-arrow", 1920, 1080)] // its click finds what is in it, once it is filled on its stool
    [InlineData(4, "knob", "cue-arrow", 1920, 1080)] // its click jolts it towards the flame
    [InlineData(7, "skateboard-tip", "cue-tilt", 1920, 1080)] // the joystick on it only rolls off with the room
    [InlineData(11, "helmet", "cue-arrow", 1920, 1080)]
    [InlineData(17, "swingboat", "cue-finger", 2560, 1080)] // its click wishes for two fingers, and the cue shows two
    public void A_click_shows_the_wanted_gesture_clear_of_the_controls_and_it_fades(int index, string name, string icon, int width, int height)
    {
        using var player = Player.InCase(index, width, height);
        player.Wait(1);
        var thing = player.Visible(name)!;
        var states = Records.Cases[index].items.Select(item => player.Record.item_state[item]).ToArray();
        player.Click(player.TouchPoint(thing)!.Value);
        player.Wait(0.3f);

        var cue = player.Visible("gesture cue");
        Assert.NotNull(cue);
        Assert.True(cue.IsWithin(thing));
        Assert.NotNull(cue.Subtree().FirstOrDefault(part => part.Live && part.Name == icon));
        Assert.DoesNotContain(cue.Subtree(), part => part.Find<HitBox>() is not null);
        // Every part of the chip shows the scene, clear of the item bar, the buttons and the star meter, inside the window.
        var box = Rect.Around(cue.Place, GestureCue.Size);
        foreach (var corner in new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y), box.Centre })
        {
            var at = player.Stage.Camera.ToWindow(corner);
            Assert.True(player.InPlay(at), $"{name}'s cue reaches {at}, off the play area");
            Assert.InRange(at.X, 0, width);
            Assert.InRange(at.Y, 0, height);
        }

        if (name == "ladder") Assert.Equal(90, cue.Subtree().First(part => part.Name == icon).LocalAngle, 1);
        // A two-finger swipe shows two fingertips.
        if (name == "swingboat") Assert.Equal(2, cue.Subtree().Count(part => part.Live && part.Name == icon));
        player.Wait(1.5f);
        Assert.NotNull(player.Visible("gesture cue"));
        player.Wait(1);
        Assert.Null(player.Visible("gesture cue"));
        Assert.Equal(states, Records.Cases[index].items.Select(item => player.Record.item_state[item]));
    }

    [Theory]
    [InlineData(0, "drawer")] // its click opens it
    [InlineData(16, "left-lamp")] // its click lights it, though it wants a push as well
    public void A_thing_whose_click_works_shows_no_cue(int index, string name)
    {
        using var player = Player.InCase(index);
        player.Wait(1);
        var thing = player.Visible(name)!;
        player.Click(player.TouchPoint(thing)!.Value);
        for (var i = 0; i < 30; i++, player.Step()) Assert.Null(player.Visible("gesture cue"));
    }

    [Fact]
    public void Quick_clicks_keep_their_cue_while_the_run_builds_and_lose_it_once_the_step_is_taken()
    {
        using var player = Player.InCase(19);
        player.Wait(1);
        var at = player.TouchAt("web");
        var cued = new List<bool>();
        // The spider comes out of her web a moment after the last knock; the clicks go on a little past it.
        for (var i = 0; i < 16 && player.Visible("cocoon") is not null; i++)
        {
            player.Click(at);
            player.Wait(0.15f);
            cued.Add(player.Visible("gesture cue")?.Subtree().Any(part => part.Live && part.Name == "cue-taps") == true);
        }

        Assert.Null(player.Visible("cocoon"));
        var run = cued.TakeWhile(shown => shown).Count();
        Assert.True(run >= 3, $"cued at {string.Join(",", cued)}");
        Assert.DoesNotContain(true, cued.Skip(run));
        player.Wait(0.5f);
        Assert.Null(player.Visible("gesture cue"));

        // The wall switch's two looks swap at every flick; the plate keeps one cue for both, until the switch gives.
        var flicks = new List<bool>();
        for (var i = 0; i < 6 && (player.Visible("switch-off") ?? player.Visible("switch-on")) is { } light; i++)
        {
            player.Click(player.TouchPoint(light)!.Value);
            player.Wait(0.15f);
            flicks.Add(player.Visible("gesture cue") is not null);
        }

        Assert.Equal([true, true, true, true, false], flicks);
    }

    [Fact]
    public void A_click_on_the_octopus_clinging_to_the_porthole_cues_a_pull_downwards()
    {
        using var player = Player.InCase(16);
        var script = (Case16)player.Play.RunningCase!;
        script.prop_85_0_click();
        script.prop_85_1_click();
        script.prop_85_0_swipe();
        script.prop_85_1_swipe();
        player.Wait(3);
        player.Click(player.TouchAt("glass"));
        player.Wait(3);
        // It covers the porthole that it clings to: a click anywhere on the porthole is a click on it.
        var porthole = player.Stage.Camera.ToWindow(player.Visible("porthole")!.Place);
        Assert.Equal("stuck-octopus", player.TakerAt(porthole)?.Name);
        player.Click(porthole);
        player.Wait(0.3f);
        var arrow = player.Visible("gesture cue")?.Subtree().FirstOrDefault(part => part.Live && part.Name == "cue-arrow");
        Assert.NotNull(arrow);
        Assert.Equal(-90, arrow.LocalAngle, 1);
        Assert.Equal(2, player.Record.prop_state[85]);
    }

    [Fact]
    public void The_ring_of_a_hold_fills_as_it_is_held_keeps_a_short_hold_and_goes_when_the_hold_is_done()
    {
        using var player = Player.InCase(1);
        player.Wait(1);
        var at = player.TouchAt("gramophone");
        int Lit() => player.Visible("gesture cue")?.Subtree().Count(part => part.Find<SpriteView>()?.Sprite == Sheets.Play["cue-ring-bit"]) ?? -1;
        player.Click(at);
        player.Wait(0.1f);
        Assert.Equal(0, Lit());

        // Half of the hold: about half of the ring, still shown a second after letting go.
        player.Hold(at, 0.5f);
        player.Wait(1);
        Assert.InRange(Lit(), 5, 7);
        player.Hold(at, 0.7f);
        player.Wait(0.1f);
        Assert.Null(player.Visible("gesture cue"));
    }

    [Fact]
    public void A_double_tap_in_time_leaves_no_cue_and_a_drag_shows_none_unless_only_the_keys_answer()
    {
        using var player = Player.InCase(0);
        player.Wait(1);
        var at = player.TouchAt("basket");
        player.Click(at);
        player.Wait(0.15f);
        player.Click(at);
        player.Wait(0.3f);
        Assert.Null(player.Visible("gesture cue"));

        using var attic = Player.InCase(1);
        attic.Wait(1);
        var ladder = attic.TouchPoint(attic.Visible("ladder")!)!.Value;
        attic.Drag([ladder, ladder + new Vector2(-60, 0), ladder + new Vector2(-120, 0)]);
        attic.Wait(0.3f);
        Assert.Null(attic.Visible("gesture cue"));

        // A thing that only the keys move answers a drag as it does a click: pulled at, the dodo's frame asks for the room tilted.
        using var museum = Player.InCase(12);
        museum.Wait(1);
        var frame = museum.TouchPoint(museum.Visible("small-frame")!)!.Value;
        museum.Drag([frame, frame + new Vector2(40, 0), frame + new Vector2(80, 0)]);
        museum.Wait(0.3f);
        Assert.NotNull(museum.Visible("gesture cue")?.Subtree().FirstOrDefault(part => part.Live && part.Name == "cue-tilt"));
    }
}

public sealed class GestureCueSceneTests : SmallScene
{
    [Fact]
    public void No_cue_while_the_gesture_is_off_the_script_holds_the_thing_back_or_a_close_up_covers_it()
    {
        var ready = false;
        var basket = Stage.Root.Add(new Node("basket") { LocalPosition = new(-3, 0, 0), Size = new(200) }).NotYetUntil(() => ready).OnDoubleTap(Notes("opened"));
        var shut = Stage.Root.Add(new Node("shut") { LocalPosition = new(3, 0, 0), Size = new(200) }).OnDoubleTap(Notes("shut")).Off<OnDoubleClickEvent>();
        bool Cued(Node node, Vector2 at)
        {
            Tap(at);
            Host.Wait(0.3f);
            return node.Find<GestureCue>()!.Showing is not null;
        }

        Assert.False(Cued(basket, new(-3, 0)));
        Assert.False(Cued(shut, new(3, 0)));
        ready = true;
        Host.Wait(1.2f);
        Assert.True(Cued(basket, new(-3, 0)));

        // A close-up opening over the scene takes the cue away, and a click that still reaches the thing gets none.
        var closeUp = Stage.Root.Add(new Node("close-up") { Active = false });
        closeUp.Add(new SceneCover());
        closeUp.Show();
        Host.Step();
        Assert.Null(basket.Find<GestureCue>()!.Showing);
        Host.Wait(1.2f);
        Assert.False(Cued(basket, new(-3, 0)));
        AssertHeard("");
    }
}
