namespace Tessaly.Play;

/// <summary>Hides its object after a countdown, and raises its event however it comes to be disabled.</summary>
public sealed class CoolTimeHide : Component
{
    public const int Empties = 1, Fades = 2;

    public LinkEvent? hide_event;
    public float targetCooltime = 1;
    public bool stopFlag;

    /// <summary>How the object's picture shows the time left: <see cref="Empties"/>, <see cref="Fades"/>, or not at all.</summary>
    public int type_num;

    float cTime;
    Picture? myImage;

    protected override void OnEnable()
    {
        cTime = targetCooltime;
        if (type_num is Empties or Fades) myImage = Node.Get<Picture>();
        ShowLeft(1);
    }

    protected override void OnFrame()
    {
        if (stopFlag) return;
        cTime -= Stage.Time.Delta;
        if (cTime > 0) ShowLeft(cTime / targetCooltime);
        else Node.Hide();
    }

    protected override void OnDisable()
    {
        hide_event?.Invoke();
        Node.Hide();
    }

    void ShowLeft(float fraction)
    {
        if (type_num == Empties) myImage!.Fill = fraction;
        else if (type_num == Fades) myImage!.Colour = Colour.White with { A = fraction };
    }
}
