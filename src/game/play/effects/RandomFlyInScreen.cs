namespace Tessaly.Play;

/// <summary>
/// Flies its object from one random point of an area to the next, its first child's sprite facing the way it goes. Only
/// <see cref="StopMove"/> ends the flights: disabling it does not.
/// </summary>
public sealed class RandomFlyInScreen : Component
{
    public required Node left_top_tr;
    public required Node right_bot_tr;

    /// <summary>In world units a second.</summary>
    public float target_speed = 1;

    public void StartMove()
    {
        var goal = Vector2.Lerp(left_top_tr.Place, right_bot_tr.Place, new Vector2(Stage.Random.NextSingle(), Stage.Random.NextSingle()));
        Node[0].Get<SpriteGraphic>().FlipX = goal.X < Node.Place.X;
        Node.MoveAtSpeed(goal, target_speed, then: StartMove);
    }

    public void StopMove() => Node.StopTweens();

    protected override void OnStart() => StartMove();
}
