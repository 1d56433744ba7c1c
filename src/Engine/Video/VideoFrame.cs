namespace Emberkite.Engine.Video;

/// <summary>One decoded picture: RGBA8, top row first, due <see cref="Time"/> seconds into the clip.</summary>
public sealed class VideoFrame(byte[] pixels)
{
    public byte[] Pixels { get; } = pixels;

    public double Time { get; set; }
}
