namespace Tessaly.Cases;

/// <summary>What the player can do to an object of a scene.</summary>
public static class Gestures
{
    /// <summary>A tap that plays only flourishes, such as a scene's replays and wishes, merely answers; any other tap takes a step.</summary>
    public static Node OnTap(this Node node, Action call)
    {
        var tap = node.Solid().Add(new OnClickEvent { targetEvent = call.Invoke });
        if (call.GetInvocationList().All(part => part.Target is Flourish)) GestureCue.MerelyAnswers(tap);
        return node;
    }

    /// <summary>A tap that only answers, such as a wiggle or a "not yet", and takes no step: a thing that wants another gesture still cues it.</summary>
    public static Node Answers(this Node node, Action call)
    {
        node.OnTap(call);
        GestureCue.MerelyAnswers(node.Components.OfType<OnClickEvent>().Last());
        return node;
    }

    /// <summary>
    /// Has a click cue a gesture that the wiring cannot see for itself, such as turning the room over, shaking it or a count of
    /// clicks, beside the thing that it works, while <paramref name="on"/> holds; ahead of whatever else the thing answers to.
    /// Clicks on <paramref name="alike"/>, such as the looks of a switch that swap at each click, count as clicks on the thing.
    /// </summary>
    public static Node Cues(this Node node, GestureCue.Look look, Func<bool> on, params Node[] alike)
    {
        GestureCue.Wants(node.Solid(), () => on() ? look : null, first: true, alike);
        return node;
    }

    /// <summary>
    /// Keeps a character's wish bubble out of sight until the character is first clicked in a visit, and then pops it up, so that a
    /// scene shows only the wish or two that matter first and no click on a character is wasted.
    /// </summary>
    public static Node WishOnClick(this Node who, Node bubble)
    {
        var look = bubble.Get<SpriteView>();
        look.Enabled = false;
        return who.Answers(() =>
        {
            if (look.Enabled) return;
            look.Enabled = true;
            bubble.LocalScale = new(0.2f);
            bubble.ScaleTo(1, 0.35f, ease: Ease.OutBack);
        });
    }

    /// <summary>
    /// Answers a tap with a small "not yet" while <paramref name="ready"/> does not hold: for a thing whose step the script holds back.
    /// A thing whose gestures are all switched off, or an item that its prop conditions hold back, does so without this.
    /// </summary>
    public static Node NotYetUntil(this Node node, Func<bool> ready) => node.Answers(() =>
    {
        if (!ready()) NotYet.Answer(node);
    });

    /// <summary>It hops a little at a first tap and twice as high at a second in time, which asks for the quicker second tap.</summary>
    public static Node OnDoubleTap(this Node node, Action call)
    {
        if (node.Find<Hop>() is null) node.Add(new Hop());
        var taps = node.Solid().Add(new OnDoubleClickEvent { targetEvent = call.Invoke });
        GestureCue.Wants(node, () => taps.Running ? GestureCue.Look.DoubleTap : null);
        return node;
    }

    /// <summary>It strains while it is held, the harder the nearer the hold is to its end.</summary>
    public static Node OnHold(this Node node, float seconds, Action call)
    {
        var hold = node.Solid().Add(new OnHoldingDownEvent { target_time = seconds, targetEvent = call.Invoke });
        GestureCue.Wants(node, () => hold.Running && hold.Progress < 1 ? GestureCue.Look.Holding(hold) : null);
        return node.With(new Strain(hold));
    }

    /// <summary>Reports the button going down on it, and coming up again.</summary>
    public static Node OnPress(this Node node, Action down, Action up) => node.SlidesUpTo(node, down, up);

    /// <summary>It sways along the way it wants to go as soon as it is touched.</summary>
    public static Node OnSwipe(this Node node, SwipeEnum direction, Action call, SwipeEnum? or = null, bool twoFingers = false)
    {
        Sway.Add(node, direction, or ?? direction);
        var swipe = node.Solid().Add(new OnSwipeEvent { swipe_type = direction, swipe_type2 = or ?? direction, multi_touch_flag = twoFingers, targetEvent = call.Invoke });
        var (way, otherWay) = (Way(direction), or is { } second && second != direction ? Way(second) : default);
        GestureCue.Wants(node, () => swipe.Running ? GestureCue.Look.Drag(way, otherWay, twoFingers) : null);
        return node;
    }

    /// <summary>Lets each of its swipes count at this share of the usual length: for a thing whose own size makes a full swipe feel too long.</summary>
    public static Node Reaching(this Node node, float share)
    {
        foreach (var swipe in node.Components.OfType<OnSwipeEvent>()) swipe.Reach = share;
        return node;
    }

    public static Node OnAnySwipe(this Node node, Action call) =>
        node.OnSwipe(SwipeEnum.Left, call, or: SwipeEnum.Right).OnSwipe(SwipeEnum.Up, call, or: SwipeEnum.Down);

