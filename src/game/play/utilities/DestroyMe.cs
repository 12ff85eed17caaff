namespace Tessaly.Play;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class DestroyMe : Component
{
    public float target_time = 3;

    protected override void OnStart() => After(target_time, DestroyM);

    void DestroyM() => Node.Destroy();
}
