/*
 * Wires the clock tower's eight finds to the small puzzles that uncover them. Compose only
 * declares: its methods fetch drawings by id and tie taps, drops and conditions to actions from
 * Reveal, which play once a visit, or Replay, which can play again. On entry, a Reveal whose
 * puzzle is over skips to its end, so solved puzzles look solved. The methods depend on each other
 * through shared drawings and found items: WalkingCog frees the cog that Movement needs, and Cake
 * waits for the other seven finds.
 */
namespace Tessaly.Cases;

sealed class Case20Scene() : CaseScene<Case20>(20)
{
    const int Dragon = 170, Piglet = 171, Tortoise = 172, Cuckoo = 173, Anchovy = 174, Duchess = 175, Sun = 176, Pip = 177;

    /// <summary>
    /// A guest's index picks the candle: Cuckoo, at 3, lights flame-3. Pip is left out because the
    /// surprise that reveals Pip waits for all of these.
    /// </summary>
    static readonly int[] Guests = [Dragon, Piglet, Tortoise, Cuckoo, Anchovy, Duchess, Sun];

    static Sound Crumble => new("case20_crumble");
    static Sound Oink => new("case20_oink");
    static Sound WindDown => new("case20_wind_down");
    static Sound StartUp => new("case20_start_up");
    static Sound Call => new("case20_cuckoo");
    static Sound Toll => new("case20_toll");
    static Sound Ting => new("case20_ting");
    static Sound Hoist => new("case20_hoist");
    static Sound Snore => new("case20_snore");
    static Sound Sunrise => new("case20_sunrise");
    static Sound Kindle => new("case20_kindle");
    static Sound Giggle => new("case20_giggle");
    static Sound Fanfare => new("case20_fanfare");
    static Sound Hoot => new("case20_hoot");
    static Sound Coo => new("case20_coo");

    /// <summary>
    /// Entry handlers run in the order they are added, so WalkingCog must come before Movement: on
    /// a return with the cuckoo found, the first leaves the loose cog showing and the second then
    /// hides it.
    /// </summary>
    protected override void Compose()
    {
        Gargoyle();
        Balloons();
        WalkingCog();
        Movement();
        Bell();
        Windlass();
        GreatClock();
        Cake();
        Scenery();
    }

    void Gargoyle()
    {
        var wake = Reveal(Dragon, new Motion()
            .On(Art("gargoyle")).Play(Crumble).Wiggle(5, 0.4f, swings: 5).Hide()
            .On(Art("rubble").Hidden()).Show().And.On(Art("dragon")).Show().Scale(0.8f, 0).Scale(1, 0.4f, Ease.OutBack)
            .And.On(Art("rubble")).Scale(1.7f, 0.5f, Ease.Out).And.Shift(0, -0.9f, 0.5f, Ease.In).And.Fade(0, 0.5f, Ease.In).Hide());
        Art("gargoyle").Holding(Art("gargoyle-peep").Idles(new Motion().Fade(0, 0).Wait(3.4f).Fade(1, 0).Wait(0.9f)))
            .OnTap(Replay(new Motion().On(Art("gargoyle-tail")).Play(Foley.Knock).Scale(1.2f, 0.1f).Scale(1, 0.15f))).OnDoubleTap(wake);
        // The same period as the peep's cycle, 3.4 + 0.9 = 4.3 seconds.
        Art("gargoyle-tail").Twitches(every: 4.3f);
        Item(Dragon, Art("dragon")).Hidden();
    }

    void Balloons()
    {
        var piglet = Item(Piglet, Art("piglet").Holding(Art("curly-tail").Twitches(every: 2.9f, angle: 14)));
        var bunch = Art("balloons").Covering(piglet).OnTap(Replay(new Motion().Play(Oink).Wait(0.6f)));
        // Read once while wiring, before any drag, so the condition below measures how far the
        // bunch has left its drawn place.
        var mooring = bunch.Place;
        // Once the piglet shows they drift off by themselves, so that it is never in sight and yet deaf to a tap.
        When(() => Vector2.Distance(bunch.Place, mooring) > 0.5f, Reveal(Piglet, new Motion()
            .On(bunch).Set(cover => cover.Disable<DraggableCoverItem>()).MoveTo(Spot("balloons-aside"), 1.2f)
            .And.On(piglet).Set(item => item.Get<OnClickEventCover>().discover_flag = true)));
    }

