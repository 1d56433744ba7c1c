namespace Emberkite.Engine;

/// <summary>A sound or music file. Decoding belongs to the audio backend.</summary>
public sealed class AudioClip : EngineObject
{
    private AudioClip(string name, string filePath)
    {
        Name = name;
        FilePath = filePath;
    }

    public string FilePath { get; }

    /// <summary>Set by the audio backend to find its loaded copy again.</summary>
    public object? BackendHandle { get; set; }

    public static AudioClip FromFile(string filePath, string name) => new(name, filePath);
}
