namespace Tessaly.Play;

/// <summary>Runs the case being played, and the play screen around it.</summary>
public sealed partial class PlayManager : Component
{
    const int CameraCase = 10;

    public TessalyManager _mainM = null!;
    public DataManager _dM = null!;
    public TrivekAdManager _adM = null!;
    public Node case_group_tr = null!;
    public Node restartPanel = null!;
    public IReadOnlyDictionary<int, CaseTemplate> cases_prefabs = CaseCatalogue.Templates;
    public int current_case;

    /// <summary>By case index; only the running case has an entry.</summary>
    public readonly CaseP?[] cases = new CaseP?[PlayerData.CaseCount];

    /// <summary>By item id; only the running case's entries mean anything.</summary>
    public readonly Node[] itemObjs = new Node[PlayerData.ItemCount];

    /// <summary>By prop id; only the running case's entries mean anything.</summary>
    public readonly Props[] props = [.. Enumerable.Range(0, PlayerData.PropCount).Select(_ => new Props())];

    public CaseP? RunningCase => cases[current_case];

    BuildingAhead? buildingAhead;

    CaseInform Inform => _dM.caseInformData.cases[current_case];
    PlayerData Record => _dM.myPlayerData;
    SoundManager Sounds => SoundManager.Instance(Stage);

    /// <summary>
    /// Starts loading a case's art in the background, turning it into pixels and building its scene, so that entering it need not wait.
    /// </summary>
    public void PrefetchCase(int index)
    {
        if (!cases_prefabs.TryGetValue(index, out var template)) return;
        var loading = Sheet.Prefetch(template.SheetPath);
        loading.ContinueWith(loading => Stage.Post(() =>
        {
            // Once it is entered, its scene prepares what it shows.
            if (!Node.Destroyed && !(RunningCase is not null && current_case == index)) Stage.Renderer.PrepareAhead(loading.Result);
        }), TaskContinuationOptions.OnlyOnRanToCompletion);
        // A scene is made of new objects, which touch no stage until they join one.
        var building = new BuildingAhead(template);
        building.Task = loading.ContinueWith(_ => building.Begin() ? template.Build() : null, TaskContinuationOptions.OnlyOnRanToCompletion);
        buildingAhead?.Cancel();
        buildingAhead = building;
    }

    /// <summary>Gives up turning the art of a case not entered into pixels, which a case about to be entered would wait behind.</summary>
    public void StopPrefetching() => Stage.Renderer.PrepareAhead(null);

    /// <summary>Starts loading every case's art in the background, one case's first, so that none waits for it however soon it is entered.</summary>
    public void PrefetchCases(int first)
    {
        PrefetchCase(first);
        foreach (var template in cases_prefabs.Values) Sheet.Prefetch(template.SheetPath);
    }

    /// <summary>Enters a case. The caller then fills the item bar.</summary>
    public void initPlay(int m_target_case)
    {
        CloseCase();
        current_case = m_target_case;
        current_find_item_page = 0;
        pagesWithNews = 0;
        if (_mainM.tutoPanel.Active)
        {
            current_case = 0;
            Record.ClearProgress(Inform);
            Record.RevealFirstCaseHints();
        }

        var script = cases[current_case] = BuiltAhead(current_case) ?? cases_prefabs[current_case].Build();
        case_group_tr.Add(script.Node);
        script._playM = this;
        script._dM = _dM;
        link_item_prop();
        script.refreshCase();
        PinFoundMarks();
        script.Node.Show();
        // Set this early only so that it is prepared with the rest, and the last find does not stall.
        _mainM.PlayComplete.Photo.Picture.Sprite = _mainM.sp_case_thumbs[current_case];
        Stage.Renderer.Prepare(script.Node, _mainM.playPanel, find_item_effect_obj, _mainM.playCompletePanel);

        refresh_play_state();
        refresh_top_left_btn();
        capture_btn_obj.Active = current_case == CameraCase;
    }

    public void link_item_prop()
    {
        var script = RunningCase!;
        for (var i = 0; i < script.items.Length; i++) itemObjs[Inform.items[i]] = script.items[i];
        for (var i = 0; i < script.icons.Length; i++) sp_find_items[Inform.items[i]] = script.icons[i];
        for (var i = 0; i < script.props.Length; i++) props[Inform.props[i]].prop_objs = [.. script.props[i].Children];
    }

    /// <summary>Restarts the running case from scratch.</summary>
    public void initThisCase()
    {
        // Closed first: a scene may still write a state as it goes.
        CloseCase();
        Record.ClearProgress(Inform);
        initPlay(current_case);
        refresh_find_item();
    }

    public void nextCase()
    {
        if (current_case + 1 >= _dM.caseInformData.cases.Count)
        {
            _mainM.showAlert(_dM.Say(BannerText.NoMoreCases));
            return;
        }

        _mainM.hidePlayCompletePanel();
        Stage.Renderer.Release(case_group_tr);
        _mainM.current_case++;
        initPlay(current_case + 1);
        refresh_find_item();
        Sounds.PlayMainBGM();
    }

    public void homeBtn()
    {
        Stage.Renderer.Release(case_group_tr);
        CloseCase();
        var language = Stage.Services.Application.Language;
        if (current_case >= 2)
            _adM.showAdsIns();
        else if (current_case == 1 && !Record.did_review && language is not (SystemLanguage.English or SystemLanguage.Japanese or SystemLanguage.Thai))
            _mainM.review_btn_event();
        _mainM.hidePlayCompletePanel();
        _mainM.showMainPanel();
    }

    protected override void OnEnable() => Stage.Input.FingerDown += CloseHintOnSceneTouch;

    protected override void OnDisable() => Stage.Input.FingerDown -= CloseHintOnSceneTouch;

    /// <returns>
    /// The scene built in the background for this case from the template it has now, waited for if it is being built; null if it is
    /// not, or if building it failed, so that building it again tells why.
    /// </returns>
    CaseP? BuiltAhead(int index)
    {
        var building = buildingAhead;
        buildingAhead = null;
        if (building is null) return null;
        var begun = !building.Cancel();
        if (!begun || building.Template != cases_prefabs[index]) return null;
        try
        {
            return building.Task.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    /// <summary>Destroys the running case, with all that the play screen had open for it.</summary>
    void CloseCase()
    {
        RunningCase?.Node.Destroy();
        cases[current_case] = null;
        hide_hint_banner();
        hideLockPanel();
        slidePuzzlePanel.Hide();
        restartPanel.Hide();
        capture_flash_obj.Hide();
        find_item_effect_obj.Hide();
    }
}
