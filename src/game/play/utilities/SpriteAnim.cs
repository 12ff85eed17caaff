namespace Tessaly.Play;

/// <summary>Shows a row of frames on its object's picture, round and round or to and fro.</summary>
public sealed class SpriteAnim : Component
{
    public required Sprite[] targetSprites;

    /// <summary>How long each frame shows, in sixtieths of a second.</summary>
    public int targetFPS = 12;

    public bool pingpong_flag;

    SpriteGraphic? myImg;
    int current_index, plus_minus = 1;

    /// <summary>Whether the frames run; cleared, it ends the routine at its next step.</summary>
    bool on_active;

    protected override void OnEnable()
    {
        if (myImg is null)
        {
            myImg = Node.Get<SpriteGraphic>();
            myImg.Sprite = targetSprites[0];
        }

        if (on_active) return;
        on_active = true;
        StartRoutine(Play(myImg));
    }

    protected override void OnDisable() => on_active = false;

    IEnumerable<Wait> Play(SpriteGraphic image)
    {
        while (on_active)
        {
            if (pingpong_flag && current_index == targetSprites.Length - 1) plus_minus = -1;
            if (!pingpong_flag || current_index == 0) plus_minus = 1;
            current_index = (current_index + plus_minus) % targetSprites.Length;
            image.Sprite = targetSprites[current_index];
            yield return Wait.Seconds(targetFPS / 60f);
        }
    }
}
