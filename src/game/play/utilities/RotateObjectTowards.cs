/*
 * Widens the dial's leeways to 10, 15 and 10 and logs the node's angle after the base dial has
 * handled a release.
 */
namespace Tessaly.Play;

/// <summary>A forgiving dial.</summary>
public sealed class RotateObjectTowards() : Dial(minuteLeeway: 10, hourLeeway: 15, wrapLeeway: 10)
{
    protected override void OnPointerRelease()
    {
        base.OnPointerRelease();
        Stage.Services.Log.Info($"targetevent invoke!2:{Node.Angle}");
    }
}
