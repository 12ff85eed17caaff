namespace Tessaly.Cases;

/// <summary>How an object of a scene moves.</summary>
public static class Movements
{
    /// <summary>The animator parameter that <see cref="Rocks"/> goes by.</summary>
    public const string Intensity = "intensity";

    /// <summary>The <see cref="Intensity"/> at which a rocking thing gives way.</summary>
    const int FullIntensity = 6;

    /// <summary>Gives it the animator that a script enables.</summary>
    public static Node Animates(this Node node, Motion motion, Action? atEnd = null) =>
        node.With(new Animator(atEnd is null ? motion : motion.Call(atEnd)) { Enabled = false });

    /// <summary>Gives it the fade-in that a script enables.</summary>
    public static Node FadesIn(this Node node, float time = 0.5f, float delay = 0) =>
        node.With(new SpriteFadeIn { target_time = time, delay = delay, Enabled = false });

    /// <summary>Gives it the fade-out that a script enables; what it holds by now fades with it.</summary>
    public static Node FadesOut(this Node node, float time = 0.5f, float delay = 0, float rising = 0) => node.With(new SpriteFadeOut
    {
        mySp = node.Get<Graphic>(),
        other_sps = [.. node.Subtree().Skip(1).SelectMany(child => child.Components).OfType<Graphic>()],
        targetTime = time,
        delay = delay,
        moveupSpeed = rising,
        Enabled = false,
    });

    /// <summary>Repeats a motion while it is shown. Keep these small, with pauses: all that moves is repainted.</summary>
    public static Node Idles(this Node node, Motion motion) => node.With(new Habit(motion));

    /// <summary>Plays a motion whenever it is shown in play.</summary>
    public static Node Enters(this Node node, Motion motion) => node.With(new Entrance(motion));

    public static Node PopsIn(this Node node) => node.Enters(new Motion().Scale(0.3f, 0).Scale(1, 0.35f, Ease.OutBack));

    public static Node MeltsIn(this Node node, float time = 0.35f) => node.Enters(new Motion().Fade(0, 0).Fade(1, time));

    /// <summary>Whenever it is hidden in play, a likeness of it plays this motion and is gone.</summary>
    public static Node Leaves(this Node node, Motion motion) => node.With(new Departure(motion));

    public static Node MeltsOut(this Node node, float time = 0.35f) => node.Leaves(new Motion().Fade(0, time));

    /// <summary>Answers a tap with a motion and nothing more: for scenery, and for the tell of a thing that wants another gesture.</summary>
    public static Node Reacts(this Node node, Motion motion) => node.Answers(node.Add(new Flourish(motion)).Begin);

    public static Node Wobbles(this Node node, Sound sound, float angle = 5) => node.Reacts(new Motion().Play(sound).Wiggle(angle, 0.6f));

    /// <summary>Now and then swings about its pivot, like a tail.</summary>
    public static Node Twitches(this Node node, float every = 3, float angle = 10) => node.Idles(new Motion().Wait(every).Wiggle(angle, 0.9f, swings: 2));

    /// <summary>
    /// Gives it an animator that rocks it by this angle, and up to four times as far as a script raises its <see cref="Intensity"/>
    /// with quick clicks; it swells with the intensity too, so that each click shows, and so does its cooling.
    /// </summary>
    public static Node Rocks(this Node node, float angle)
    {
        Motion Rocking(float times, float time) => new Motion().Turn(times * angle, time).Turn(-times * angle, time).Looping();

        var rocker = node.Add(new Animator(new Motion().Turn(0, 0.15f)).Add("rock", Rocking(1, 0.14f)).Add("sway", Rocking(2.25f, 0.12f)).Add("teeter", Rocking(4, 0.1f))
            .When(rocker => rocker.Integer(Intensity) < 1, "main")
            .When(rocker => rocker.Integer(Intensity) is >= 1 and < 3, "rock")
            .When(rocker => rocker.Integer(Intensity) is >= 3 and < 5, "sway")
            .When(rocker => rocker.Integer(Intensity) >= 5, "teeter"));
        return node.BuildsUp(() => rocker.Integer(Intensity) / (float)FullIntensity);
    }

    /// <summary>
    /// Edges it along <paramref name="towards"/>, up to <paramref name="reach"/> world units, and shudders it as the room tips that
    /// way, until the tilt is full or <paramref name="over"/> holds.
    /// </summary>
    public static Node TipsWith(this Node node, Vector2 towards, float reach, Func<bool> over)
    {
        var tipping = node.Add(new Tipping(towards, reach, over));
        // Turned over for a thing that tips upwards, to the side otherwise; a click is heard only if the thing can be clicked.
        var look = towards.Y > MathF.Abs(towards.X) ? GestureCue.Look.TurnOver : GestureCue.Look.Tilt(left: towards.X < 0);
        GestureCue.Wants(node, () => tipping.Running && tipping.Waiting ? look : null);
        return node;
    }

    /// <summary>Swells it with a level from 0 to 1 that quick clicks raise and time lowers, so that the player sees both.</summary>
    public static Node BuildsUp(this Node node, Func<float> level) => node.With(new BuildUp(level));

    /// <summary>For a drawing of shut eyes over open ones: shows it for a moment, now and then.</summary>
    public static Node Blinks(this Node node, float every = 3.5f) => node.Idles(new Motion().Fade(0, 0).Wait(every).Fade(1, 0).Wait(0.14f));

    /// <summary>Drifts up and fades, over and over, like steam or snores.</summary>
    public static Node Wafts(this Node node, float height = 0.4f, float time = 2) =>
        node.Idles(new Motion().Shift(0, 0, 0).Fade(0, 0)
            .Shift(0, height / 2, time / 2, Ease.Linear).And.Fade(1, time / 3)
            .Shift(0, height, time / 2, Ease.Linear).And.Fade(0, time / 2).Wait(0.6f));

    /// <summary>A step of a motion that plays a clip.</summary>
    public static Motion Play(this Motion motion, Sound clip)
    {
        // Its length is read from its file now, as the scene is built, so that an idle loop's first playing of it reads nothing.
        _ = clip.Length;
        return motion.Call(node => SoundManager.Instance(node.Stage).PlayCaseAudio(clip));
    }
}
