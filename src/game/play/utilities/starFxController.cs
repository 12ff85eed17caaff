/*
 * Counts a delay down frame by frame and shows one star each time it runs out, until the requested
 * number is lit. Reset hides the stars and starts the count again.
 */
namespace Tessaly.Play;

/// <summary>Lights the stars of a rating one after another.</summary>
public sealed class starFxController : Component
{
    const int Stars = 3;

    public required Node[] starFX;

    /// <summary>How many stars to light.</summary>
    public int ea;

    public float delay;

    int currentEa;
    float currentDelay;

    public bool isEnd { get; private set; }

    /// <summary>The one that woke last.</summary>
    public static starFxController? myStarFxController(Stage stage) => stage.Singles.Find<starFxController>();

    public void Reset()
    {
        foreach (var star in starFX.Take(Stars)) star.Hide();
        (currentEa, isEnd, currentDelay) = (0, false, delay);
    }

    protected override void OnAwake() => Stage.Singles.Replace(this);

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (!isEnd && (currentDelay -= Stage.Time.Delta) <= 0) LightNext();
        if (Stage.Input.WentDown(Key.Down)) Reset();
    }

    void LightNext()
    {
        // Tested before a star is shown, so the end comes one delay after the last star: with ea 2
        // and delay 0.5, stars at about 0.5 s and 1 s, isEnd at 1.5 s.
        isEnd = currentEa >= Math.Min(ea, starFX.Length);
        if (isEnd) return;
        starFX[currentEa++].Show();
        currentDelay = delay;
    }
}
