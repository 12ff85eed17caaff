namespace Tessaly.Cases;

/// <summary>What the player can do to an object of a scene.</summary>
public static class Gestures
{
    public static Node OnTap(this Node node, Action call) => node.Solid().With(new OnClickEvent { targetEvent = call.Invoke });

    /// <summary>
    /// Keeps a character's wish bubble out of sight until the character is first clicked in a visit, and then pops it up, so that a
    /// scene shows only the wish or two that matter first and no click on a character is wasted.
    /// </summary>
    public static Node WishOnClick(this Node who, Node bubble)
    {
        var look = bubble.Get<SpriteView>();
        look.Enabled = false;
        return who.OnTap(() =>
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
    public static Node NotYetUntil(this Node node, Func<bool> ready) => node.OnTap(() =>
    {
        if (!ready()) NotYet.Answer(node);
    });

    /// <summary>It hops a little at a first tap and twice as high at a second in time, which asks for the quicker second tap.</summary>
    public static Node OnDoubleTap(this Node node, Action call)
    {
        if (node.Find<Hop>() is null) node.Add(new Hop());
        return node.Solid().With(new OnDoubleClickEvent { targetEvent = call.Invoke });
    }

    /// <summary>It strains while it is held, the harder the nearer the hold is to its end.</summary>
    public static Node OnHold(this Node node, float seconds, Action call) =>
        node.With(new Strain(node.Solid().Add(new OnHoldingDownEvent { target_time = seconds, targetEvent = call.Invoke })));

    /// <summary>Reports the button going down on it, and coming up again.</summary>
    public static Node OnPress(this Node node, Action down, Action up) => node.SlidesUpTo(node, down, up);

    /// <summary>It sways along the way it wants to go as soon as it is touched.</summary>
    public static Node OnSwipe(this Node node, SwipeEnum direction, Action call, SwipeEnum? or = null, bool twoFingers = false)
    {
        Sway.Add(node, direction, or ?? direction);
        return node.Solid().With(new OnSwipeEvent { swipe_type = direction, swipe_type2 = or ?? direction, multi_touch_flag = twoFingers, targetEvent = call.Invoke });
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
        return node.Lifts();
    }

    public static Node DragAlong(this Node node, Node[] checkpoints, Action call) =>
        node.Solid().With(new DraggableTriggerMovePath { path_objs = [.. checkpoints.Select(Setup.Zone)], targetEvent = call.Invoke }).Lifts();

    /// <summary>Makes it a cover to drag off an item, which cannot be tapped while the two overlap.</summary>
    public static Node Covering(this Node node, Node item)
    {
        var tap = item.Get<OnClickEvent>();
        item.Remove(tap);
        var covered = item.Add(new OnClickEventCover { targetEvent = tap.targetEvent, discover_flag = true });
        return node.Solid().With(new DraggableCoverItem { target_event = covered, trigger_target_name = item.Name }).Lifts();
    }

    // A click on a thing to drag lifts it a little, to say that it wants picking up.
    static Node Lifts(this Node node) => node.Find<Lift>() is null ? node.With(new Lift()) : node;

    /// <summary>A slider from where it stands (value 0) sideways to <paramref name="end"/> (value 1), sloping if that is higher or lower.</summary>
    public static Node SlidesTo(this Node node, Node end, Action? full = null, Action? empty = null) => node.Solid().With(new HorizontalMove
    {
        minX = node.Place.X,
        maxX = end.Place.X,
        minY = node.Place.Y,
        maxY = end.Place.Y,
        fill_max_event = Link(full),
        fill_min_event = Link(empty),
    });

    /// <summary>Moves between its own height and that of <paramref name="end"/>, which may as well be below it.</summary>
    public static Node SlidesUpTo(this Node node, Node end, Action? down = null, Action? up = null) => node.Solid().With(new VerticalMove
    {
        minY = Math.Min(node.Place.Y, end.Place.Y),
        maxY = Math.Max(node.Place.Y, end.Place.Y),
        down_event = Link(down),
        up_event = Link(up),
    });

    static LinkEvent? Link(Action? call) => call is null ? null : call.Invoke;
}
