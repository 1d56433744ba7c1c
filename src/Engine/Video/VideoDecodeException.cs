namespace Emberkite.Engine.Video;

/// <summary>A clip that cannot be opened or decoded; the message says why.</summary>
public sealed class VideoDecodeException(string message) : Exception(message);
