/*
 * Gives the shooting game this case's sounds and reports a win to the case script; what else the
 * game needs comes from its base class.
 */
namespace Tessaly.Cases;

/// <summary>The shooting game on the bedroom's computer.</summary>
public sealed class MiniGame1(Case07 _caseM) : MiniGame
{
    protected override Sound LaserShoot => Case07.case07_laser_shoot;
    protected override Sound HitDamage => Case07.case07_hit_damage;
    protected override Sound BossExplosion => Case07.case07_boss_explosion;
    protected override Sound RobotArmZoomIn => Case07.case07_robot_arm_zoom_in;

    protected override void Win() => _caseM.prop_33_1_1();
}