    public static Node OnPinch(this Node node, Action call, float scale = 1.2f, Node? grows = null) =>
        node.Solid().With(new PinchTargetEvent { targetEvent = call.Invoke, target_pinch_scale = scale, target_tr = grows });

    public static Node OnOverlap(this Node node, Node other, Action enter, Action? exit = null) =>
        node.Zone().With(new OnTriggerEvent { trigger_target_name = other.Zone().Name, enter_event = enter.Invoke, exit_event = Link(exit) });

    /// <param name="node">The thing to drag.</param>
    /// <param name="target">What it has to overlap when it is let go.</param>
    /// <param name="call">The step that the drop takes.</param>
    /// <param name="when">It springs home unless this holds.</param>
    /// <param name="tune">Sets the drag's other events and flags.</param>
    public static Node DropOn(this Node node, Node target, Action? call, Func<bool>? when = null, Action<DraggableTrigerEvent>? tune = null)
    {
        var drag = node.Solid().Add(new DraggableTrigerEvent { trigger_target_name = target.Zone().Name, targetEvent = Link(call), IsReady = when });
        tune?.Invoke(drag);
        GestureCue.Wants(node, () => drag.Running ? GestureCue.Look.Drag(target.Place - node.Place) : null);
        return node.Lifts();
    }

    public static Node DragAlong(this Node node, Node[] checkpoints, Action call)
    {
        var drag = node.Solid().Add(new DraggableTriggerMovePath { path_objs = [.. checkpoints.Select(Setup.Zone)], targetEvent = call.Invoke });
        // The way to the first checkpoint that lies a little off, the path's first stretch.
        GestureCue.Wants(node, () => drag.Running
            ? GestureCue.Look.Drag(checkpoints.Select(point => point.Place - node.Place).FirstOrDefault(way => way.Length() > 0.3f, checkpoints[^1].Place - node.Place))
            : null);
        return node.Lifts();
    }

    /// <summary>Makes it a cover to drag off an item, which cannot be tapped while the two overlap.</summary>
    public static Node Covering(this Node node, Node item)
    {
        var tap = item.Get<OnClickEvent>();
        item.Remove(tap);
        var covered = item.Add(new OnClickEventCover { targetEvent = tap.targetEvent, discover_flag = true });
        var drag = node.Solid().Add(new DraggableCoverItem { target_event = covered, trigger_target_name = item.Name });
        // Off the item, whichever way that is from its middle; straight up off an item right under it.
        GestureCue.Wants(node, () => drag.Running ? GestureCue.Look.Drag(node.Place - item.Place is var off && off.Length() > 0.1f ? off : Vector2.UnitY) : null);
        return node.Lifts();
    }

    // A click on a thing to drag lifts it a little, to say that it wants picking up.
    static Node Lifts(this Node node) => node.Find<Lift>() is null ? node.With(new Lift()) : node;

    /// <summary>A slider from where it stands (value 0) sideways to <paramref name="end"/> (value 1), sloping if that is higher or lower.</summary>
    public static Node SlidesTo(this Node node, Node end, Action? full = null, Action? empty = null)
    {
        var slide = node.Solid().Add(new HorizontalMove
        {
            minX = node.Place.X,
            maxX = end.Place.X,
            minY = node.Place.Y,
            maxY = end.Place.Y,
            fill_max_event = Link(full),
            fill_min_event = Link(empty),
        });
        // Towards whichever end lies further from where it stands now.
        var (from, to) = (new Vector2(slide.minX, slide.minY), new Vector2(slide.maxX, slide.maxY));
        if (Vector2.Distance(from, to) > 0.05f)
            GestureCue.Wants(node, () => slide.Running
                ? GestureCue.Look.Drag(Vector2.Distance(node.Place, from) < Vector2.Distance(node.Place, to) ? to - from : from - to)
                : null);
        return node;
    }

    /// <summary>Moves between its own height and that of <paramref name="end"/>, which may as well be below it.</summary>
    public static Node SlidesUpTo(this Node node, Node end, Action? down = null, Action? up = null)
    {
        var slide = node.Solid().Add(new VerticalMove
        {
            minY = Math.Min(node.Place.Y, end.Place.Y),
            maxY = Math.Max(node.Place.Y, end.Place.Y),
            down_event = Link(down),
            up_event = Link(up),
        });
        // A mere press, such as a button's, has nowhere to slide to.
        if (slide.maxY - slide.minY > 0.05f)
            GestureCue.Wants(node, () => slide.Running
                ? GestureCue.Look.Drag(node.Place.Y < (slide.minY + slide.maxY) / 2 ? Vector2.UnitY : -Vector2.UnitY)
                : null);
        return node;
    }

    static Vector2 Way(SwipeEnum direction) => direction switch
    {
        SwipeEnum.Left => -Vector2.UnitX,
        SwipeEnum.Right => Vector2.UnitX,
        SwipeEnum.Up => Vector2.UnitY,
        SwipeEnum.Down => -Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    static LinkEvent? Link(Action? call) => call is null ? null : call.Invoke;
}
