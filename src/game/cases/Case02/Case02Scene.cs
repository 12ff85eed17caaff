/*
 * Lays out the yard of case 2 and wires it to the case script. Each method builds one puzzle from
 * named art, handing the script the nodes, the animator and the slider it later shows, hides or
 * starts. Some discoveries are played by the script through its prop handlers, others by a Reveal
 * motion set off here by a gesture. The order of arguments in Prop and Holding gives the indexes
 * the script uses, and several durations must agree with delays or sound clips on the script's
 * side.
 */
namespace Tessaly.Cases;

sealed class Case02Scene() : CaseScene<Case02>(2)
{
    // Seconds: the pot and the poster share a clip, whose crash comes after both of these.
    const float Teeter = 0.4f, Fall = 0.5f;

    // Let go past this share of its way, the cloud drifts the rest by itself.
    const float MoonMostlyClear = 0.65f;

    static Sound Bang => new("case02_balloon_bang");
    static Sound Fiddle => new("case02_cricket_fiddle");
    static Sound Giggle => new("case02_toddler_giggle");
    static Sound Honk => new("case02_car_honk");
    static Sound Rattle => new("case02_matchbox_rattle");
    static Sound Scamper => new("case02_dog_scamper");
    static Sound Sniff => new("case02_dog_sniff");
    static Sound Snore => new("case02_dog_snore");

    protected override void Compose()
    {
        MatchAndGrill();
        SteakAndKennel();
        Garage();
        Flowerpot();
        Parcel();
        Balloons();
        Poster();
        Radio();
        Moon();
        Scenery();
    }

    void MatchAndGrill()
    {
        var flicker = new Motion().Stretch(0.97f, 1.12f, 0.35f).Stretch(1.02f, 0.92f, 0.3f).Scale(1, 0.25f);
        // The script shows and hides the embers alone as its fire; the flames, the light and the
        // pleased cook are held by them and come along. Lighting also hides the spark, whose hint
        // is no longer needed.
        var fire = Art("embers").Holding(Art("flames").Idles(flicker), Art("firelight").MeltsIn(0.8f), Art("cook-glad"))
            .Enters(new Motion().Play(Foley.Whoosh).Fade(0, 0).Fade(1, 0.3f).On(Art("spark")).Hide());
        // The match's first child is its flame, and the grill's children are the fire, the spot
        // above it and the coals, in that order: the script sends the match to the second spot and
        // then the third.
        Prop(9,
            Art("match").Holding(Art("match-flame").PopsIn()).DragAlong([Spot("strip-start"), Spot("strip-end")], Script.prop_9_0).FadesOut(),
            Art("grill").Holding(fire, Spot("above-grill"), Spot("in-coals")));
        Art("spark").Idles(new Motion().Shift(0, 0, 0).Fade(1, 0.3f).Shift(1.9f, 0, 0.7f, Ease.In).Fade(0, 0.2f).Wait(1.4f));
        Art("matchbox").Wobbles(Rattle, angle: 2);
    }

    void SteakAndKennel()
    {
        // The dog cannot be tapped until he has arrived, so until then he is only a nose in the dark and a cloud of dust.
        var wakeUp = new Motion().Fade(0, 0).Fade(1, 0.5f)
            .And.On(Art("dog-sniffing").Hidden().MeltsIn().Reacts(new Motion().Play(Sniff))).Show().Play(Sniff).Wiggle(4, 2.5f, swings: 7).Hide()
            .On(Art("scramble").Hidden().PopsIn().MeltsOut(0.25f)).Show().Play(Scamper).Wiggle(25, 1.5f, swings: 7).Hide()
            .On(Art("dog")).Set(dog => dog.Enable<SpriteView>()).Wiggle(6, 0.6f);
        Prop(10,
            Art("steak").Holding(Art("smoke").Wafts(height: 0.7f)).DropOn(Art("grill"), Script.prop_10_0),
            Spot("grate").Holding(HomeOf("steak")),
            Art("dog-asleep").Holding(Art("dream")).FadesOut().Reacts(new Motion().Play(Snore).On(Art("dream")).Wiggle(8, 1)),
            Art("roast-steak").Holding(Art("aroma").Wafts(height: 0.2f)).Enters(wakeUp),
            Spot("begging-spot"));
        // The dust cloud is held by the dog and so travels with him, while his own picture stays
        // off until the end of wakeUp.
        Item(13, Art("dog")).Holding(Art("scramble")).Off<SpriteView>();
    }

