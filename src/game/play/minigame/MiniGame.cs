namespace Tessaly.Play;

/// <summary>
/// The shooting game: the ship follows the pointer and fires by itself, the enemy wanders, and ten hits win. Showing its object
/// starts a game.
/// </summary>
public abstract class MiniGame : Component
{
    public const string HealthParameter = "hp", DamageTrigger = "dmg";

    const int FullHealth = 10;
    const float ShipMinX = -5.6f, ShipMaxX = 6.5f, ShotInterval = 1, CentresAfter = 1.5f, GrowsAfter = 2.5f;

    /// <summary>Its object is the enemy, whose first child grows in the finale.</summary>
    public Animator enemy_anim = null!;

    /// <summary>The ship. Its first child marks the muzzle.</summary>
    public Node player_obj = null!;

    public Node hp_tr = null!;

    /// <summary>The parent of the missiles, which are hidden while not in flight.</summary>
    public Node missile_group_tr = null!;

    public float enemy_move_min;
    public float enemy_move_max;

    Vector3 player_temp_move_pos;
    Job? missile_co;

    public int enemy_hp { get; private set; }

    protected abstract Sound LaserShoot { get; }
    protected abstract Sound HitDamage { get; }
    protected abstract Sound BossExplosion { get; }
    protected abstract Sound RobotArmZoomIn { get; }

    Node Enemy => enemy_anim.Node;
    SoundManager Sounds => SoundManager.Instance(Stage);

    public void enemy_dmg()
    {
        SetHealth(enemy_hp - 1);
        enemy_anim.SetTrigger(DamageTrigger);
        if (enemy_hp > 0) Sounds.PlayCaseAudio(HitDamage);
        else PlayFinale();
    }

    /// <summary>Records the win and hides the game. Hiding it calls this again, so it must bear running twice.</summary>
    protected abstract void Win();

    protected override void OnEnable()
    {
        SetHealth(FullHealth);
        // A finale that was cut short must not go on in the new game.
        Enemy[0].StopTweens();
        next_enemy_move();
        missile_co = StartRoutine(KeepFiring());
        player_temp_move_pos = player_obj.Position;
    }

    protected override void OnFrame()
    {
        if (!Stage.Input.PointerHeld) return;
        player_temp_move_pos.X = Math.Clamp(Stage.Input.PointerWorldPosition.X, ShipMinX, ShipMaxX);
        player_obj.Position = player_temp_move_pos;
    }

    // Leaving during the finale still counts as a win.
    protected override void OnDisable()
    {
        missile_co?.Stop();
        if (enemy_hp == 0) Win();
    }

    void SetHealth(int health)
    {
        enemy_hp = health;
        enemy_anim.SetInteger(HealthParameter, health);
        hp_tr.LocalScale = new((float)health / FullHealth, 1);
    }

    void next_enemy_move()
    {
        if (enemy_hp <= 0) return;
        Enemy.StopTweens();
        Enemy.MoveToX(Between(enemy_move_min, enemy_move_max), time: Between(1, 3), then: next_enemy_move);
    }

    float Between(float least, float most) => float.Lerp(least, most, Stage.Random.NextSingle());

    IEnumerable<Wait> KeepFiring()
    {
        while (enemy_hp > 0)
        {
            yield return Wait.Seconds(ShotInterval);
            if (missile_group_tr.Children.FirstOrDefault(child => !child.Active) is not { } missile) continue;
            missile.Position = player_obj[0].Position;
            missile.Show();
            Sounds.PlayCaseAudio(LaserShoot);
        }
    }

    void PlayFinale()
    {
        Enemy.StopTweens();
        Enemy.MoveTo(Vector2.Zero, delay: CentresAfter);
        Enemy[0].ScaleTo(2, delay: GrowsAfter, then: compelte_get_robot_parts);
        Sounds.PlayCaseAudio(RobotArmZoomIn, GrowsAfter);
        Sounds.PlayCaseAudio(BossExplosion);
    }

    void compelte_get_robot_parts() => Win();
}
