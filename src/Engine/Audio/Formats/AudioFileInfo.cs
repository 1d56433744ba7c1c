namespace Emberkite.Engine;

/// <summary>What a clip's header says: channels, sample rate and length; zeros when unknown.</summary>
internal readonly record struct AudioFileInfo(int Channels, int SampleRate, double Length)
{
    /// <summary>Reads only headers (and the last page of an Ogg file), never the samples.</summary>
    public static AudioFileInfo Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            Span<byte> magic = stackalloc byte[4];
            if (stream.ReadAtLeast(magic, 4, throwOnEndOfStream: false) < 4) return default;
            stream.Position = 0;
            if (magic.SequenceEqual("RIFF"u8)) return WavInfoReader.Read(stream);
            if (magic.SequenceEqual("OggS"u8)) return OggInfoReader.Read(stream);
            return default; // mp3 and others: the length would need a full decode
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
