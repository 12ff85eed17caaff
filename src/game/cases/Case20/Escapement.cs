namespace Tessaly.Cases;

/// <summary>Swings a pendulum, and moves each wheel on by one tooth at every beat.</summary>
/// <param name="pendulum">Hangs from its pivot.</param>
/// <param name="train">The wheels and their numbers of teeth, negative for those that turn clockwise.</param>
sealed class Escapement(Node pendulum, (Node Wheel, int Teeth)[] train) : Component
{
    const float Beat = 1, Tick = 0.15f, Swing = 14;

    float elapsed;

    protected override void OnFrame()
    {
        elapsed += Stage.Time.Delta;
        pendulum.LocalAngle = Swing * MathF.Sin(elapsed / Beat * MathF.PI);
        var moved = MathF.Floor(elapsed / Beat) + Math.Min(elapsed % Beat / Tick, 1);
        foreach (var (wheel, teeth) in train)
        {
            var angle = moved * 360 / teeth;
            if (wheel.LocalAngle != angle) wheel.LocalAngle = angle;
        }
    }
}