    void Garage()
    {
        // The shutter shrinks to the height of the next look before it fades: 0.67 on the way to
        // half open, 0.18 on the way to open.
        static Motion RollUp(float height) => new Motion().Stretch(1, height, 0.4f).Fade(0, 0.08f);

        // Listed from shut to open, since the script steps through them by index and takes the
        // third as fully open. A further tap goes back to the first, whose entrance stretches it
        // down from 0.15 to full height.
        Script.car_doors =
        [
            Art("door-shut").Leaves(RollUp(0.67f))
                .Enters(new Motion().Stretch(1, 0.15f, 0).Scale(1, 0.3f, Ease.In)),
            Art("door-half").Hidden().Leaves(RollUp(0.18f)),
            Art("door-open").Holding(Art("garage-light").MeltsIn()).Hidden(),
        ];
        // The driver's tail hangs out under the door until the door is all the way up and he shows whole.
        var tail = Art("ringed-tail").Twitches();
        // Added after onclick_car_door in the combined handlers, so it looks at the door as it
        // stands after the step.
        void TuckTail() => tail.Active = !Script.car_doors[^1].Active;
        // A roller door is pushed up as well as knocked: either raises it a stage.
        foreach (var door in Script.car_doors)
            door.OnTap((Action)Script.onclick_car_door + TuckTail).OnSwipe(SwipeEnum.Up, (Action)Script.onclick_car_door + TuckTail).Reaching(0.6f);
        // The script may already have put the door at its last look on entry, so the tail has to
        // be matched to it once without a tap.
        OnEntry(TuckTail);
        // Points the click at the script's own handler, which asks for an open door before it
        // counts the find.
        Item(14, Art("raccoon")).Get<OnClickEvent>().targetEvent = Script.onclick_item14;
        Art("car").Wobbles(Honk, angle: 1.5f);
    }

    void Flowerpot()
    {
        // The board holds the pot, so pot and board slide together until the pot falls by itself.
        var skateboard = Art("skateboard").Holding(Art("pot"))
            .Reacts(new Motion().Play(Foley.Slide).Shift(-0.35f, 0, 0.3f, Ease.Out).Shift(0, 0, 0.6f));
        // The script plays the clip as it starts this motion, so the pot breaks after 0.4 + 0.5 =
        // 0.9 seconds. The hedgehog is shown only then.
        var drop = new Motion()
            .On(skateboard).Touchable(false).Shift(-0.9f, 0, Teeter, Ease.In)
            .On(Art("pot")).MoveTo(Art("hedgehog"), Fall, Ease.In).And.Turn(150, Fall).Hide()
            .On(Art("shards").Hidden()).Show()
            .On(Art("hedgehog")).Show().Shift(0, 0.6f, 0.2f, Ease.Out).Shift(0, 0, 0.2f, Ease.In);
        Script.item15_anim = Group("pot drop").Animates(drop).Get<Animator>();
        Item(15, Art("hedgehog")).Hidden();
        OnEntry(() =>
        {
            if (Script.Found(15)) Script.item15_anim.Skip();
        });
    }

    void Parcel()
    {
        static Motion TearOff() => new Motion().Shift(0.5f, 0.6f, 0.3f, Ease.Out).And.Turn(-20, 0.3f).And.Fade(0, 0.3f);

        // Three looks in the order of unwrapping. The record is held by the last one and so
        // appears with it. That look is given no tap handler, so taps end there and do not lead
        // back to the wrapped parcel.
        Script.vynils =
        [
            Art("parcel").OnTap(Script.onclick_vynil).Leaves(TearOff()),
            Art("parcel-torn").Hidden().OnTap(Script.onclick_vynil).MeltsOut(0.2f),
            Art("wrapping").Holding(Item(16, Art("record")).Enters(new Motion().Turn(-360, 0.8f, Ease.Out))).Hidden(),
        ];
    }

    void Balloons()
    {
        static Motion Swell() => new Motion().Play(Foley.Squeak).Scale(1.12f, 0.1f).Scale(1, 0.4f, Ease.OutBack);

        Node[] balloons = [Art("balloon-0"), Art("balloon-1"), Art("balloon-2")];
        // A tap on the sleeper's ears only makes them twitch, and the balloons bob, to say what would wake him.
        var ears = Art("ears").Holding(Art("snores").Wafts())
            .Reacts(balloons.Aggregate(new Motion().Play(Snore).Stretch(1, 1.2f, 0.08f).Scale(1, 0.2f),
                (motion, balloon) => motion.And.On(balloon).Shift(0, 0.12f, 0.15f).Shift(0, 0, 0.3f, Ease.OutBack)));
        var stir = Replay(new Motion().Play(Bang).On(ears).Stretch(1, 1.5f, 0.06f).Scale(1, 0.15f));
        var wake = Reveal(17, new Motion().On(ears).Hide()
            .On(Art("fence-cat")).Show().Play(Foley.Meow).Shift(0, 1, 0.25f, Ease.Out).Shift(0, 0, 0.25f, Ease.In));
        foreach (var balloon in balloons)
            balloon.Reacts(Swell()).Leaves(new Motion().Scale(1.3f, 0.1f).And.Fade(0, 0.1f)).OnDoubleTap(() =>
            {
                // Hiding comes before the count, or the last balloon would still be found active
                // and the cat would not wake. The balloons may be burst in any order.
                balloon.Hide();
                stir();
                if (!balloons.Any(other => other.Active)) wake();
            });
        Prop(11, balloons);
        Item(17, Art("fence-cat")).Hidden();
    }

