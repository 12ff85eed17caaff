namespace Tessaly.Play;

/// <summary>Shows off the star effects, replaying them whenever a choice changes. Its templates tag what they make "Effects".</summary>
public sealed class vfxController : Component
{
    public const string EffectTag = "Effects";

    /// <summary>By star image, then by effect.</summary>
    public required Func<Node>[][] starTemplates;

    /// <summary>The first is never made: it stands for no background.</summary>
    public required Func<Node>[] backgroundTemplates;

    int currentStarImage, currentStarFx, currentLevel = 3, currentBgFx = 1;

    public void ChangedStarImage(int n) => Change(out currentStarImage, n);

    public void ChangedStarFX(int n) => Change(out currentStarFx, n);

    public void ChangedLevel(int n) => Change(out currentLevel, n);

    public void ChangedBgFx(int n) => Change(out currentBgFx, n);

    void Change(out int choice, int value)
    {
        choice = value;
        foreach (var effect in Stage.Root.Subtree().Where(node => node.Tag == EffectTag).ToList()) effect.Destroy();
        if (currentBgFx != 0) Stage.Root.Add(backgroundTemplates[currentBgFx]());
        Stage.Root.Add(starTemplates[currentStarImage][currentStarFx]());
        starFxController.myStarFxController(Stage)?.ea = currentLevel;
    }
}
