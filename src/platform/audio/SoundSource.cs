namespace Tessaly.Platform;

/// <summary>Plays one clip at a time. It keeps time by the stage's clock, so it behaves the same with no audio device.</summary>
public sealed class SoundSource(Sound? clip = null) : Component
{
    Voice? voice;
    // Made ahead, and played again once the mixer is done with it, so that playing a clip makes no garbage.
    Voice last = new(default, loops: false, delay: 0, gain: 0);
    double endsAt, leftWhenPaused;

    public Sound? Clip { get; set; } = clip;
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Gain = Gain;
        }
    }

    /// <summary>True also while it waits out a delay.</summary>
    public bool IsPlaying => voice is { Paused: false } && Stage.Time.RealNow < endsAt;

    float Gain => Mute ? 0 : Volume;

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning, after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is not { } sound) return;
        if (voice is { Paused: true } && voice.Sound == sound)
        {
            (voice.Paused, endsAt) = (false, Stage.Time.RealNow + leftWhenPaused);
            return;
        }
        Stop();
        var length = sound.Length;
        endsAt = Loop ? double.PositiveInfinity : Stage.Time.RealNow + delay + length;
        if (last.Mixing) last = new Voice(sound, Loop, delay, Gain);
        else last.Begin(sound, Loop, delay, Gain);
        Stage.Services.Mixer.Start(voice = last);
    }

    public void Pause()
    {
        if (IsPlaying) (voice!.Paused, leftWhenPaused) = (true, endsAt - Stage.Time.RealNow);
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
