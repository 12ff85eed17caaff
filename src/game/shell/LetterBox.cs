namespace Tessaly.Shell;

/// <summary>One of the two bars that hide what lies beyond a scene's sheet: above and below it, or beside it in a very wide window.</summary>
/// <param name="side">1 for the top or right bar, −1 for the other.</param>
public sealed class LetterBox(int side) : Component
{
    /// <summary>In canvas units: more than any window shows.</summary>
    const float Extent = 8000;

    public static void Build(MainScene scene) => scene.Main.letter_box_objs = [AddBar(scene.Canvas, 1), AddBar(scene.Canvas, -1)];

    protected override void OnLateFrame()
    {
        var sheet = MainScene.ReferenceSize / Sprite.PixelsPerUnit;
        var outward = Stage.Camera.Aspect > sheet.X / sheet.Y ? Vector2.UnitX : Vector2.UnitY;
        var place = side * outward * (sheet / Node.FindAbove<Canvas>()!.Node.LocalScale + new Vector2(Extent)) / 2;
        if (place != Node.LocalPosition.XY) Node.LocalPosition = new(place, 0);
    }

    static Node AddBar(Node canvas, int side)
    {
        var bar = canvas.AddPicture("letter-box", null, new(0, side * Extent, Extent, Extent));
        bar.Colour = Palette.Ink;
        return bar.Node.Add(new LetterBox(side)).Node;
    }
}
