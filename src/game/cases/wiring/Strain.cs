namespace Tessaly.Cases;

/// <summary>Makes a held object quiver, which tells the player to keep holding.</summary>
sealed class Strain(OnHoldingDownEvent hold) : Component
{
    float turned;

    protected override void OnLateFrame()
    {
        var turn = hold.IsCounting ? 1.5f * MathF.Sin((float)Stage.Time.Now * 45) : 0;
        if (turn != turned) Node.LocalAngle += turn - turned;
        turned = turn;
    }
}
