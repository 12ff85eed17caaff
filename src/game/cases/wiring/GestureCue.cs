using System.Runtime.CompilerServices;

namespace Tessaly.Cases;

/// <summary>
/// Answers a plain click on a thing that wants some other gesture with a small chip beside it, drawn with that gesture: a fingertip
/// with ripples for a double tap, with a ring for a hold (the ring fills as the thing is held, and keeps how far a short hold got),
/// with an arrow for a drag or a swipe; a tilting frame, an upturned arrow or a shaking frame for the keys. The chip pops up, stays
/// a while and fades, so that a player who looks a moment later still sees what the thing wants. It is no more than a picture: it
/// takes no clicks, keeps inside the part of the sheet clear of the controls and off the found stars, and only one shows at a time.
/// </summary>
public sealed class GestureCue : FingerBehaviour
{
    /// <summary>Seconds: popping up, staying in full, fading out; and how far in window pixels a finger may wander for a click.</summary>
    public const float Popping = 0.25f, Stays = 2, Fading = 0.45f, StillWithin = 12;

    // A hold shows its cue once it has lasted this long, in seconds, so that the ring fills while the thing is held.
    const float HoldShownAfter = 0.25f;

    // Just in front of the found stars; the parts of the chip in front of one another.
    const float InFrontOfScene = 0.0035f, Layer = 0.0001f;

    const int RingBits = 12;

    /// <summary>What a cue shows. An arrow is a way across the sheet; a second arrow is for a thing that goes either way.</summary>
    public readonly record struct Look(string Icon, Vector2 Arrow = default, Vector2 OtherArrow = default, bool Mirrored = false, OnHoldingDownEvent? Hold = null,
        bool TwoFingers = false)
    {
        public static Look DoubleTap => new("cue-double");
        public static Look Tilt(bool left) => new("cue-tilt", Mirrored: left);
        public static Look TurnOver => new("cue-turn");
        public static Look Shake => new("cue-shake");
        /// <summary>A run of quick clicks, or a count of them: a fingertip tapping, with three dots for the taps.</summary>
        public static Look QuickClicks => new("cue-taps");
        /// <summary>A press held down that has no end to count towards: the hold's ring, left empty.</summary>
        public static Look HoldDown => new("cue-hold");
        public static Look Holding(OnHoldingDownEvent hold) => new("cue-finger", Hold: hold);
        public static Look Drag(Vector2 way, Vector2 otherWay = default, bool twoFingers = false) =>
            new("cue-finger", Arrow: way, OtherArrow: otherWay, TwoFingers: twoFingers);

        /// <summary>Quick clicks are the click itself, taken over and over: the cue shows beside the step that each click takes.</summary>
        public bool IsQuick => Icon == "cue-taps";

        // The keys: nothing about a drag on the thing says otherwise, so that a drag is answered as a click is.
        internal bool IsKeys => Icon is "cue-tilt" or "cue-turn" or "cue-shake";
    }

    // Clicks that only answer (a wiggle, a "not yet", a wish), unlike a click that takes a step, which a cue must not talk over.
    static readonly ConditionalWeakTable<OnClickEvent, object> answers = [];

    // When each thing last said "not yet".
    static readonly ConditionalWeakTable<Node, StrongBox<double>> refusals = [];

    // The gestures that it wants, most telling first; each gives its look while it is switched on.
    readonly List<Func<Look?>> wants = [];

    // Other things whose clicks count as clicks on this one, such as the two looks of a switch that swap at each click.
    readonly List<Node> alike = [];

    Finger? finger;
    double pressedAt;
    Look? shown;
    float age;
    Node? chip, face;
    SpriteView[] ring = [];
    Pin? pin;

    /// <summary>The look it shows now, if any.</summary>
    public Look? Showing => shown;

    /// <summary>Where the chip is while it is shown, in world units.</summary>
    public Rect? Shown => shown is not null && chip is { Live: true } ? Rect.Around(chip.Place, Size) : null;

    public static Vector2 Size => size ??= Sheets.Play["cue-chip"].Box.Size / Sprite.PixelsPerUnit;

    static Vector2? size;