    void WalkingCog()
    {
        var (walker, cog, tortoise) = (Art("walking-cog"), Art("cog").Hidden(), Art("tortoise"));
        var walk = Patrol(walker.Holding(Art("walker-feet").Idles(new Motion().Turn(7, 0.2f).Turn(-7, 0.2f))), to: Art("left-urn"));
        // Either find proves that the cog was already unloaded, since the cuckoo needs it fitted.
        // If only the cuckoo was found, skipping to the end still leaves the tortoise at its home,
        // ready to tap.
        var unload = Reveal(() => Script.Found(Tortoise) || Script.Found(Cuckoo), new Motion()
            .On(walker).Play(WindDown).Hide()
            .On(tortoise).Set(node => node.At(walker)).Show()
            .On(cog).Set(node => node.At(walker)).Show().Touchable(false).Hop(HomeOf("cog"), height: 1.6f, 0.7f).And.Turn(360, 0.7f)
            .And.On(tortoise).MoveTo(HomeOf("tortoise"), 0.7f)
            .On(cog).Play(Foley.Clink).Touchable().Set(node => node.Enable<DraggableTrigerEvent>()));
        // StopMove runs first, so tortoise and cog appear where the walker was halted. Movement
        // turns the cog's dragging off, and the last step of unload turns it on.
        walker.OnTap(walk.StopMove + unload);
        Item(Tortoise, tortoise).Hidden();
        Art("left-urn").Wobbles(Foley.Rustle, angle: 2);
        Art("right-urn").Solid();
    }

    // The walk is fixed in its parent's space, so the parent is placed and shrunk until the walk fits the parapet.
    AntLoopMove Patrol(Node walker, Node to)
    {
        // Distance wanted over distance walked: a walk of 20 units that must span 6 gives 0.3.
        // Walker and urn need different X, or the scale is 0 and 1 / scale is infinite.
        var scale = (walker.Place.X - to.Place.X) / (AntLoopMove.Start.X - AntLoopMove.EndX);
        var parapet = Group("parapet").Scaled(scale);
        // Solves parapet + scale × Start = walker, so the walk begins where the walker is drawn;
        // the 1 leaves depth unscaled.
        parapet.Position = walker.Position - AntLoopMove.Start * new Vector3(scale, scale, 1);
        parapet.Add(walker.Scaled(1 / scale)).LocalPosition = AntLoopMove.Start;
        return walker.Add(new AntLoopMove());
    }

    void Movement()
    {
        var (cog, axle, fitted) = (Art("cog"), Art("axle"), Art("fitted-cog").Hidden());
        var (doors, cuckoo) = (Art("cuckoo-doors"), Art("cuckoo"));
        // One beat turns the fitted cog 360 / 12 = 30 degrees and the great wheel 360 / −24 = −15,
        // one tooth each, so these counts must match the drawn wheels.
        var going = Group("going").Hidden().With(new Escapement(Art("pendulum"),
            [(fitted, 12), (Art("great-wheel"), -24), (Art("strike-wheel"), -19), (Art("escape-wheel"), 9)]));
        var start = Reveal(Cuckoo, new Motion()
            .On(cog).Touchable(false).MoveTo(fitted, 0.2f).Hide().On(axle).Hide().On(fitted).Show().Play(StartUp).On(going).Show().Wait(0.9f)
            .On(doors).Stretch(1.5f, 1, 0.1f).Hide()
            .On(cuckoo).Play(Call).Show().Scale(0.3f, 0).Scale(1, 0.35f, Ease.OutBack).Wiggle(12, 1, swings: 2));
        cog.DropOn(axle, start).Off<DraggableTrigerEvent>();
        doors.Reacts(new Motion().Play(Foley.Knock).Wiggle(4, 0.4f).And.On(axle).Scale(1.2f, 0.2f).Scale(1, 0.2f));
        Item(Cuckoo, cuckoo).Hidden();
    }

