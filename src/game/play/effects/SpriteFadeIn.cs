namespace Tessaly.Play;

/// <summary>Fades its object's graphic in from transparent, afresh at each enabling. Disabling it lets the fade finish.</summary>
public sealed class SpriteFadeIn : Component
{
    public float delay;
    public float target_time;

    Job? myCo;

    protected override void OnEnable()
    {
        myCo?.Stop();
        myCo = StartRoutine(Fade(Node.Get<Graphic>()));
    }

    IEnumerable<Wait> Fade(Graphic mySp)
    {
        var cColor = mySp.Colour = mySp.Colour with { A = 0 };
        var dTime = delay;
        while (cColor.A < 1)
        {
            yield return Wait.NextFrame;
            var delta = Stage.Time.Delta;
            if (dTime > 0) dTime -= delta;
            else mySp.Colour = cColor = cColor with { A = target_time > 0 ? Math.Min(1, cColor.A + delta / target_time) : 1 };
        }
    }
}
