namespace Tessaly.Shell;

/// <summary>Owns the screens between cases, and the way into and out of them. This file frames a run of the game.</summary>
public sealed partial class TessalyManager : Component
{
    /// <summary>A wider window would crop too much of a scene, so the view steps back instead.</summary>
    const float WidestAspect = 2.3f;

    const float FirstPanelDelay = 0.037f;

    public DataManager _dM = null!;
    public PlayManager _playM = null!;
    public TrivekAdManager _adM = null!;
    public Canvas _canvas_scaler = null!;
    public ServerTime serverTime = null!;
    public Node canvasTr = null!;
    public Node[] letter_box_objs = [];

    /// <summary>The case shown in the case file, and the running case during play.</summary>
    public int current_case;

    PlayerData Record => _dM.myPlayerData;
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
            Stage.Services.Application.Fail($"Tessaly cannot start: its file content/{file} is missing or damaged. Please install the game again.");
            return;
        }

        After(FirstPanelDelay, showMainPanel);
        After(FirstPanelDelay, TellOfDamagedSave);
        Sounds.ApplySwitches(Record);
        Sounds.PlayMainBGM();
        RequestConsent();
    }

    protected override void OnResize() => FitCamera();

    protected override void OnPause(bool paused)
    {
        if (paused) serverTime.OnPauseApp();
        else serverTime.OnFocusApp();
    }

    /// <summary>Shows a scene's whole width.</summary>
    void FitCamera()
    {
        var aspect = Stage.Camera.Aspect;
        var veryWide = aspect > WidestAspect;
        Stage.Camera.Size = MainScene.ReferenceSize.X / aspect / (2 * Sprite.PixelsPerUnit) + (veryWide ? 0.5f : 0);
        _canvas_scaler.Match = veryWide ? 0.5f : 0;
        _canvas_scaler.Fit();
    }
}
