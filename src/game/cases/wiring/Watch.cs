/*
 * Once condition holds, stops polling before the call, which may re-enable it.
 */
namespace Tessaly.Cases;

sealed class Watch(Func<bool> condition, Action call) : Component
{
    protected override void OnLateFrame()
    {
        if (!condition()) return;
        Enabled = false;
        call();
    }
}
