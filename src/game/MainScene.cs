namespace Tessaly;

/// <summary>Builds the main scene: the managers, wired to each other, and then each panel by a builder of its own.</summary>
public sealed class MainScene
{
    public const string Name = "PlayScene";

    /// <summary>The size of a case's sheet, in art pixels, which the interface is laid out for as well.</summary>
    public static readonly Vector2 ReferenceSize = new(2436, 1370);

    MainScene()
    {
        Sounds = Manager<SoundManager>("sounds");
        Data = Manager<DataManager>("data");
        Main = Manager<TessalyManager>("main");
        Play = Manager<PlayManager>("play");
        Ads = Manager<TrivekAdManager>("ads");
        Manager<CrossPromotion>("cross-promotion");
        Main.serverTime = Manager<ServerTime>("server-time");
        Play.case_group_tr = Root.Add(new Node("case-group"));
        var canvas = Ads.uiCanvas = Root.Add(new Node("canvas") { Size = ReferenceSize });
        Main._canvas_scaler = canvas.Add(new Canvas(ReferenceSize));
        Canvas = Main.canvasTr = canvas.AddLayer("panels");
        Overlay = canvas.AddLayer("overlay");

        Data._lM = Root.Add(new LanguageMaster { _dM = Data });
        Main._dM = Play._dM = Data;
        Main._adM = Play._adM = Ads;
        Play._mainM = Ads._mainM = Main;
        Main._playM = Play;
    }

    /// <summary>Slow work that can be done side by side before the scene is built.</summary>
    public static Action[] Preparations => [() => _ = Sheets.Interface, () => _ = Sheets.Menu, () => _ = Sheets.Play, () => _ = Sheets.Promotions];

    public Node Root { get; } = new("main-scene");

    /// <summary>Holds the screens and panels, all of which the main panel hides as it opens.</summary>
    public Node Canvas { get; }

    /// <summary>Over the canvas: what stays up through a change of screen.</summary>
    public Node Overlay { get; }

    public SoundManager Sounds { get; }
    public DataManager Data { get; }
    public TessalyManager Main { get; }
    public PlayManager Play { get; }
    public TrivekAdManager Ads { get; }

    public static Node Build()
    {
        var scene = new MainScene();

        // Back to front.
        LetterBox.Build(scene);
        ShellBuilder.BuildPages(scene);
        OfficeBuilder.BuildPages(scene);
        ShellBuilder.BuildMenu(scene);
        OfficeBuilder.BuildInventory(scene);
        PlayScreenBuilder.Build(scene);
        ShellBuilder.BuildPanels(scene);
        CashStoreBuilder.Build(scene);
        ShellBuilder.BuildOverlay(scene);
        return scene.Root;
    }

    T Manager<T>(string name) where T : Component, new() => Root.Add(new Node(name)).Add(new T());
}
