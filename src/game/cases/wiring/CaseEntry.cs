namespace Tessaly.Cases;

/// <summary>On a case's root: tells its objects whether they are appearing in play, or only as the scene opens.</summary>
sealed class CaseEntry : Component
{
    long openedIn;

    public event Action? Restore;

    public bool InPlay => Running && Node.Live && Stage.Time.Frame > openedIn;

    protected override void OnAwake()
    {
        openedIn = Stage.Time.Frame;
        Restore?.Invoke();
    }
}
