namespace Emberkite.Engine.Video;

/// <summary>What a clip holds, found before it plays.</summary>
public sealed record VideoInfo(int Width, int Height, double FrameRate, double Length, bool HasAudio);
