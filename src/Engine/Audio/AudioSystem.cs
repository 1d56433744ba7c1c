namespace Emberkite.Engine;

/// <summary>
/// Holds the audio backend and the sources that have something playing: feeds the backend each frame,
/// drops ended voices, and carries the listener's pause and volume to every source.
/// </summary>
internal static class AudioSystem
{
    private static readonly List<AudioSource> _live = [];
    private static IAudioBackend _backend = new SilentAudioBackend();
    private static bool _paused;
    private static float _volume = 1f;

    internal static IAudioBackend Backend => _backend;

    internal static bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            foreach (var source in _live) source.ApplyPause();
        }
    }

    internal static float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVolumes();
        }
    }

    /// <summary>Audio runs on the host clock: unaffected by time scale, and precise over long runs.</summary>
    internal static double ClockSeconds() => Time.Clock?.Seconds ?? 0.0;

    internal static void Reset(IAudioBackend backend)
    {
        foreach (var source in _live.ToArray()) source.Stop();
        _live.Clear();
        _backend = backend;
        _paused = false;
        _volume = 1f;
        Resources.RegisterLoader(AudioMixerFile.Load);
    }

    internal static void Update()
    {
        _backend.Update();
        for (var i = _live.Count - 1; i >= 0; i--)
            if (i < _live.Count) _live[i].PruneVoices();
    }

    internal static void Track(AudioSource source)
    {
        if (source.IsTracked) return;
        source.IsTracked = true;
        _live.Add(source);
    }

    internal static void Untrack(AudioSource source)
    {
        if (!source.IsTracked) return;
        source.IsTracked = false;
        _live.Remove(source);
    }

    internal static void RefreshVolumes()
    {
        foreach (var source in _live) source.ApplyVolume();
    }
}
