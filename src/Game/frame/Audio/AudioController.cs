namespace Emberkite;

/// <summary>
/// Plays the game's sounds (one-shots on one source) and music (a looping source), obeying the
/// player's stored switches. A scene swap silences sounds with <see cref="IsSoundSuppressed"/>, which is
/// never stored, so the player's sound switch survives a quit in the middle of a swap.
/// </summary>
public sealed class AudioController : Singleton<AudioController>
{
    public const string PREFS_IS_MUSIC_ON = "IS_MUSIC_ON";
    public const string PREFS_IS_SOUND_ON = "IS_SOUND_ON";
    public const string SoundsFolder = "Audio/Sounds/";
    public const string MusicFolder = "Audio/Music/";
    public const string SoundMixerPath = "Audio/Mixers/Sound";
    public const string MusicMixerPath = "Audio/Mixers/Music";
    private const string MasterGroup = "Master";

    private static readonly StoredBool _isMusicOn = new(PREFS_IS_MUSIC_ON, true);
    private static readonly StoredBool _isSoundOn = new(PREFS_IS_SOUND_ON, true);
    private static readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private static AudioSource? _soundSource;
    private static AudioSource? _musicSource;
    private static List<AudioClip> _musicList = [];
    private static Sequence? _musicQueue;
    private static bool _isSoundSuppressed;

    public static bool IsMusicOn
    {
        get => _isMusicOn.Value;
        set
        {
            _isMusicOn.Value = value;
            if (_musicSource != null) _musicSource.Volume = value ? 1f : 0f;
        }
    }

    public static bool IsSoundOn
    {
        get => _isSoundOn.Value;
        set
        {
            _isSoundOn.Value = value;
            ApplySoundVolume(1f);
        }
    }

    /// <summary>
    /// A transient mute of sounds, as during a scene swap: while set, sounds play silently whatever
    /// <see cref="IsSoundOn"/> says. It is never stored and leaves the stored switch alone.
    /// </summary>
    public static bool IsSoundSuppressed
    {
        get => _isSoundSuppressed;
        set
        {
            _isSoundSuppressed = value;
            ApplySoundVolume(1f);
        }
    }

    /// <summary>The source sounds play on, once set up.</summary>
    public static AudioSource? SoundSource => _soundSource;

    /// <summary>The source music plays on, once set up.</summary>
    public static AudioSource? MusicSource => _musicSource;

    /// <summary>Sets up the listener, both sources and both switches; the kernel calls it before the first scene.</summary>
    public static void Init()
    {
        var instance = Instance;
        if (instance == null) return;
        var gameObject = instance.GameObject;
        if (gameObject.GetComponent<AudioListener>() == null) gameObject.AddComponent<AudioListener>();
        _musicList = [];
        // A second call keeps the sources it made (a destroyed source compares equal to null).
        if (_soundSource == null) _soundSource = CreateSource(gameObject, SoundMixerPath, loop: false);
        if (_musicSource == null) _musicSource = CreateSource(gameObject, MusicMixerPath, loop: true);
        IsMusicOn = IsMusicOn;
        IsSoundOn = IsSoundOn;
    }

    public static void ToggleMusic() => IsMusicOn = !IsMusicOn;

    public static void ToggleSound() => IsSoundOn = !IsSoundOn;

    /// <summary>Plays "Audio/Sounds/" + <paramref name="path"/> on top of what sounds; silently while sound is off.</summary>
    public static void PlaySound(string path, float volume = 1f)
    {
        var on = IsSoundOn;
        var clip = LoadClip(SoundsFolder + path, "Sound");
        if (clip == null) return;
        PlaySound(clip, on ? volume : 0f);
    }

    internal static void PlaySound(AudioClip clip, float volume = 1f)
    {
        var source = EnsureSources() ? _soundSource : null;
        if (source == null) return;
        ApplySoundVolume(volume);
        source.Clip = clip;
        source.PlayOneShot(clip);
    }

    public static void StopSound() => _soundSource?.Stop();

