namespace Tessaly.Platform;

static class Garbage
{
    /// <summary>
    /// Gives unused memory back to the system, at the cost of a frame or so. Steady frames allocate too little ever to have this
    /// happen by itself.
    /// </summary>
    public static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