    void Bell()
    {
        var (rope, bell, ropeHome) = (Art("rope"), Art("bell"), HomeOf("rope"));
        var swing = Replay(new Motion().On(bell).Play(Toll).Wiggle(20, 2.4f));
        var dislodge = Reveal(Anchovy, new Motion().Wait(0.7f)
            .On(Art("bell-tail").Twitches(every: 3.1f)).Hide()
            .On(Art("bell-cat")).Play(Foley.Meow).Touchable(false).Shift(0, 1.7f, 0).Show().Shift(0, 0, 0.5f, Ease.OutBounce).Touchable());
        // Each pull to the stop can toll the bell again, but dislodge acts once a visit. Pressing
        // the rope stops its 0.4 second return, which would otherwise work against the hand.
        rope.SlidesUpTo(Spot("rope-end"), down: rope.StopTweens, up: () => rope.MoveTo(ropeHome.Position, time: 0.4f))
            .OnOverlap(Spot("rope-stop"), swing + dislodge);
        bell.Holding(Art("bell-tail"), Art("bell-cat")).OnTap(Replay(new Motion().On(rope).Play(Ting).Wiggle(2, 0.6f)));
        Item(Anchovy, Art("bell-cat")).Hidden();
    }

    void Windlass()
    {
        var (crank, crown, duchess) = (Art("crank"), Art("crown-tip"), Art("duchess"));
        // The zero-time steps set the starting pose, small and 1.45 below the final place, before
        // the duchess is shown and rises.
        var raise = Reveal(Duchess, new Motion()
            .On(crown).Play(Hoist).Shift(0, -0.5f, 0.15f).Hide()
            .On(duchess).Touchable(false).Scale(0.45f, 0).Shift(0, -1.45f, 0).Show()
            .Shift(0, 0, 1.2f).And.Scale(1, 1.2f, Ease.In).And.On(crank).Turn(-720, 1.2f)
            .On(duchess).Touchable().Wiggle(4, 0.8f, swings: 2));
        var bob = Replay(new Motion().On(crown).Play(Foley.Creak).Stretch(1, 1.4f, 0.25f).Scale(1, 0.4f));
        crank.OnHold(1, raise).OnTap(bob);
        Art("shaft").OnTap(bob);
        crown.Twitches(every: 3.7f);
        Item(Duchess, duchess).Hidden();
    }

    void GreatClock()
    {
        // Twenty to five, seen from behind. Both hands are drawn at six o'clock, which is the dial's zero.
        var (minute, hour) = (Art("minute-hand").Turned(-120), Art("hour-hand").Turned(-40));
        var (sleeper, dream, daylight, sun) = (Art("sleeping-sun"), Art("dream"), Art("daylight"), Art("sun"));
        var slumber = Group("slumber", sleeper, dream, Art("snores").Wafts()).Hidden();
        // Tests the clock's state and not the item, because the clock can be set and the sun left
        // untapped; the next entry then shows the sun already risen.
        var rise = Reveal(() => Script.GreatClock.State == Case20.Set, new Motion()
            .On(minute).Touchable(false).Set(Unwind).On(hour).Set(Unwind).Turn(0, 0.2f).And.On(minute).Turn(0, 0.2f).Play(Sunrise)
            .On(dream).Scale(0, 0.3f, Ease.In).On(slumber).Hide()
            .On(sun).Touchable(false).Shift(0, -0.8f, 0).Scale(0.7f, 0).Show().Shift(0, 0, 1.4f).And.Scale(1, 1.4f)
            .And.On(daylight).Fade(0, 0).And.Show().And.Fade(1, 1.4f).On(sun).Touchable());

        // Case20 reaches these by position: 0 slumber, 1 daylight, 2 stirring. refreshCase shows
        // the slumber while the clock is stopped, and the empty group keeps index 2 filled.
        Prop(103, slumber, daylight, Group("stirring").Hidden());
        minute.OnTap(Script.prop_77_0).With(new RotateObjectTowards { hour_hand = hour, targetEvent = (rise + Script.prop_77_1).Invoke })
            .OnTap(Replay(new Motion().Play(Foley.Click)));
        sleeper.Reacts(new Motion().Play(Snore).Wiggle(5, 0.8f, swings: 2).And.On(dream).Scale(1.25f, 0.3f).Scale(1, 0.3f));
        Item(Sun, sun).Hidden();

        // Turn starts from the angle a hand holds, so one wound through several turns would spin
        // back through them. Restating the angle relative to zero first keeps the closing move
        // short.
        static void Unwind(Node hand) => hand.LocalAngle = Angles.Between(0, hand.Angle);
    }

