namespace Tessaly.Cases;

/// <summary>Leans its object by how far it has been moved sideways, as if it rolled on rockers.</summary>
sealed class Rockers(Node carriage) : Component
{
    const float DegreesPerUnit = 50, Steepest = 11;

    readonly float upright = carriage.Place.X;

    protected override void OnLateFrame() => Node.LocalAngle = Math.Clamp((upright - carriage.Place.X) * DegreesPerUnit, -Steepest, Steepest);
}
