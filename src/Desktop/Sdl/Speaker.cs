namespace Desktop.Sdl;

/// <summary>Keeps a little of the mixer's sound queued ahead of the audio device. Without a device the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to bridge a late frame, and little enough for a click to sound at once.</summary>
    const int QueuedSamples = AudioMixer.SampleRate * 60 / 1000;

    readonly float[] _samples = new float[QueuedSamples];
    SDL_AudioStream* _stream;
    bool _hasTriedToOpen;

    public void Feed()
    {
        if (!_hasTriedToOpen)
            Open();
        if (_stream is null)
            return;

        var missing = QueuedSamples - Math.Clamp(SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, QueuedSamples);
        AudioMixer.Main.Mix(_samples.AsSpan(0, missing));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, missing * sizeof(float));
    }

    public void Close()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _hasTriedToOpen = false;
    }

    public void Dispose() => Close();

    void Open()
    {
        _hasTriedToOpen = true;
        Alsa.KeepQuiet();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (_stream is null)
            Log.Info($"[Desktop] There is no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }
}
