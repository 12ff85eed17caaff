namespace Tessaly.Platform;

/// <summary>
/// An animation written as a story: each step starts when all before it are over, or together with the one before after
/// <see cref="And"/>. Steps act on the animator's own object until <see cref="On"/> names another, and each eases from
/// wherever its subject is when it starts.
/// </summary>
public sealed class Motion
{
    /// <summary>Gives a subject's new value, from its value at the step's start and how far along the step is.</summary>
    internal delegate void Change(Node subject, in Pose from, in Pose rest, float t);

    internal sealed record Step(Node? Subject, float Start, float Length, Ease Ease, Change Change, bool IsEvent);

    Node? subject;
    float lastStart;
    bool together;

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    internal List<Step> Steps { get; } = [];
    internal bool Loops { get; private set; }
    internal string? NextState { get; private set; }

    public Motion And
    {
        get
        {
            together = true;
            return this;
        }
    }

    public Motion On(Node node)
    {
        subject = node;
        return this;
    }

    public Motion Wait(float seconds) => Add(seconds, Ease.Linear, static (_, in _, in _, _) => { });

    /// <summary>Goes to an offset from where the subject rested when the animator first moved it; (0, 0) is the way back.</summary>
    public Motion Shift(float x, float y, float time, Ease ease = Ease.Smooth) => Add(time, ease, (node, in from, in rest, t) =>
        node.LocalPosition = new(Vector2.Lerp(from.Local, rest.Local + new Vector2(x, y), t), node.LocalPosition.Z));

    /// <summary>Goes to where another object is, keeping its own depth.</summary>
    public Motion MoveTo(Node target, float time, Ease ease = Ease.Smooth) => Hop(target, 0, time, ease);

    /// <summary>Goes to another object in an arc, <paramref name="height"/> world units above the straight line.</summary>
    public Motion Hop(Node target, float height, float time, Ease ease = Ease.Linear) => Add(time, ease, (node, in from, in _, t) =>
        node.Place = Vector2.Lerp(from.World, target.Place, t) + new Vector2(0, height * 4 * t * (1 - t)));

    /// <summary>Turns to a local angle, by as many turns as the number says.</summary>
    public Motion Turn(float angle, float time, Ease ease = Ease.Smooth) => Add(time, ease, (node, in from, in _, t) =>
        node.LocalAngle = float.Lerp(from.Angle, angle, t));

    /// <summary>Swings to and fro, dying away, and ends as it began.</summary>
    public Motion Wiggle(float angle, float time, int swings = 3) => Add(time, Ease.Linear, (node, in _, in rest, t) =>
        node.LocalAngle = rest.Angle + angle * (1 - t) * MathF.Sin(t * swings * MathF.Tau));

    public Motion Scale(float scale, float time, Ease ease = Ease.Smooth) => Stretch(scale, scale, time, ease);

    public Motion Stretch(float x, float y, float time, Ease ease = Ease.Smooth) => Add(time, ease, (node, in from, in _, t) =>
        node.LocalScale = Vector2.Lerp(from.Scale, new(x, y), t));

    /// <summary>Fades the subject's opacity group if it has one, or else its own picture.</summary>
    public Motion Fade(float alpha, float time, Ease ease = Ease.Linear) => Add(time, ease, (node, in from, in _, t) =>
    {
        var now = float.Lerp(from.Colour.A, alpha, t);
        if (node.Find<OpacityGroup>() is { } group) group.Alpha = now;
        else node.Get<Graphic>().Alpha = now;
    });

    public Motion Tint(Colour colour, float time, Ease ease = Ease.Linear) => Add(time, ease, (node, in from, in _, t) =>
        node.Get<Graphic>().Colour = Colour.Lerp(from.Colour, colour, t));

    public Motion Look(Sprite sprite) => Set(node => node.Get<SpriteGraphic>().Sprite = sprite);

    public Motion Show() => Set(static node => node.Show());

    public Motion Hide() => Set(static node => node.Hide());

    public Motion Touchable(bool touchable = true) => Set(node => node.Get<HitBox>().Enabled = touchable);

    /// <summary>Takes the depth of another object, to pass in front of things or behind them.</summary>
    public Motion DepthOf(Node other) => Set(node => node.Position = new(node.Place, other.Depth));

    /// <summary>Any other lasting change to the subject. Unlike an event, it is also made when the motion is skipped.</summary>
    public Motion Set(Action<Node> change) => Add(0, Ease.Linear, (node, in _, in _, _) => change(node));

    /// <summary>An event; left out when the motion is skipped.</summary>
    public Motion Call(Action call) => Call(_ => call());

    public Motion Call(Action<Node> call) => Add(0, Ease.Linear, (node, in _, in _, _) => call(node), isEvent: true);

    public Motion Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the animator's state that follows this motion.</summary>
    public Motion Then(string state)
    {
        NextState = state;
        return this;
    }

    Motion Add(float time, Ease ease, Change change, bool isEvent = false)
    {
        if (!together) lastStart = Length;
        together = false;
        Steps.Add(new Step(subject, lastStart, time, ease, change, isEvent));
        Length = Math.Max(Length, lastStart + time);
        return this;
    }
}
