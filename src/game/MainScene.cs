namespace Tessaly;

/// <summary>Builds the main scene: the managers, wired to each other, and then each panel by a builder of its own.</summary>
public sealed class MainScene
{
    public const string Name = "main";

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
        Main.canvasTr = Ads.uiCanvas = Root.Add(Canvas);
        Main._canvas_scaler = Canvas.Add(new Canvas(ReferenceSize));

        Data._lM = Root.Add(new LanguageMaster { _dM = Data });
        Main._dM = Play._dM = Data;
        Main._adM = Play._adM = Ads;
        Play._mainM = Ads._mainM = Main;
        Main._playM = Play;
    }

    /// <summary>Slow work that can be done side by side before the scene is built.</summary>
    public static Action[] Preparations => [() => _ = Sheets.Interface, () => _ = Sheets.Menu, () => _ = Sheets.Play];

    public Node Root { get; } = new("main-scene");
    public Node Canvas { get; } = new("canvas") { Size = ReferenceSize };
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
        MainPanelBuilder.Build(scene);
        PlayScreenBuilder.Build(scene);
        scene.Main.playCompletePanel = scene.Canvas.AddLayer("play-complete", shown: false);
        CashStoreBuilder.Build(scene);
        scene.Main.tutoPanel = scene.Canvas.AddLayer("tutorial", shown: false);
        AlertBuilder.Build(scene);
        return scene.Root;
    }

    T Manager<T>(string name) where T : Component, new() => Root.Add(new Node(name)).Add(new T());
}
