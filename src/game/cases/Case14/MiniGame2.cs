namespace Tessaly.Cases;

/// <summary>The shooting game on the console that the cat has taken into the wardrobe.</summary>
public sealed class MiniGame2(Case14 _caseM) : MiniGame
{
    protected override Sound LaserShoot => Case14.case07_laser_shoot;
    protected override Sound HitDamage => Case14.case07_hit_damage;
    protected override Sound BossExplosion => Case14.case07_boss_explosion;
    protected override Sound RobotArmZoomIn => Case14.case07_robot_arm_zoom_in;

    protected override void Win() => _caseM.prop_74_6();
}
