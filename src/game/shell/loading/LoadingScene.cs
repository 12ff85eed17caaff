/*
 * Starts the main scene's preparations in the background, then builds a node tree with two halves:
 * a world part, where backgroundLoop scrolls paw prints and carries the camera, and a canvas part
 * with the drawings and labels. The Loading component goes on last, because it is handed nodes
 * made just before it, and it drives everything after that.
 */
namespace Tessaly.Shell;

/// <summary>Builds the scene that the game starts with: the title, and a blanket with something under it.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static Node Build(Stage stage)
    {
        // The main scene's art loads during this scene's first pause.
        foreach (var prepare in MainScene.Preparations) stage.Services.RunInBackground(prepare);
        // Set before the labels are made, so that Han characters follow the system's language from
        // the first text on.
        stage.HanStyle = Languages.HanStyleOf(Languages.CodeOf(stage.Services.Application.Language));

        var art = Sheets.Loading;
        var root = new Node("loading-scene");
        var pawPrints = root.Add(new Node("paw-prints"));
        pawPrints.Add(new SpriteView(art["paw-prints"]));
        // Half the view's height in world units: the reference width over the aspect gives the
        // height in art pixels. backgroundLoop measures the screen when it starts, so this has to
        // be set by then.
        stage.Camera.Size = MainScene.ReferenceSize.X / stage.Camera.Aspect / (2 * Sprite.PixelsPerUnit);
        // The paw-print view is a pattern: backgroundLoop repeats its sprite in tiles and then
        // removes it.
        root.Add(new Node("view")).Add(new backgroundLoop { levels = [pawPrints], choke = 0.1f, scrollSpeed = 2.5f });

        var canvas = root.Add(new Node("canvas"));
        // Beyond 16:9 the canvas fits the height, since fitting the width would cut off the title
        // and the progress line.
        canvas.Add(new Canvas(MainScene.ReferenceSize) { Match = stage.Camera.Aspect > 16f / 9 ? 1 : 0 });
        canvas.AddDrawing(art["title"], 0, 400);
        canvas.AddDrawing(art["bed"], 30, -230);
        var blanket = canvas.AddDrawing(art["blanket"], 30, -230).Node;
        blanket.Add(new Animator(new Motion().Stretch(1, 1.05f, 0.3f).Stretch(1, 1, 0.3f).Looping()));
        root.Add(new Loading
        {
            title_obj = canvas.AddDrawing(art["title-korean"], 0, 200).Node,
            loading_text = canvas.AddLabel("hint", "", TextStyle.Body with { Size = 56, Colour = Palette.Paper }, new(0, -400, 1800, 160)),
            m_Text = canvas.AddLabel("progress", "Loading..", TextStyle.Body with { Colour = Palette.Mustard }, new(0, -560, 800, 70)),
        });
        return root;
    }
}
