namespace Tessaly.Shell;

/// <summary>Owns the screens between cases, and the way into and out of them. This file frames a run of the game.</summary>
public sealed partial class TessalyManager : Component
{
    /// <summary>A wider window would crop too much of a scene, so the view steps back instead.</summary>
    const float WidestAspect = 2.3f;

    /// <summary>In art pixels: the band of a scene that holds all that can be touched, and the height that panels are laid out for.</summary>
    const float PlayableHeight = 1090, LowestCanvas = 1059;

    const float FirstPanelDelay = 0.037f;

    public DataManager _dM = null!;
    public PlayManager _playM = null!;
    public OptionManager _optionM = null!;
    public TrivekAdManager _adM = null!;
    public Canvas _canvas_scaler = null!;
    public ServerTime serverTime = null!;
    public Node canvasTr = null!;
    public Node[] letter_box_objs = [];

    /// <summary>The case shown in the case file, and the running case during play.</summary>
    public int current_case;

    PlayerData Record => _dM.myPlayerData;
    UILanguageData Texts => _dM.uILanguageData;
    IApplication Application => Stage.Services.Application;
    SoundManager Sounds => SoundManager.Instance(Stage);

    protected override void OnAwake()
    {
        Stage.Time.FrameRate = 60;
        Stage.Singles.Claim(this);
    }

    protected override void OnStart()
    {
        Stage.Services.Log.Info($"aspect {Stage.Camera.Aspect}");
        FitCamera();
        _dM.loadPlayerData();
        _dM.LoadJson();
        if (_dM.UnusableTable is { } file)
        {
            Enabled = false;
            Application.Fail($"Tessaly cannot start: its file content/{file} is missing or damaged. Please install the game again.");
            return;
        }

        After(FirstPanelDelay, showMainPanel);
        After(FirstPanelDelay, TellOfStartingSave);
        Sounds.ApplySwitches(Record);
        Sounds.PlayMainBGM();
        StartPromotions();
        RequestConsent();
        After(1, OfficeArt.Prefetch);
    }

    protected override void OnResize() => FitCamera();

    protected override void OnPause(bool paused)
    {
        if (paused) serverTime.OnPauseApp();
        else serverTime.OnFocusApp();
    }

    /// <summary>Shows a scene's whole width and, however wide the window, all of its playable band and of every panel.</summary>
    void FitCamera()
    {
        var reference = MainScene.ReferenceSize;
        var height = reference.X / Stage.Camera.Aspect;
        var veryWide = Stage.Camera.Aspect > WidestAspect;
        Stage.Camera.Size = (veryWide ? Math.Max(height + Sprite.PixelsPerUnit, PlayableHeight) : height) / (2 * Sprite.PixelsPerUnit);
        _canvas_scaler.Match = veryWide ? Math.Max(0.5f, MathF.Log(LowestCanvas / height, reference.Y / height)) : 0;
        _canvas_scaler.Fit();
    }
}
