namespace Tessaly.Tests;

/// <summary>
/// Tests that count a thread's allocations run by themselves: a game in another test that leaves a case gives back shared memory,
/// which this one would then have to take again, and no player ever has two games in one process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "counted alone";
}