    void Poster()
    {
        // The script keeps this node so that refreshCase can take the poster away once item 18 is
        // found.
        var poster = Script.static29_obj = Art("poster");
        // The sound starts first, then the poster teeters for 0.4 seconds and falls for 0.5 to fit
        // it. The squirrel is put in place before the fall uncovers it.
        var pullDown = Reveal(18, new Motion().Call(Script.poster_sound_play)
            .On(poster).Touchable(false).Wiggle(8, Teeter).On(Art("bushy-tail").Twitches(every: 4)).Hide().On(Art("squirrel")).Show()
            .On(poster).Shift(0, -1.6f, Fall, Ease.In).Fade(0, 0.2f).Hide());
        // Torn off from its peeled corner any way but up, and a short pull is enough: it hangs by one pin.
        poster.Reacts(new Motion().Play(Foley.Creak).Stretch(1, 1.08f, 0.15f).Scale(1, 0.3f, Ease.OutBack))
            .OnSwipe(SwipeEnum.Down, pullDown, or: SwipeEnum.Right).OnSwipe(SwipeEnum.Left, pullDown);
        poster.Reaching(0.6f);
        Item(18, Art("squirrel")).Hidden();
    }

    void Radio()
    {
        var notes = Art("notes").Wafts();
        var sulker = Script.static30_obj = Art("sulker").Twitches(angle: 5);
        var fiddle = Script.static31_obj = Art("idle-fiddle");
        var surface = Reveal(19, new Motion().On(fiddle).Hop(sulker, height: 0.8f, 0.4f).Hide().On(sulker).Hide()
            .On(Art("cricket")).Shift(0, -0.6f, 0).Show().Play(Fiddle).Shift(0, 0, 0.4f, Ease.OutBack).Wiggle(6, 1.2f));
        // Three actions run in turn on a tap: the wiggle, the switch, then surface. The notes
        // double as the on/off state: if they were showing they are hidden and the music is muted,
        // otherwise they return and the music does too.
        Art("radio").OnTap(Replay(new Motion().On(Art("radio")).Wiggle(4, 0.4f)) + (() =>
        {
            notes.Active = !notes.Active;
            if (notes.Active) Script.case02_musical_note_on_play();
            else Script.music_off();
        }) + surface);
        Art("watering-can").Wobbles(Foley.Clink, angle: 3);
        Item(19, Art("cricket")).Hidden();
    }

    void Moon()
    {
        var cloud = Art("cloud").Holding(Art("wing").Twitches(every: 2.4f));
        var breeze = Art("breeze").Idles(new Motion().Shift(0, 0, 0).Fade(1, 0.4f).Shift(0.5f, 0, 1.2f).And.Fade(0, 1.2f).Wait(1.5f));
        var flyOut = Reveal(20, new Motion().On(breeze).Hide().On(cloud).Touchable(false).MoveTo(Spot("cloud-end"), 0.3f, Ease.Out)
            .Call(Script.bat_sound_play).On(Art("wing")).Hide().On(Art("moonbeams").Hidden().MeltsIn(0.8f)).Show()
            .On(Art("bat")).MoveTo(cloud, 0).Show().Hop(HomeOf("bat"), height: 0.7f, 0.9f, Ease.Out).And.Wiggle(14, 0.9f));
        // The script uses this slider to put the cloud at its far end when item 20 has been found.
        // Pushing the cloud all the way calls flyOut directly.
        var slider = Script.item20_horizontal = cloud.SlidesTo(Spot("cloud-end"), full: flyOut).Get<HorizontalMove>();
        cloud.OnPress(down: () => { }, up: () =>
        {
            // Read at release: 0.7 sends the cloud on, while 0.65 exactly leaves it to the player.
            if (slider.value > MoonMostlyClear) flyOut();
        });
        Item(20, Art("bat")).Hidden();
    }

    void Scenery()
    {
        Art("ketchup").Wobbles(Foley.Boing, angle: 10);
        Art("lemonade").Wobbles(Foley.Clink);
        Art("toddler").Wobbles(Giggle, angle: 8);
        Art("tricycle").Reacts(new Motion().Play(Foley.Clink).Shift(-0.5f, 0, 0.4f, Ease.Out).Shift(0, 0, 0.8f));
        Art("firefly").Idles(new Motion().Wait(1.5f).Shift(-0.7f, 0.2f, 1.2f).Wait(2).Shift(0, 0, 1.2f));
    }
}
