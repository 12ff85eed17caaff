namespace Tessaly.Desktop;

/// <summary>Keeps the audio device fed from the mixer, on a thread of its own so that a slow frame is never heard.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2, BlockFrames = 512;

    // About 46 ms: enough to ride out a garbage collection, too little to be felt after a click.
    const int QueuedBytes = 4 * BlockFrames * Channels * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly Thread pump;
    readonly ManualResetEventSlim playing = new(true);
    volatile bool closing;

    AudioOutput(SDL_AudioStream* stream, Mixer mixer, Log log)
    {
        this.stream = stream;
        mixer.HasListener = true;
        pump = new Thread(() => Pump(mixer, log)) { Name = "audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        pump.Start();
        Pause(false);
    }

    /// <returns>Null when there is no device; the game then plays silently.</returns>
    public static AudioOutput? Open(Mixer mixer, Log log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is not null) return new AudioOutput(stream, mixer, log);
        log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    public void Pause(bool paused)
    {
        if (paused)
        {
            playing.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            playing.Set();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        closing = true;
        playing.Set();
        pump.Join();
        playing.Dispose();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Pump(Mixer mixer, Log log)
    {
        Span<float> block = stackalloc float[BlockFrames * Channels];
        try
        {
            while (!closing)
            {
                while (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
                {
                    mixer.Render(block);
                    fixed (float* samples = block) SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
                }
                Thread.Sleep(1000 * BlockFrames / Mixer.SampleRate);
                playing.Wait();
            }
        }
        catch (Exception fault)
        {
            mixer.HasListener = false;
            log.Error($"The sound stopped: {fault}");
        }
    }
}
