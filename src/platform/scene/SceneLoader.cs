namespace Tessaly.Platform;

/// <summary>The game's scenes by name. Showing one destroys the one before.</summary>
public sealed class SceneLoader(Stage stage)
{
    readonly List<(string Name, Func<Node> Build, Action[] Preparations)> scenes = [];
    SceneLoad? pending;

    public string? Current { get; private set; }

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's root, on the game's thread.</param>
    /// <param name="preparations">Slow work, such as loading sheets, that may run side by side in the background first.</param>
    public void Add(string name, Func<Node> build, params Action[] preparations) => scenes.Add((name, build, preparations));

    /// <summary>Shows the scene that was added first, from the next frame.</summary>
    public void LoadFirst() => Load(scenes[0].Name).MayActivate = true;

    /// <summary>Starts preparing a scene; it takes over once it is ready and <see cref="SceneLoad.MayActivate"/> is set.</summary>
    public SceneLoad Load(string name)
    {
        var (_, build, preparations) = scenes.Single(scene => scene.Name == name);
        return pending = new SceneLoad(name, build, [.. preparations.Select(stage.Services.RunInBackground)]);
    }

    internal void Advance()
    {
        if (pending is not { MayActivate: true, Progress: >= SceneLoad.Ready } load) return;
        pending = null;
        stage.Root.DestroyChildren();
        stage.Time.Scale = 1;
        Current = load.Name;
        stage.Root.Add(load.Activate());
    }
}
