namespace Tessaly.Play;

/// <summary>Fades a sprite out, together with companions that take its colour.</summary>
public sealed class SpriteFadeOut : FadeOut
{
    /// <summary>The object's own graphic, unless set.</summary>
    public Graphic? mySp;

    public List<Graphic> other_sps = [];

    Colour myColor;

    protected override float Alpha
    {
        get => myColor.A;
        set
        {
            mySp!.Colour = myColor = myColor with { A = value };
            foreach (var sprite in other_sps) sprite.Colour = myColor;
        }
    }

    protected override void MakeOpaque()
    {
        myColor = (mySp ??= Node.Get<Graphic>()).Colour;
        base.MakeOpaque();
    }
}
