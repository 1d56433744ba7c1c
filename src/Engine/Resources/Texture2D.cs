using System.Buffers.Binary;

namespace Emberkite.Engine;

/// <summary>
/// An image. Headless code needs only its size, so pixels stay on disk until a drawing backend
/// asks for them; generated textures carry their RGBA pixels.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private Texture2D(string name, int width, int height, string? filePath, byte[]? pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        FilePath = filePath;
        Pixels = pixels;
    }

    private Texture2D? _greyscale;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The PNG file behind the texture, if it came from disk.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA8 pixels, top row first, for generated textures.</summary>
    public byte[]? Pixels { get; }

    /// <summary>The texture this one is the desaturated copy of, or null for an ordinary texture.</summary>
    public Texture2D? GreyscaleOf { get; private init; }

    /// <summary>A desaturated copy of the same pixels, made once; backends grey it when they upload it.</summary>
    public Texture2D Greyscale() =>
        GreyscaleOf != null ? this : _greyscale ??= new Texture2D(Name + " (grey)", Width, Height, FilePath, Pixels) { GreyscaleOf = this };

    /// <summary>Set by a drawing backend to find its uploaded copy again.</summary>
    public object? BackendHandle { get; set; }

    public static Texture2D FromPixels(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match", nameof(rgba));
        return new Texture2D(name, width, height, null, rgba);
    }

    /// <summary>A 1x1 white texture, the fill behind plain coloured images.</summary>
    public static Texture2D White { get; } = FromPixels("White", 1, 1, [255, 255, 255, 255]);

    /// <summary>Reads the PNG header for the size; null when the file is not a PNG.</summary>
    public static Texture2D? FromPngFile(string path, string name)
    {
        Span<byte> header = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Read(header) < 24) return null;
        }
        catch (IOException)
        {
            return null;
        }
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature)) return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return width > 0 && height > 0 ? new Texture2D(name, width, height, path, null) : null;
    }
}