    void Cake()
    {
        var (cake, lid, ear, confetti) = (Art("cake"), Art("cake-lid"), Art("pip-ear"), Art("confetti").Hidden());
        Predicate<int> found = Script.Found;
        foreach (var (candle, guest) in Guests.Index())
        {
            var flame = Art($"flame-{candle}").Hidden();
            cake.Holding(flame);
            // A guest found during the visit gets a flame after half a second; one found earlier
            // has it restored on entry, and the watch's call then does nothing.
            When(() => found(guest), Reveal(guest, new Motion().Wait(0.5f).On(flame).Play(Kindle).Show().Scale(2.5f, 0).Scale(1, 0.5f)));
        }

        var surprise = Reveal(Pip, new Motion()
            .On(ear).Play(Fanfare).Hide().On(cake).Touchable(false).Stretch(1.08f, 0.88f, 0.35f).Scale(1, 0.1f)
            .On(Art("tessaly")).Hide().On(Art("tessaly-cheering").Hidden()).Show().On(confetti).Scale(0.2f, 0).Show()
            .On(Art("pip")).Touchable(false).Scale(0.6f, 0).Shift(0, -1.6f, 0).Show().Shift(0, 0, 0.45f, Ease.OutBack).And.Scale(1, 0.3f)
            .And.On(lid).Shift(0.8f, 4, 0.7f, Ease.Out).And.Turn(-200, 0.7f).And.Fade(0, 0.7f, Ease.In)
            .And.On(confetti).Scale(1, 0.7f, Ease.OutExpo)
            .On(lid).Hide().On(Art("pip")).Touchable().Wiggle(7, 1.6f).And.On(confetti).Shift(0, -1, 2.4f, Ease.In).And.Fade(0, 2.4f, Ease.In).Hide());
        var notYet = Replay(new Motion().On(cake).Play(Giggle).Wiggle(2, 0.6f));
        // The motion moves the lid but belongs to a hidden group, so the lid rattles only once
        // that group is shown.
        var impatience = Group("impatience").Hidden().Idles(new Motion().On(lid).Wait(0.9f).Stretch(1, 1.5f, 0.12f).Scale(1, 0.3f, Ease.OutBounce));

        When(AllHere, impatience.Show);
        // Decided at each tap: with six of the seven guests found the cake giggles, with seven it
        // opens.
        cake.Holding(lid, ear.Twitches(every: 2.6f, angle: 16)).OnTap(() => (AllHere() ? surprise : notYet)());
        Item(Pip, Art("pip")).Hidden();

        bool AllHere() => Array.TrueForAll(Guests, found);
    }

    void Scenery()
    {
        // The code on its tag opens it to the party's spare hats and streamers: a treat for the curious, with nothing of the case in it.
        var (strongbox, opened) = (Art("strongbox"), Art("strongbox-open").Hidden());
        strongbox.OnTap(Script.showLockPuzzle);
        // The pattern is false while numberLock is null, and wants the panel both showing and
        // open.
        When(() => Script._playM.numberLock is { Node.Active: true, IsOpen: true }, Replay(new Motion().Wait(1)
            .On(strongbox).Hide().On(opened).Play(Foley.Pop).Show().Stretch(0.9f, 1.15f, 0).Scale(1, 0.35f, Ease.OutBack)));
        // The opening is not remembered, so each entry starts with the box closed.
        OnEntry(() =>
        {
            strongbox.Show();
            opened.Hide();
        });
        opened.Wobbles(Giggle, angle: 3);
        Art("tessaly").Holding(Art("tessaly-lids").Blinks()).Wobbles(Hoot, angle: 2);
        Art("teapot").Holding(Art("steam").Wafts()).Wobbles(Foley.Clink);
        Art("left-dove").Wobbles(Coo, angle: 10);
        Art("right-dove").Wobbles(Coo, angle: -10);
    }
}