    /// <summary>Has a click on <paramref name="node"/> cue a gesture while <paramref name="want"/> gives its look.</summary>
    /// <param name="first">Ahead of the gestures that it wants already, for a cue that the scene gives, which knows best.</param>
    /// <param name="alike">Other things whose clicks it hears as its own.</param>
    public static void Wants(Node node, Func<Look?> want, bool first = false, params Node[] alike)
    {
        var cue = node.Find<GestureCue>() ?? node.Add(new GestureCue());
        cue.wants.Insert(first ? 0 : cue.wants.Count, want);
        cue.alike.AddRange(alike);
    }

    /// <summary>Marks a click that only answers, so that a cue may still show beside it.</summary>
    public static void MerelyAnswers(OnClickEvent tap) => answers.AddOrUpdate(tap, tap);

    public static void Refused(Node node) => refusals.AddOrUpdate(node, new(node.Stage.Time.Now));

    public override void OnFingerDown(Finger finger)
    {
        if (finger.StartedOverInterface || !(Hits(finger) || finger.Hit?.Node is { } hit && alike.Contains(hit))) return;
        (this.finger, pressedAt) = (finger, Stage.Time.Now);
        // A second tap in time has done what a double tap does: the cue has said its piece.
        if (shown is { Icon: "cue-double" } && Node.Find<Hop>() is { Last: 2 }) Hide();
    }

    public override void OnFingerUp(Finger finger)
    {
        if (finger != this.finger) return;
        this.finger = null;
        var moved = Vector2.Distance(finger.ScreenPosition, finger.StartScreenPosition) >= StillWithin;
        if (Node.Find<Hop>() is { Last: 2 }) return;
        if (Wanted() is { } look && (!moved || look.IsKeys)) Show(look);
    }

    protected override void OnFrame()
    {
        if (finger is not null && Stage.Time.Now - pressedAt > HoldShownAfter && Wanted() is { Hold.IsCounting: true } holding) Show(holding, fresh: false);
        if (shown is not { } look) return;
        // A run of quick clicks that has taken its step has nothing more to ask.
        if (Covered() || look.Hold is { Progress: >= 1 } || look.IsQuick && !StillWants(look))
        {
            Hide();
            return;
        }

        if (look.Hold is { IsCounting: true }) age = MathF.Min(age, Popping);
        age += Stage.Time.Delta;
        if (age >= Popping + Stays + Fading)
        {
            Hide();
            return;
        }

        var pop = age < Popping ? Ease.OutBack.At(age / Popping) : 1;
        face!.LocalScale = new(MathF.Max(0.01f, pop));
        var alpha = age < Popping + Stays ? 1 : 1 - (age - Popping - Stays) / Fading;
        foreach (var view in chip!.Subtree().Select(node => node.Find<SpriteView>()).OfType<SpriteView>()) view.Alpha = alpha;
        if (look.Hold is { } hold)
            for (var i = 0; i < ring.Length; i++) ring[i].Sprite = Sheets.Play[hold.Progress * RingBits >= i + 0.5f ? "cue-ring-bit" : "cue-ring-slot"];
    }

    protected override void OnLateFrame()
    {
        if (shown is not null && chip is { Live: true }) pin!.Follow(chip, InFrontOfScene);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        finger = null;
        Hide();
    }

    // What it wants now, unless the click did a step of its own (other than one of a run of quick clicks), was turned down or
    // went to a thing under a close-up.
    Look? Wanted()
    {
        var stepped = Node.Components.Any(tap => tap is OnClickEvent { Running: true } click && !answers.TryGetValue(click, out _));
        if (refusals.TryGetValue(Node, out var refused) && refused.Value >= pressedAt) return null;
        if (Covered()) return null;
        foreach (var want in wants)
            if (want() is { } look && (!stepped || look.IsQuick)) return look;
        return null;
    }

    // A plain loop rather than a query, which would cost the frame a closure even when nothing is shown.
    bool StillWants(Look look)
    {
        foreach (var want in wants)
            if (want() == look) return true;
        return false;
    }

    bool Covered() => SceneCover.IsOver(Node);

    Node Root()
    {
        var node = Node;
        while (node.Parent is { } parent) node = parent;
        return node;
    }

