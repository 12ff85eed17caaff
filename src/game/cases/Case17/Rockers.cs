namespace Tessaly.Cases;

/// <summary>Leans its object by how far it has been moved sideways, as if it rolled on rockers, and rights it when it stops.</summary>
sealed class Rockers(Node carriage, Func<bool> isRocking) : Component
{
    const float DegreesPerUnit = 50, Steepest = 11, SecondsToSettle = 0.4f;

    readonly float upright = carriage.Place.X;
    float swing;

    protected override void OnLateFrame()
    {
        swing = Math.Clamp(swing + (isRocking() ? 1 : -1) * Stage.Time.Delta / SecondsToSettle, 0, 1);
        Node.LocalAngle = Ease.Smooth.At(swing) * Math.Clamp((upright - carriage.Place.X) * DegreesPerUnit, -Steepest, Steepest);
    }
}
