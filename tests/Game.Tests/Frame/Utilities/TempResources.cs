/*
 * Gives a test its own resources folder by pointing the static Resources.Root at a new temporary
 * directory and back again on Dispose. The write methods take paths relative to that folder,
 * create the directories in between, and build just enough of a PNG or WAV file for the engine to
 * accept it. Since the root is shared by the whole process, an instance has to be disposed before
 * the previous resources are visible again.
 */
using System.Buffers.Binary;

namespace Emberkite.Tests;

/// <summary>A resources folder of a test's own, in place of the game's until disposed.</summary>
internal sealed class TempResources : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this still sees the old root.
    /// </summary>
    private readonly string _previousRoot = Resources.Root;

    public TempResources()
    {
        // The GUID keeps runs and tests from sharing a folder.
        Root = Path.Combine(Path.GetTempPath(), "emberkite-game-tests", "resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Resources.Root = Root;
    }

    public string Root { get; }

    public void WriteText(string path, string text)
    {
        var file = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>A PNG header of the given size; the engine reads no further until it draws.</summary>
    public void WritePng(string path, int width = 4, int height = 4)
    {
        // 8 bytes of signature, 4 of length, 4 of chunk type, 13 of header data and 4 of checksum,
        // which stay zero.
        var bytes = new byte[33];
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes);
        // PNG integers are big-endian; 13 is the length of the header data.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        // 8 bits per channel, then colour type 6, which is RGB with alpha.
        bytes[24] = 8;
        bytes[25] = 6;
        WriteBytes(path + ".png", bytes);
    }

    /// <summary>A silent 16-bit mono WAV of the given length.</summary>
    public void WriteWav(string path, double seconds, int sampleRate = 8000)
    {
        // The cast drops a partial sample. For example, 0.5 seconds at 8000 Hz is 4000 samples, so
        // 8000 data bytes and a file of 8044.
        var samples = (int)(seconds * sampleRate);
        var bytes = new byte[44 + samples * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the 8 bytes of its own tag and size field: 8036 in that
        // example.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: two per sample in mono.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples * 2);
        WriteBytes(path + ".wav", bytes);
    }

    public void Dispose()
    {
        // The root goes back first, so a failing delete cannot leave it pointing at this folder.
        Resources.Root = _previousRoot;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }

    private void WriteBytes(string relative, byte[] bytes)
    {
        var file = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