    void Show(Look look, bool fresh = true)
    {
        var again = shown == look && chip is { Live: true };
        if (!again)
        {
            foreach (var other in Root().Subtree().Select(node => node.Find<GestureCue>()).OfType<GestureCue>())
                if (other != this) other.Hide();
            Draw(look);
            pin ??= new Pin(Node, PlayManager.MarkArea, Size);
            pin.Choose([.. Neighbours()]);
            age = 0;
        }
        else if (fresh)
        {
            // A repeated click starts it over, with a small bounce to say that it heard.
            age = MathF.Min(age, Popping * 0.6f);
        }
        else
        {
            age = MathF.Min(age, Popping);
        }

        shown = look;
        chip!.Show();
        pin!.Follow(chip, InFrontOfScene);
    }

    // The found stars and the wishes in view, which it must not cover, and what else can be touched, which it had better not.
    IEnumerable<FoundMark.Neighbour> Neighbours()
    {
        var all = Root().Subtree().ToArray();
        return all.Select(node => node.Find<FoundMark>()?.Shown).OfType<Rect>().Select(star => new FoundMark.Neighbour(star, 10, IsFace: true))
            .Concat(all.Where(node => node.Live && node.Name.EndsWith("wish")).Select(node => node.Find<SpriteView>()).OfType<SpriteView>()
                // A wish that the click pops up is still small: it is taken at its full size.
                .Where(view => view.Running && view.Sprite is not null)
                .Select(view => new FoundMark.Neighbour(Rect.Around(view.Bounds.Centre, view.Sprite!.Box.Size / Sprite.PixelsPerUnit), 10, IsFace: true)))
            .Concat(all.Select(node => node.Find<HitBox>()).OfType<HitBox>()
                .Where(box => !box.IsZone && box.Running && box.Node.Live && !box.Node.IsWithin(Node) && !Node.IsWithin(box.Node))
                .Select(box => new FoundMark.Neighbour(box.Bounds, 4, IsFace: false)));
    }

    void Hide()
    {
        shown = null;
        if (chip is not null) chip.Active = false;
    }

    void Draw(Look look)
    {
        chip?.Destroy();
        chip = Node.Add(new Node("gesture cue"));
        face = chip.Add(new Node("cue face"));
        var depth = 0f;
        Node Part(string sprite, Vector2 at = default, float angle = 0, float scale = 1, bool mirrored = false)
        {
            depth -= Layer;
            var part = face.Add(new Node(sprite) { LocalPosition = new(at, depth), LocalAngle = angle, LocalScale = new(scale) });
            part.Add(new SpriteView(Sheets.Play[sprite]) { FlipX = mirrored });
            return part;
        }

        Part("cue-chip");
        ring = [];
        if (look.Hold is not null || look.Icon == "cue-hold")
        {
            ring = [.. Enumerable.Range(0, RingBits).Select(i => Part("cue-ring-slot", angle: -360f * i / RingBits).Get<SpriteView>())];
            Part("cue-finger", new(0, -2 / Sprite.PixelsPerUnit), scale: 0.8f);
            return;
        }

        if (look.Arrow != Vector2.Zero)
        {
            var way = Vector2.Normalize(look.Arrow);
            var both = look.OtherArrow != Vector2.Zero;
            Part("cue-arrow", both ? way * -4 / Sprite.PixelsPerUnit : default, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            if (both)
            {
                var other = Vector2.Normalize(look.OtherArrow);
                Part("cue-arrow", other * -4 / Sprite.PixelsPerUnit, float.RadiansToDegrees(MathF.Atan2(other.Y, other.X)));
            }

            var tip = both ? default : -way * 9 / Sprite.PixelsPerUnit;
            if (!look.TwoFingers) Part("cue-finger", tip, scale: 0.72f);
            else
            {
                // Two fingertips side by side, as two fingers of a hand stand.
                var across = new Vector2(12, 0) / Sprite.PixelsPerUnit;
                Part("cue-finger", tip - across, scale: 0.6f);
                Part("cue-finger", tip + across, scale: 0.6f);
            }
            return;
        }

        Part(look.Icon, mirrored: look.Mirrored);
    }
}
