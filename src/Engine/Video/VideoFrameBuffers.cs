using System.Collections.Concurrent;

namespace Emberkite.Engine.Video;

/// <summary>
/// Picture buffers that ended decoders gave back, for the next decoder of the same size: a film's clips come
/// one after another, and each would otherwise leave a handful of large buffers to the collector. A few of
/// each size are kept; the rest are left to it.
/// </summary>
internal static class VideoFrameBuffers
{
    public const int KeptPerSize = 12;

    private static readonly ConcurrentDictionary<int, ConcurrentBag<byte[]>> _free = new();

    public static byte[] Rent(int size) =>
        _free.TryGetValue(size, out var kept) && kept.TryTake(out var buffer) ? buffer : new byte[size];

    public static void Return(byte[] buffer)
    {
        var kept = _free.GetOrAdd(buffer.Length, static _ => []);
        if (kept.Count < KeptPerSize) kept.Add(buffer);
    }

    /// <summary>Buffers kept now, of every size.</summary>
    public static int Count => _free.Values.Sum(k => k.Count);
}
