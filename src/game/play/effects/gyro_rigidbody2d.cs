namespace Tessaly.Play;

/// <summary>Makes gravity follow the tilt of the device, for the tilt puzzles to read.</summary>
public sealed class gyro_rigidbody2d : Component
{
    protected override void OnFrame() => Stage.Physics.Gravity = Stage.Input.Acceleration.XY;
}
