namespace Tessaly.Data;

/// <summary>The game's sound sources: one for each sound of the interface, one for the music, and a pool for the cases' clips.</summary>
public sealed class SoundManager : Component
{
    const int PoolSize = 12;
    const float MusicVolume = 0.5f, MusicFade = 0.5f;

    public readonly Sound[] main_bgms = [new("music_1"), new("music_2"), new("music_3"), new("music_4")];
    public readonly SoundSource BGM;
    public readonly SoundSource voice, briefing_paper, briefing_text, btn_sound, start_btn;
    public readonly SoundSource correct_answer, use_hint, get_hint, clear, clear_get_gold, clear_star_sound;
    public readonly SoundSource purchase, decorate_btn, decorate_btn2, flip_sound, cancel;
    public readonly SoundSource[] caseAudios;

    public SoundManager()
    {
        BGM = new SoundSource(main_bgms[0]) { Loop = true, Volume = MusicVolume };
        voice = Effect(nameof(voice));
        briefing_paper = Effect(nameof(briefing_paper));
        briefing_text = Effect(nameof(briefing_text));
        btn_sound = Effect(nameof(btn_sound));
        start_btn = Effect(nameof(start_btn));
        correct_answer = Effect(nameof(correct_answer));
        use_hint = Effect(nameof(use_hint));
        get_hint = Effect(nameof(get_hint));
        clear = Effect(nameof(clear));
        clear_get_gold = Effect(nameof(clear_get_gold));
        clear_star_sound = Effect(nameof(clear_star_sound));
        purchase = Effect(nameof(purchase));
        decorate_btn = Effect(nameof(decorate_btn));
        decorate_btn2 = Effect(nameof(decorate_btn2));
        flip_sound = Effect(nameof(flip_sound));
        cancel = Effect(nameof(cancel));
        caseAudios = [.. Enumerable.Range(0, PoolSize).Select(_ => soundGroupTr.Add(new Node("case-audio")).Add(new SoundSource()))];
    }

    /// <summary>The parent of every source but the music's, one to a child.</summary>
    public readonly Node soundGroupTr = new("effects");

    public static SoundManager Instance(Stage stage) =>
        stage.Singles.Find<SoundManager>() ?? throw new InvalidOperationException("The scene has no sound hub.");

    /// <summary>Plays on the first idle source of the pool; with none idle, the clip is dropped.</summary>
    public void PlayCaseAudio(Sound m_target, float m_delay = 0)
    {
        foreach (var idle in caseAudios)
        {
            if (idle.IsPlaying) continue;
            idle.Clip = m_target;
            idle.Play(m_delay);
            return;
        }
    }

    /// <summary>Fades the music out, and a random track in.</summary>
    public void PlayMainBGM() => BGM.FadeTo(0, MusicFade, then: PlayMainBGM2);

    public void PlayMainBGM2()
    {
        BGM.Clip = main_bgms[Stage.Random.Next(main_bgms.Length)];
        BGM.Play();
        BGM.FadeTo(MusicVolume, MusicFade);
    }

    public void starSoundPlay() => clear_star_sound.Play();

    /// <summary>Silences what the record's switches turn off, and nothing else.</summary>
    public void ApplySwitches(PlayerData record)
    {
        BGM.Mute = !record.musicOn;
        foreach (var effect in soundGroupTr.Children) effect.Get<SoundSource>().Mute = !record.soundOn;
    }

    protected override void OnAwake()
    {
        Stage.Singles.Claim(this);
        Node.Add(new Node("music")).Add(BGM);
        Node.Add(soundGroupTr);
    }

    SoundSource Effect(string name) => soundGroupTr.Add(new Node(name)).Add(new SoundSource(new Sound(name)));
}
