namespace Tessaly.Play;

/// <summary>A pooled shot of the shooting game. Hiding it puts it back in the pool.</summary>
public abstract class MiniGameMissile : Component
{
    /// <summary>The names of the objects whose hit boxes end a flight.</summary>
    public const string TopName = "minigame_top", EnemyName = "minigame_enemy";

    /// <summary>In world units a second.</summary>
    public float speed = 1;

    public MiniGame miniGame = null!;

    protected override void OnFrame()
    {
        if (miniGame.enemy_hp <= 0) Node.Hide();
        else Node.Advance(new(0, speed * Stage.Time.Delta));
    }

    protected override void OnOverlapBegin(HitBox other)
    {
        if (!Running || other.Node.Name is not (TopName or EnemyName)) return;
        if (other.Node.Name == EnemyName && miniGame.enemy_hp > 0) miniGame.enemy_dmg();
        Node.Hide();
    }
}
