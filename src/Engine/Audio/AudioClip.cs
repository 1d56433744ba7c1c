namespace Emberkite.Engine;

/// <summary>
/// A sound or music file. Decoding belongs to the audio backend; the clip reads only its header,
/// on first use, for the length, channels and rate.
/// </summary>
public sealed class AudioClip : EngineObject
{
    /// <summary>Clips longer than this are streamed rather than decoded whole.</summary>
    public const float StreamingThresholdSeconds = 10f;

    private AudioFileInfo? _info;
    private bool? _streaming;

    private AudioClip(string name, string filePath)
    {
        Name = name;
        FilePath = filePath;
    }

    public string FilePath { get; }

    /// <summary>Set by the audio backend to find its loaded copy again.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Seconds, from the WAV or Ogg header; 0 when unknown (as for mp3).</summary>
    public float Length => (float)Info.Length;

    public int Channels => Info.Channels;

    /// <summary>Sample rate in hertz; 0 when unknown.</summary>
    public int Frequency => Info.SampleRate;

    /// <summary>
    /// Whether the clip plays as a stream. By default music (a file under an "Audio/Music" folder) and
    /// clips longer than <see cref="StreamingThresholdSeconds"/> stream; a looping source always streams.
    /// </summary>
    public bool Streaming
    {
        get => _streaming ??= IsMusicFile(FilePath) || Length > StreamingThresholdSeconds;
        set => _streaming = value;
    }

    private AudioFileInfo Info => _info ??= AudioFileInfo.Read(FilePath);

    public static AudioClip FromFile(string filePath, string name) => new(name, filePath);

    private static bool IsMusicFile(string path) =>
        path.Replace('\\', '/').Contains("/Audio/Music/", StringComparison.OrdinalIgnoreCase);
}
