namespace Emberkite.Engine.Video;

/// <summary>
/// Decodes one clip. <see cref="Open"/> may block (it runs off the main thread); after it the decoder fills a
/// small queue of frames and a buffer of sound on its own, and the player takes from them on the main thread.
/// </summary>
public interface IVideoDecoder : IDisposable
{
    /// <summary>Probes the clip and starts decoding; throws <see cref="VideoDecodeException"/> when it cannot.</summary>
    VideoInfo Open(string address, CancellationToken cancellation);

    /// <summary>The oldest decoded frame not yet taken, without taking it.</summary>
    bool TryPeekFrame(out VideoFrame frame);

    /// <summary>Takes the oldest decoded frame; give it back with <see cref="Recycle"/> when its pixels are used.</summary>
    bool TryTakeFrame(out VideoFrame frame);

    void Recycle(VideoFrame frame);

    /// <summary>Every frame has been decoded and taken.</summary>
    bool FramesEnded { get; }

    /// <summary>Copies decoded 48 kHz stereo samples (interleaved s16) out; the count copied.</summary>
    int ReadAudio(Span<short> destination);

    /// <summary>A decoding failure met after <see cref="Open"/>, or null.</summary>
    string? Error { get; }

    /// <summary>Ends decoding: every helper process and thread goes. Repeated calls do nothing.</summary>
    void Stop();
}
