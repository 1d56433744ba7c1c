namespace Emberkite.Engine;

/// <summary>
/// An audio backend with no device: every call succeeds and nothing is heard. A clip still counts as
/// playing for its length in clock time (a looping one until stopped), so game logic that waits on audio
/// runs the same with or without a sound card. <see cref="Voices"/> shows what would be heard, for tests.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private const double Epsilon = 1e-6; // the virtual clock adds up fractions of a second

    private readonly Func<double> _clock;
    private readonly Dictionary<int, SilentVoice> _sounds = [];
    private readonly List<SilentVoice> _streams = [];
    private int _nextHandle = 1;

    /// <param name="clock">Seconds of the clock the voices run on; by default the host clock.</param>
    public SilentAudioBackend(Func<double>? clock = null) => _clock = clock ?? AudioSystem.ClockSeconds;

    /// <summary>What is sounding now: one entry per sound and per open stream that plays or is paused.</summary>
    public readonly record struct Voice(AudioClip Clip, float Volume, float Pitch, bool IsStream, bool IsPaused);

    public bool IsAvailable => false;

    public IEnumerable<Voice> Voices =>
        _sounds.Values.Concat(_streams).Where(v => v.IsPlaying || v.IsPaused).Select(v => v.Describe());

    public int PlaySound(AudioClip clip, float volume, float pitch)
    {
        var voice = new SilentVoice(this, clip, isStream: false) { Volume = volume, Pitch = pitch };
        voice.Play();
        var handle = _nextHandle++;
        _sounds[handle] = voice;
        return handle;
    }

    public void StopSound(int handle) => _sounds.Remove(handle);

    public void PauseSound(int handle) => _sounds.GetValueOrDefault(handle)?.Pause();

    public void ResumeSound(int handle) => _sounds.GetValueOrDefault(handle)?.Resume();

    public bool IsSoundPlaying(int handle) => _sounds.TryGetValue(handle, out var voice) && voice.IsPlaying;

    public void SetSoundVolume(int handle, float volume)
    {
        if (_sounds.TryGetValue(handle, out var voice)) voice.Volume = volume;
    }

    public void SetSoundPitch(int handle, float pitch)
    {
        if (_sounds.TryGetValue(handle, out var voice)) voice.Pitch = pitch;
    }

    public IAudioStream? OpenStream(AudioClip clip)
    {
        var stream = new SilentVoice(this, clip, isStream: true);
        _streams.Add(stream);
        return stream;
    }

    /// <summary>No device, no sound: a film then runs on real time.</summary>
    public IPcmStream? OpenPcmStream(int sampleRate, int channels) => null;

    public void Update()
    {
        List<int>? ended = null;
        foreach (var (handle, voice) in _sounds)
            if (!voice.IsPlaying && !voice.IsPaused) (ended ??= []).Add(handle);
        if (ended != null) foreach (var handle in ended) _sounds.Remove(handle);
    }

    public void Shutdown()
    {
        _sounds.Clear();
        _streams.Clear();
    }

    /// <summary>A sound or stream whose position is read off the clock when asked.</summary>
    private sealed class SilentVoice(SilentAudioBackend owner, AudioClip clip, bool isStream) : IAudioStream
    {
        private readonly double _length = clip.Length;
        private PlayPosition _position;
        private float _pitch = 1f;
        private bool _playing;

        public bool Loop { get; set; }

        public float Volume { get; set; } = 1f;

        public float Pitch
        {
            get => _pitch;
            set
            {
                _pitch = value;
                _position.SetRate(owner._clock(), Math.Abs(value));
            }
        }

        public bool IsPaused { get; private set; }

        public bool IsPlaying
        {
            get
            {
                if (!_playing || IsPaused) return false;
                if (Loop || _position.Seconds(owner._clock()) < _length - Epsilon) return true;
                Stop(); // ended
                return false;
            }
        }

        public float Time
        {
            get
            {
                if (!_playing) return 0f;
                var seconds = _position.Seconds(owner._clock());
                if (_length <= 0) return (float)seconds;
                return (float)(Loop ? seconds % _length : Math.Min(seconds, _length));
            }
        }

        public void Play()
        {
            _position.Start(owner._clock(), Math.Abs(_pitch));
            _playing = true;
            IsPaused = false;
        }

        public void Stop()
        {
            _position.Reset();
            _playing = false;
            IsPaused = false;
        }

        public void Pause()
        {
            if (!_playing) return;
            _position.Pause(owner._clock());
            IsPaused = true;
        }

        public void Resume()
        {
            if (!IsPaused) return;
            _position.Resume(owner._clock());
            IsPaused = false;
        }

        public Voice Describe() => new(clip, Volume, Pitch, isStream, IsPaused);

        public void Dispose()
        {
            Stop();
            owner._streams.Remove(this);
        }
    }
}
