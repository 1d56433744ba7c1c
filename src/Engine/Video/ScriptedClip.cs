namespace Emberkite.Engine.Video;

/// <summary>How a scripted address answers; see <see cref="ScriptedVideoDecoder"/>.</summary>
public sealed record ScriptedClip(double Length, int Width = 540, int Height = 960, double FrameRate = 30, bool HasAudio = true)
{
    /// <summary>Opening fails with this message.</summary>
    public string? OpenError { get; init; }

    /// <summary>Real-time seconds from opening to the first frame.</summary>
    public double ReadyAfter { get; init; }

    /// <summary>The first frame never arrives.</summary>
    public bool NeverReady { get; init; }

    /// <summary>Decoding fails on reaching this frame.</summary>
    public int? FailAtFrame { get; init; }
}
