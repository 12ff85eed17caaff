namespace Tessaly.Play;

/// <summary>Shows a row of frames on its object's picture, round and round or to and fro.</summary>
public sealed class SpriteAnim : Component
{
    public required Sprite[] targetSprites;

    /// <summary>How long each frame shows, in sixtieths of a second.</summary>
    public int targetFPS = 12;

    public bool pingpong_flag;

    int current_index, plus_minus = 1;
    Job? playing;

    protected override void OnEnable() => playing = StartRoutine(Play(Node.Get<SpriteGraphic>()));

    protected override void OnDisable() => playing?.Stop();

    IEnumerable<Wait> Play(SpriteGraphic myImg)
    {
        while (true)
        {
            if (pingpong_flag && current_index == targetSprites.Length - 1) plus_minus = -1;
            if (!pingpong_flag || current_index == 0) plus_minus = 1;
            current_index = (current_index + plus_minus) % targetSprites.Length;
            myImg.Sprite = targetSprites[current_index];
            yield return Wait.Seconds(targetFPS / 60f);
        }
    }
}
