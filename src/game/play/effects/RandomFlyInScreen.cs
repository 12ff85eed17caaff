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

    Job? flights;

    public void StartMove()
    {
        flights?.Stop();
        flights = StartRoutine(Fly());
    }

    public void StopMove()
    {
        flights?.Stop();
        Node.StopTweens();
    }

    protected override void OnStart() => StartMove();

    // One routine for all the flights: a tween for each would allocate while the scene is left alone.
    IEnumerable<Wait> Fly()
    {
        while (true)
        {
            var goal = Vector2.Lerp(left_top_tr.Place, right_bot_tr.Place, new Vector2(Stage.Random.NextSingle(), Stage.Random.NextSingle()));
            Node[0].Get<SpriteGraphic>().FlipX = goal.X < Node.Place.X;
            do yield return Wait.NextFrame;
            while (!StepTowards(goal));
        }
    }

    /// <returns>True on arrival.</returns>
    bool StepTowards(Vector2 goal)
    {
        var (left, step) = (Vector2.Distance(Node.Place, goal), target_speed * Stage.Time.Delta);
        Node.Place = left <= step ? goal : Vector2.Lerp(Node.Place, goal, step / left);
        return left <= step;
    }
}
