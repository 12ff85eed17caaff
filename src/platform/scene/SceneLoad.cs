namespace Tessaly.Platform;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name, Func<Node> build, Task[] preparations)
{
    /// <summary>The progress at which a prepared scene waits for its activation.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public bool MayActivate { get; set; }
    public bool IsDone { get; private set; }

    public float Progress
    {
        get
        {
            var finished = preparations.Count(task => task.IsCompleted);
            return IsDone ? 1 : finished == preparations.Length ? Ready : Ready * finished / preparations.Length;
        }
    }

    internal Node Activate()
    {
        Task.WaitAll(preparations);
        IsDone = true;
        return build();
    }
}
