namespace Tessaly.Cases;

/// <summary>The clock tower. Only the setting of the great clock is remembered; every other puzzle is the scene's.</summary>
public sealed class Case20 : CaseP
{
    public const int Stopped = 0, Nudged = 1, Set = 2;

    const int StrongboxCode = 1;

    public Prop GreatClock => Prop(103);
    Node Slumber => GreatClock[0];
    Node Daylight => GreatClock[1];
    Node Stirring => GreatClock[2];

    /// <summary>The scene is built as it looks once the clock is set.</summary>
    public override void refreshCase()
    {
        if (GreatClock.State == Stopped)
        {
            Slumber.Show();
            Daylight.Hide();
        }
        if (GreatClock.State == Nudged) Stirring.Show();
    }

    public void showLockPuzzle() => _playM.showLockPanel(StrongboxCode);

    /// <summary>Taking hold of the hands changes nothing yet.</summary>
    public void prop_77_0() { }

    public void prop_77_1() => GreatClock.State = Set;
}
