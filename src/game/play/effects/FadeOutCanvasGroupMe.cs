namespace Tessaly.Play;

/// <summary>Fades a panel out through its opacity group.</summary>
public sealed class FadeOutCanvasGroupMe : FadeOut
{
    protected override float Alpha
    {
        get => Node.Get<OpacityGroup>().Alpha;
        set => Node.Get<OpacityGroup>().Alpha = value;
    }

    // A panel that never drifted stays where the layout has it: the window may have changed shape meanwhile.
    protected override bool ReturnsToStart => moveupSpeed > 0;
}
