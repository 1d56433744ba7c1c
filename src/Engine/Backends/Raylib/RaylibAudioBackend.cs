/*
 * Plays sounds and streams through raylib, or hands the work to a silent backend when the
 * constructor finds no device; that choice holds for the object's life. A sound goes from the
 * clip's cached decode to a fresh alias, kept in a table under its handle until it is stopped or
 * found ended. Update has to run regularly, since it refills the streams' buffers and frees the
 * aliases of ended sounds. Shutdown takes things down in order: aliases and streams, then the
 * decoded sounds, then the device.
 */
using Raylib_cs;

namespace Emberkite.Engine;

/// <summary>
/// Audio through raylib. Each clip is decoded once into a sound and every play gets an alias of it, so
/// plays overlap; streams decode music as it plays. Without a device (CI, Xvfb with no sound card) it
/// says so once and behaves exactly like the <see cref="SilentAudioBackend"/>.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    public const string NoDeviceWarning = "No audio device; sound is off";

    /// <summary>
    /// Set only when the constructor found no device, so a null check on it picks the mode in the
    /// methods below.
    /// </summary>
    private readonly SilentAudioBackend? _silent;
    private readonly Dictionary<int, PlayingSound> _sounds = [];
    private readonly List<ClipSound> _loaded = [];
    private readonly List<MusicStream> _streams = [];
    private readonly List<RaylibPcmStream> _pcmStreams = [];
    /// <summary>
    /// Holds file paths, not clips: a failure in either PlaySound or OpenStream is logged once per
    /// path, and OpenStream then refuses that path for other clips too.
    /// </summary>
    private readonly HashSet<string> _reportedFailures = new(StringComparer.Ordinal);
    /// <summary>
    /// False in silent mode and again after Shutdown. After Shutdown _silent is still null, so this
    /// flag is what keeps new sounds and streams from reaching a closed device.
    /// </summary>
    private bool _deviceOpen;
    private int _nextHandle = 1;

    public RaylibAudioBackend()
    {
        // Without a device the sound library and ALSA each explain at length; the one line below says it all.
        AlsaQuiet.Install();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            // In a finally, so that raylib's log does not stay muted if opening the device throws.
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        _deviceOpen = Raylib.IsAudioDeviceReady();
        if (_deviceOpen) return;
        Debug.LogWarning(NoDeviceWarning);
        _silent = new SilentAudioBackend();
    }

    public bool IsAvailable => _deviceOpen;

    public int PlaySound(AudioClip clip, float volume, float pitch)
    {
        if (_silent != null) return _silent.PlaySound(clip, volume, pitch);
        // The device check comes first, so nothing is decoded after Shutdown.
        if (!_deviceOpen || LoadSound(clip) is not { } source) return -1;
        // An alias shares the source's samples but has its own volume, pitch and position, so one
        // play can change without touching another.
        var alias = Raylib.LoadSoundAlias(source.Sound);
        if (!Raylib.IsSoundValid(alias)) return -1;
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        var handle = _nextHandle++;
        _sounds[handle] = new PlayingSound(alias);
        return handle;
    }

    public void StopSound(int handle)
    {
        if (_silent != null)
        {
            _silent.StopSound(handle);
            return;
        }
        // Removing the entry first means an alias is unloaded once; an unknown handle, an ended
        // one or the -1 of a failed play does nothing.
        if (!_sounds.Remove(handle, out var sound)) return;
        Raylib.StopSound(sound.Sound);
        Raylib.UnloadSoundAlias(sound.Sound);
    }

    public void PauseSound(int handle)
    {
        if (_silent != null) _silent.PauseSound(handle);
        else if (_sounds.TryGetValue(handle, out var sound))
        {
            // raylib reports a paused sound as not playing, so without this flag Update would take
            // it for ended and free it.
            sound.Paused = true;
            Raylib.PauseSound(sound.Sound);
        }
    }

    public void ResumeSound(int handle)
    {
        if (_silent != null) _silent.ResumeSound(handle);
        else if (_sounds.TryGetValue(handle, out var sound))
        {
            sound.Paused = false;
            Raylib.ResumeSound(sound.Sound);
        }
    }

    public bool IsSoundPlaying(int handle)
    {
        if (_silent != null) return _silent.IsSoundPlaying(handle);
        return _sounds.TryGetValue(handle, out var sound) && Raylib.IsSoundPlaying(sound.Sound);
    }

    public void SetSoundVolume(int handle, float volume)
    {
        if (_silent != null) _silent.SetSoundVolume(handle, volume);
        else if (_sounds.TryGetValue(handle, out var sound)) Raylib.SetSoundVolume(sound.Sound, volume);
    }

    public void SetSoundPitch(int handle, float pitch)
    {
        if (_silent != null) _silent.SetSoundPitch(handle, pitch);
        else if (_sounds.TryGetValue(handle, out var sound)) Raylib.SetSoundPitch(sound.Sound, pitch);
    }

    public IAudioStream? OpenStream(AudioClip clip)
    {
        if (_silent != null) return _silent.OpenStream(clip);
        if (!_deviceOpen || _reportedFailures.Contains(clip.FilePath)) return null; // a clip that failed is not retried
        var music = Raylib.LoadMusicStream(clip.FilePath);
        if (!Raylib.IsMusicValid(music))
        {
            ReportFailure(clip);
            return null;
        }
        var stream = new MusicStream(this, music);
        _streams.Add(stream);
        return stream;
    }

    public IPcmStream? OpenPcmStream(int sampleRate, int channels)
    {
        if (_silent != null) return _silent.OpenPcmStream(sampleRate, channels);
        if (!_deviceOpen) return null;
        // The callback lets the stream take itself off the list that Update feeds.
        var stream = new RaylibPcmStream(sampleRate, channels, s => _pcmStreams.Remove(s));
        if (!stream.IsValid)
        {
            stream.Dispose();
            return null;
        }
        _pcmStreams.Add(stream);
        return stream;
    }

    public void Update()
    {
        if (_silent != null)
        {
            _silent.Update();
            return;
        }
        // Going backwards keeps the index valid even if a stream leaves the list while it is fed.
        for (var i = _streams.Count - 1; i >= 0; i--) _streams[i].Feed();
        for (var i = _pcmStreams.Count - 1; i >= 0; i--) _pcmStreams[i].Feed();
        // Handles are gathered first because StopSound changes _sounds; the list is made only when
        // something ended, so other frames allocate nothing.
        List<int>? ended = null;
        foreach (var (handle, sound) in _sounds)
            if (!sound.Paused && !Raylib.IsSoundPlaying(sound.Sound)) (ended ??= []).Add(handle);
        if (ended != null) foreach (var handle in ended) StopSound(handle);
    }

    public void Shutdown()
    {
        if (_silent != null)
        {
            _silent.Shutdown();
            return;
        }
        if (!_deviceOpen) return;
        // These loops run over copies because StopSound and a stream's Dispose remove entries from
        // the collections themselves.
        foreach (var handle in _sounds.Keys.ToArray()) StopSound(handle);
        foreach (var stream in _streams.ToArray()) stream.Dispose();
        foreach (var stream in _pcmStreams.ToArray()) stream.Dispose();
        // Sources go after their aliases, which read the same samples.
        foreach (var clip in _loaded)
        {
            Raylib.UnloadSound(clip.Sound);
            // The clip may by now carry another backend's entry, which must stay. The test is by
            // reference because records compare by value.
            if (ReferenceEquals(clip.Clip.BackendHandle, clip)) clip.Clip.BackendHandle = null;
        }
        _loaded.Clear();
        Raylib.CloseAudioDevice();
        _deviceOpen = false;
    }

    /// <summary>The clip's decoded sound, loaded on first play; null (reported once) when it cannot be decoded.</summary>
    private ClipSound? LoadSound(AudioClip clip)
    {
        // An entry made by another backend is ignored and the file loaded anew. A failed entry is
        // kept as well, so a bad file is not decoded again at each play.
        if (clip.BackendHandle is ClipSound cached && cached.Owner == this) return cached.Failed ? null : cached;
        var sound = Raylib.LoadSound(clip.FilePath);
        var entry = new ClipSound(this, clip, sound, Failed: !Raylib.IsSoundValid(sound));
        clip.BackendHandle = entry;
        if (entry.Failed)
        {
            ReportFailure(clip);
            return null;
        }
        _loaded.Add(entry);
        return entry;
    }

    private void ReportFailure(AudioClip clip)
    {
        if (_reportedFailures.Add(clip.FilePath)) Debug.LogWarning($"Audio clip {clip.Name} cannot be decoded: {clip.FilePath}");
    }

    private sealed record ClipSound(RaylibAudioBackend Owner, AudioClip Clip, Sound Sound, bool Failed);

    /// <summary>
    /// A class, so that setting Paused on the object looked up changes the one in the table.
    /// </summary>
    private sealed class PlayingSound(Sound sound)
    {
        public Sound Sound { get; } = sound;

        public bool Paused { get; set; }
    }

    private sealed class MusicStream(RaylibAudioBackend owner, Music music) : IAudioStream
    {
        private Music _music = music; // UpdateMusicStream reads the looping flag from the copy it is given
        private float _volume = 1f;
        private float _pitch = 1f;
        private bool _disposed;

        public bool Loop
        {
            get => _music.Looping;
            // Changes only this struct copy; raylib sees it at the next Feed, which passes the
            // copy along.
            set => _music.Looping = value;
        }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = value;
                if (!_disposed) Raylib.SetMusicVolume(_music, value);
            }
        }

        public float Pitch
        {
            get => _pitch;
            set
            {
                _pitch = value;
                if (!_disposed) Raylib.SetMusicPitch(_music, value);
            }
        }

        public bool IsPlaying => !_disposed && Raylib.IsMusicStreamPlaying(_music);

        public float Time => _disposed ? 0f : Raylib.GetMusicTimePlayed(_music);

        public void Play()
        {
            if (_disposed) return;
            Raylib.StopMusicStream(_music); // rewinds the decoder
            Raylib.PlayMusicStream(_music);
        }

        public void Stop()
        {
            if (!_disposed) Raylib.StopMusicStream(_music);
        }

        public void Pause()
        {
            if (!_disposed) Raylib.PauseMusicStream(_music);
        }

        public void Resume()
        {
            if (!_disposed) Raylib.ResumeMusicStream(_music);
        }

        public void Feed()
        {
            // Stopped and paused streams are skipped; a playing one runs dry unless its buffers
            // are refilled here in time.
            if (IsPlaying) Raylib.UpdateMusicStream(_music);
        }

        public void Dispose()
        {
            if (_disposed) return;
            // Set before the native calls, so a second Dispose returns early and the other members
            // stop passing the freed music to raylib.
            _disposed = true;
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
            owner._streams.Remove(this);
        }
    }
}
