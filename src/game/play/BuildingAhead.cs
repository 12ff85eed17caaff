namespace Tessaly.Play;

/// <summary>A case's scene being built in the background, which is either taken once it has begun or never begins.</summary>
sealed class BuildingAhead(CaseTemplate template)
{
    const int Waiting = 0, Begun = 1, Cancelled = 2;

    int state;

    public CaseTemplate Template => template;
    public Task<CaseP?> Task { get; set; } = null!;

    /// <returns>Whether it may go ahead; false once it has been given up.</returns>
    public bool Begin() => Interlocked.CompareExchange(ref state, Begun, Waiting) == Waiting;

    /// <returns>Whether it was given up before it began, so that it never will.</returns>
    public bool Cancel() => Interlocked.CompareExchange(ref state, Cancelled, Waiting) != Begun;
}
