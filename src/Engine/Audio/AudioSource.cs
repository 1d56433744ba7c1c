namespace Emberkite.Engine;

/// <summary>
/// Plays clips. <see cref="Play"/> plays the source's own clip (one at a time, restartable, loopable);
/// <see cref="PlayOneShot"/> plays any clip on top of whatever is sounding. Long, looping and music clips
/// stream; short ones play as sounds. The heard volume is <see cref="Volume"/> times the output group's
/// (and its parents') gain times the listener volume, and follows changes to any of them at once.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _oneShots = [];
    private AudioClip? _clip;
    private AudioVoice? _main;
    private AudioMixerGroup? _outputGroup;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;

    internal bool IsTracked;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops that clip (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            StopMain();
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Playback rate, 0 to 3 (no reverse play).</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
            _main?.SetPitch(_pitch);
            foreach (var voice in _oneShots) voice.SetPitch(_pitch);
        }
    }

    /// <summary>Whether <see cref="Play"/> loops; applies to the clip already playing too.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _main?.SetLoop(value);
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Plays the clip whenever the source becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public AudioMixerGroup? OutputGroup
    {
        get => _outputGroup;
        set
        {
            _outputGroup = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or a one-shot sounds and the source is not paused (a listener pause does not count).</summary>
    public bool IsPlaying
    {
        get
        {
            PruneVoices();
            if (_main is { HeldBySource: false }) return true;
            foreach (var voice in _oneShots)
                if (!voice.HeldBySource) return true;
            return false;
        }
    }

    /// <summary>Seconds into the clip started by <see cref="Play"/>; 0 when it is not playing.</summary>
    public float Time => _main?.Time ?? 0f;

    /// <summary>The volume the clip is heard at, 0 to 1.</summary>
    public float EffectiveVolume => Math.Clamp(RawVolume, 0f, 1f);

    private float RawVolume
    {
        get
        {
            if (_mute) return 0f;
            var group = _outputGroup is { IsDestroyed: false } g ? g.EffectiveVolume : 1f;
            return _volume * group * AudioSystem.Volume;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from the start, replacing the clip playing (not the one-shots).</summary>
    public void Play()
    {
        if (!CanPlay()) return;
        StopMain();
        if (_clip == null) return;
        _main = StartVoice(_clip, 1f, stream: _loop || _clip.Streaming, loop: _loop);
    }

    /// <summary>Plays a clip once on top of what is sounding, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
        {
            Debug.LogWarning($"PlayOneShot on {Name} was called with no clip");
            return;
        }
        if (!CanPlay()) return;
        var voice = StartVoice(clip, Math.Max(0f, volumeScale), stream: clip.Streaming, loop: false);
        if (voice != null) _oneShots.Add(voice);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in _oneShots) voice.Stop();
        _oneShots.Clear();
        AudioSystem.Untrack(this);
    }

    public void Pause() => SetHeld(true);

    public void UnPause() => SetHeld(false);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    internal override void OnDestroyedInternal()
    {
        Stop();
        base.OnDestroyedInternal();
    }

    internal void ApplyVolume()
    {
        if (!IsTracked) return;
        var raw = RawVolume;
        _main?.SetVolume(Math.Clamp(raw * _main.VolumeScale, 0f, 1f));
        foreach (var voice in _oneShots) voice.SetVolume(Math.Clamp(raw * voice.VolumeScale, 0f, 1f));
    }

    internal void ApplyPause()
    {
        if (_main != null) _main.SetPaused(_main.HeldBySource || AudioSystem.Paused);
        foreach (var voice in _oneShots) voice.SetPaused(voice.HeldBySource || AudioSystem.Paused);
    }

    /// <summary>Drops voices that have ended; a source with none left is no longer tracked.</summary>
    internal void PruneVoices()
    {
        if (_main is { Finished: true })
        {
            _main.Stop();
            _main = null;
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Finished) continue;
            _oneShots[i].Stop();
            _oneShots.RemoveAt(i);
        }
        if (_main == null && _oneShots.Count == 0) AudioSystem.Untrack(this);
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled) return true;
        Debug.LogWarning($"Can not play a disabled audio source ({Name})");
        return false;
    }

    private void StopMain()
    {
        _main?.Stop();
        _main = null;
    }

    private void SetHeld(bool held)
    {
        if (_main != null) _main.HeldBySource = held;
        foreach (var voice in _oneShots) voice.HeldBySource = held;
        ApplyPause();
    }

    private AudioVoice? StartVoice(AudioClip clip, float volumeScale, bool stream, bool loop)
    {
        var backend = AudioSystem.Backend;
        var volume = Math.Clamp(RawVolume * volumeScale, 0f, 1f);
        AudioVoice voice;
        if (stream)
        {
            var opened = backend.OpenStream(clip);
            if (opened == null) return null;
            opened.Loop = loop;
            opened.Volume = volume;
            opened.Pitch = _pitch;
            opened.Play();
            voice = new StreamVoice(opened, volumeScale);
        }
        else
        {
            var handle = backend.PlaySound(clip, volume, _pitch);
            if (handle < 0) return null;
            voice = new SoundVoice(backend, handle, clip.Length, _pitch, volumeScale);
        }
        if (AudioSystem.Paused) voice.SetPaused(true);
        AudioSystem.Track(this);
        return voice;
    }
}
