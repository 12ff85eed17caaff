namespace Tessaly.Play;

/// <summary>A behaviour that hears of every finger while it is running.</summary>
public abstract class FingerBehaviour : Component
{
    public abstract void OnFingerDown(Finger finger);

    public virtual void OnFingerUp(Finger finger) { }

    protected bool Hits(Finger finger) => finger.Hit?.Node == Node;

    protected bool HitsClearOfInterface(Finger finger) => Hits(finger) && !finger.StartedOverInterface;

    protected override void OnEnable()
    {
        Stage.Input.FingerDown += HearDown;
        Stage.Input.FingerUp += HearUp;
    }

    protected override void OnDisable()
    {
        Stage.Input.FingerDown -= HearDown;
        Stage.Input.FingerUp -= HearUp;
    }

    // An earlier listener of the same finger may have switched this one off.
    void HearDown(Finger finger)
    {
        if (Running) OnFingerDown(finger);
    }

    void HearUp(Finger finger)
    {
        if (Running) OnFingerUp(finger);
    }
}
