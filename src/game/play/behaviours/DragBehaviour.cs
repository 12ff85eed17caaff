namespace Tessaly.Play;

/// <summary>A drag that starts clear of the interface. Each enabling makes the object's place its home.</summary>
public abstract class DragBehaviour : FingerBehaviour
{
    public LinkEvent? targetEvent;

    private protected Grip Grip { get; } = new();

    protected override void OnEnable()
    {
        Grip.SetHome(Node);
        base.OnEnable();
    }

    protected override void OnFrame() => Grip.Follow();

    protected override void OnDisable()
    {
        base.OnDisable();
        Grip.LetGo();
    }
}
