/*
 * Calls back once gravity along towards exceeds full tilt, disabling itself first.
 */
namespace Tessaly.Cases;

sealed class TiltWatch(Vector2 towards, Action call) : Component
{
    protected override void OnLateFrame()
    {
        if (Vector2.Dot(Stage.Physics.Gravity, towards) <= CaseP.FullTilt) return;
        Enabled = false;
        call();
    }
}
