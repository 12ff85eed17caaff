namespace Tessaly.Platform;

/// <summary>
/// Eased changes in game time. A tween waits until its object is live; delayed ones queue side by side, and one that starts
/// replaces a running one on the same property.
/// </summary>
public static class Tweens
{
    /// <summary>Moves to a world position, depth included.</summary>
    public static void MoveTo(this Node node, Vector3 target, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Move(node, _ => target, time, delay, ease, then);

    /// <summary>Moves to a world place, keeping the depth.</summary>
    public static void MoveTo(this Node node, Vector2 target, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Move(node, now => new(target, now.Z), time, delay, ease, then);

    public static void MoveToX(this Node node, float x, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Move(node, now => now with { X = x }, time, delay, ease, then);

    public static void MoveToY(this Node node, float y, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Move(node, now => now with { Y = y }, time, delay, ease, then);

    public static void MoveBy(this Node node, Vector2 step, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Move(node, now => now + new Vector3(step, 0), time, delay, ease, then);

    public static void MoveLocalTo(this Node node, Vector3 target, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Start(node, Tween.Property.Position, time, delay, ease, then, () =>
        {
            var from = node.LocalPosition;
            return t => node.LocalPosition = Vector3.Lerp(from, target, t);
        });

    public static void ScaleTo(this Node node, float target, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        node.ScaleTo(new Vector2(target), time, delay, ease, then);

    public static void ScaleTo(this Node node, Vector2 target, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Start(node, Tween.Property.Scale, time, delay, ease, then, () =>
        {
            var from = node.LocalScale;
            return t => node.LocalScale = Vector2.Lerp(from, target, t);
        });

    /// <summary>Turns to a world angle, the shorter way round.</summary>
    public static void RotateTo(this Node node, float angle, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Start(node, Tween.Property.Angle, time, delay, ease, then, () =>
        {
            var turn = Angles.Between(node.Angle, angle);
            return t => node.Angle = angle - turn * (1 - t);
        });

    public static void FadeTo(this SoundSource source, float volume, float time = 1, float delay = 0, Ease ease = default, Action? then = null) =>
        Start(source.Node, Tween.Property.Volume, time, delay, ease, then, () =>
        {
            var from = source.Volume;
            return t => source.Volume = float.Lerp(from, volume, t);
        });

    /// <summary>Stops running and waiting tweens alike, without their completion calls.</summary>
    public static void StopTweens(this Node node) => node.Stage.Scheduler.StopTweens(node);

    static void Move(Node node, Func<Vector3, Vector3> goal, float time, float delay, Ease ease, Action? then) =>
        Start(node, Tween.Property.Position, time, delay, ease, then, () =>
        {
            var (from, to) = (node.Position, goal(node.Position));
            // Depth changes on arrival, so that a carried thing does not slip behind what it passes.
            return t => node.Position = t == 1 ? to : new(Vector2.Lerp(from.XY, to.XY, t), Math.Min(from.Z, to.Z));
        });

    static void Start(Node node, Tween.Property property, float time, float delay, Ease ease, Action? then, Func<Action<float>> begin) =>
        node.Stage.Scheduler.Add(new Tween(node, property, time, delay, ease, then, begin));
}
