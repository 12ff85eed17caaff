namespace Tessaly.Play;

/// <summary>The running case's stars: a pill above the scene, or upright in the left margin when the window crops the scene's top.</summary>
/// <param name="marginTop">Where the upright pill begins, from the window's top-left corner.</param>
public sealed class StarMeter(Vector2 marginTop) : Component
{
    const float Length = 290, Breadth = 100, Pitch = 86, Gap = 12;

    /// <summary>In a lower window the pill at the top would cover things that can be touched.</summary>
    const float LowestForTop = 1320;

    readonly Picture[] stars = new Picture[3];
    Vector2 laidOutFor;

    public int Earned { get; private set; }

    public static StarMeter AddTo(Node panel, Vector2 marginTop)
    {
        var meter = panel.AddPicture("star-meter", Sheets.Play["pill"], default).Node.Add(new StarMeter(marginTop));
        for (var i = 0; i < meter.stars.Length; i++) meter.stars[i] = meter.Node.AddIcon("star-empty", scale: 0.72f);
        return meter;
    }

    public void Show(int earned)
    {
        Earned = earned;
        for (var i = 0; i < stars.Length; i++) stars[i].Sprite = Sheets.Interface[i < earned ? "star" : "star-empty"];
    }

    /// <summary>Pops the stars earned beyond so many.</summary>
    public void CelebrateFrom(int before)
    {
        for (var i = before; i < Earned; i++)
        {
            stars[i].Node.LocalScale = new(2.2f);
            stars[i].Node.ScaleTo(1, 0.6f, ease: Ease.OutBounce);
        }
    }

    protected override void OnLateFrame()
    {
        var window = Node.Parent!.Size;
        if (window == laidOutFor) return;
        laidOutFor = window;

        var upright = window.Y < LowestForTop;
        Node.Size = upright ? new(Breadth, Length) : new(Length, Breadth);
        var fromTop = upright ? marginTop - new Vector2(window.X, Length) / 2 : new(0, -Gap - Breadth / 2);
        Node.LocalPosition = new(fromTop.X, fromTop.Y + window.Y / 2, 0);
        for (var i = 0; i < stars.Length; i++) stars[i].Node.LocalPosition = (i - 1) * Pitch * (upright ? -Vector3.UnitY : Vector3.UnitX);
    }
}