    public static void PauseSound() => _soundSource?.Pause();

    public static void UnpauseSound() => _soundSource?.UnPause();

    /// <summary>Appends the music clip "Audio/Music/" + <paramref name="path"/> to the queue of <see cref="PlayMusicInQueue"/>.</summary>
    public static void LoadMusic(string path)
    {
        var clip = LoadClip(MusicFolder + path, "Music");
        if (clip != null) _musicList.Add(clip);
    }

    public static void LoadMusic(IEnumerable<string> paths)
    {
        foreach (var path in paths) LoadMusic(path);
    }

    public static void PlayMusic(string path) => PlayMusic(LoadClip(MusicFolder + path, "Music"));

    /// <summary>Plays the clip from the start, looping; a missing clip leaves the music stopped. Ends a running queue.</summary>
    public static void PlayMusic(AudioClip? clip)
    {
        KillQueue();
        StartMusic(clip);
    }

    /// <summary>Stops the music and a running queue.</summary>
    public static void StopMusic()
    {
        KillQueue();
        _musicSource?.Stop();
    }

    public static void PauseMusic() => _musicSource?.Pause();

    public static void UnpauseMusic() => _musicSource?.UnPause();

    /// <summary>
    /// Plays the loaded music clips in order, each for its length in game time, then loops the last one.
    /// An empty list plays nothing.
    /// </summary>
    public static void PlayMusicInQueue()
    {
        StopMusic();
        if (_musicList.Count == 0) return;
        var clips = _musicList.ToArray();
        var queue = Tweens.Sequence().Pause();
        foreach (var clip in clips)
        {
            queue.AppendCallback(() => StartMusic(clip));
            queue.AppendInterval(clip.Length);
        }
        queue.OnComplete(() =>
        {
            _musicQueue = null;
            StartMusic(clips[^1]);
        });
        _musicQueue = queue;
        queue.Play();
    }

    private static void StartMusic(AudioClip? clip)
    {
        if (!EnsureSources() || _musicSource == null) return;
        _musicSource.Stop();
        _musicSource.Clip = clip;
        if (clip == null) return;
        _musicSource.Loop = true;
        _musicSource.Play();
    }

    private static void KillQueue()
    {
        _musicQueue?.Kill();
        _musicQueue = null;
    }

    private static void ApplySoundVolume(float volume)
    {
        if (_soundSource == null) return;
        _soundSource.Volume = IsSoundOn && !_isSoundSuppressed ? volume : 0f;
    }

    /// <summary>Sets the sources up on first use when the kernel has not (tests of single screens).</summary>
    private static bool EnsureSources()
    {
        if (_soundSource != null && _musicSource != null) return true;
        if (!IsAlive || Application.IsQuitting) return false;
        Init();
        return _soundSource != null && _musicSource != null;
    }

    private static AudioSource CreateSource(GameObject gameObject, string mixerPath, bool loop)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        var mixer = Resources.Load<AudioMixer>(mixerPath);
        var group = mixer?.FindGroup(MasterGroup);
        if (group == null) Debug.LogError($"Audio: mixer \"{mixerPath}\" with a group \"{MasterGroup}\" is missing; the source plays unmixed.");
        source.OutputGroup = group;
        return source;
    }

    /// <summary>The clip at the path, or null with one warning per path for the whole run.</summary>
    private static AudioClip? LoadClip(string fullPath, string kind)
    {
        lock (_reportedMissing)
            if (_reportedMissing.Contains(fullPath)) return null;
        if (Resources.Exists<AudioClip>(fullPath)) return Resources.Load<AudioClip>(fullPath);
        lock (_reportedMissing) _reportedMissing.Add(fullPath);
        Debug.LogWarning($"{kind} not found at path: {fullPath}");
        return null;
    }

    internal static void ResetStatics()
    {
        _soundSource = null;
        _musicSource = null;
        _musicList = [];
        _musicQueue = null;
        _isSoundSuppressed = false;
        lock (_reportedMissing) _reportedMissing.Clear();
    }
}
