using System.Buffers.Binary;

namespace Emberkite.Engine;

/// <summary>
/// An image. Headless code needs only its size, so pixels stay on disk until a drawing backend
/// asks for them; generated textures carry their RGBA pixels. A texture is live from its creation
/// until it is unloaded or destroyed; an unloaded texture draws nothing, load it again for a new one.
/// </summary>
public sealed class Texture2D : EngineObject
{
    // Live textures of the process, whichever run made them: the cache of loaded resources outlives runs too.
    private static int _liveCount;
    private static long _liveBytes;

    private Texture2D(string name, int width, int height, string? filePath, byte[]? pixels, bool counted = true)
    {
        Name = name;
        Width = width;
        Height = height;
        FilePath = filePath;
        Pixels = pixels;
        if (!counted) return;
        Interlocked.Increment(ref _liveCount);
        Interlocked.Add(ref _liveBytes, Bytes);
    }

    /// <summary>Textures neither unloaded nor destroyed (the built-in white one aside).</summary>
    public static int LiveCount => Volatile.Read(ref _liveCount);

    /// <summary>What the live textures take as RGBA pixels, in bytes.</summary>
    public static long LiveBytes => Interlocked.Read(ref _liveBytes);

    /// <summary>RGBA bytes of the full image.</summary>
    public long Bytes => (long)Width * Height * 4;

    public bool IsUnloaded { get; private set; }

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

    /// <summary>A new texture of one colour (clear unless told), such as a tiny placeholder for a page not loaded.</summary>
    public static Texture2D Create(string name, int width, int height, Color? fill = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var colour = fill ?? Color.Clear;
        static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = ToByte(colour.R);
            pixels[i + 1] = ToByte(colour.G);
            pixels[i + 2] = ToByte(colour.B);
            pixels[i + 3] = ToByte(colour.A);
        }
        return new Texture2D(name, width, height, null, pixels);
    }

    /// <summary>A 1x1 white texture, the fill behind plain coloured images.</summary>
    public static Texture2D White { get; } = new("White", 1, 1, null, [255, 255, 255, 255], counted: false);

    /// <summary>Frees the texture now: the backend's copy goes and it no longer counts as live. Repeated calls do nothing.</summary>
    public void Unload()
    {
        if (IsUnloaded || ReferenceEquals(this, White)) return;
        IsUnloaded = true;
        if (BackendHandle is IDisposable handle) handle.Dispose();
        BackendHandle = null;
        Interlocked.Decrement(ref _liveCount);
        Interlocked.Add(ref _liveBytes, -Bytes);
    }

    internal override void DestroyAsset()
    {
        Unload();
        base.DestroyAsset();
    }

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
