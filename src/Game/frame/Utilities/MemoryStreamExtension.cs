using System.Text;

namespace Emberkite;

public static class MemoryStreamExtension
{
    private static readonly byte[] _byteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Reads the rest of the stream as UTF-8 (skipping a byte-order mark) and closes it. Any other
    /// encoding gives the empty text and leaves the stream open.
    /// </summary>
    public static string EncodeToString(this MemoryStream ms, Encoding encoding)
    {
        if (encoding is not UTF8Encoding) return string.Empty;
        try
        {
            var remaining = ms.ToArray().AsSpan((int)Math.Min(ms.Position, ms.Length));
            if (remaining.StartsWith(_byteOrderMark)) remaining = remaining[_byteOrderMark.Length..];
            return Encoding.UTF8.GetString(remaining);
        }
        finally
        {
            ms.Dispose();
        }
    }
}
