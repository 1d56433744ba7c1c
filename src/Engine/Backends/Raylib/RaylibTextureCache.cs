using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Emberkite.Engine;

/// <summary>
/// Uploads engine textures on first draw and finds them again through <see cref="Texture2D.BackendHandle"/>.
/// A handle left by an earlier window (a previous cache) is ignored and the texture uploaded again.
/// </summary>
public sealed class RaylibTextureCache
{
    private readonly List<(Texture2D Owner, Handle Handle)> _loaded = [];

    public int Count => _loaded.Count;

    /// <summary>The uploaded texture, or false when it cannot be loaded (warned once per texture).</summary>
    public bool TryGet(Texture2D texture, out RlTexture uploaded)
    {
        if (texture.IsUnloaded)
        {
            uploaded = default;
            return false;
        }
        if (texture.BackendHandle is not Handle handle || !ReferenceEquals(handle.Cache, this))
        {
            handle = new Handle(this, Load(texture));
            texture.BackendHandle = handle;
            _loaded.Add((texture, handle));
        }
        uploaded = handle.Texture;
        return handle.Texture.Id != 0;
    }

    /// <summary>Frees every uploaded texture; call before the window closes.</summary>
    public void Clear()
    {
        foreach (var (owner, handle) in _loaded)
        {
            if (handle.Texture.Id != 0) Raylib.UnloadTexture(handle.Texture);
            if (ReferenceEquals(owner.BackendHandle, handle)) owner.BackendHandle = null;
        }
        _loaded.Clear();
    }

    private static RlTexture Load(Texture2D texture)
    {
        RlTexture uploaded = default;
        if (texture.GreyscaleOf != null) uploaded = UploadGrey(texture);
        else if (texture.Pixels != null) uploaded = Upload(texture.Pixels, texture.Width, texture.Height);
        else if (texture.FilePath != null && File.Exists(texture.FilePath)) uploaded = Raylib.LoadTexture(texture.FilePath);

        if (uploaded.Id == 0)
        {
            Debug.LogWarning($"Cannot load texture {texture.Name} ({texture.FilePath ?? "generated"}); drawing it as a plain colour");
            return default;
        }
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        // Repeat would bleed the opposite edge into sprite borders under bilinear filtering.
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }

    /// <summary>The pixels with each colour replaced by its luminance, alpha kept.</summary>
    private static RlTexture UploadGrey(Texture2D texture)
    {
        byte[] rgba;
        if (texture.Pixels != null) rgba = (byte[])texture.Pixels.Clone();
        else if (texture.FilePath != null && File.Exists(texture.FilePath)) rgba = ReadRgba(texture.FilePath);
        else return default;
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var grey = (byte)Math.Clamp((int)MathF.Round(0.299f * rgba[i] + 0.587f * rgba[i + 1] + 0.114f * rgba[i + 2]), 0, 255);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = grey;
        }
        return rgba.Length == texture.Width * texture.Height * 4 ? Upload(rgba, texture.Width, texture.Height) : default;
    }

    private static unsafe byte[] ReadRgba(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Data == null) return [];
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return bytes;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe RlTexture Upload(byte[] rgba, int width, int height)
    {
        fixed (byte* data = rgba)
        {
            var image = new RlImage
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    private void Release(Handle handle)
    {
        var index = _loaded.FindIndex(e => ReferenceEquals(e.Handle, handle));
        if (index < 0) return;
        _loaded.RemoveAt(index);
        if (handle.Texture.Id != 0) Raylib.UnloadTexture(handle.Texture);
    }

    // Disposed when the engine unloads the texture: the copy on the graphics card goes at once.
    private sealed class Handle(RaylibTextureCache cache, RlTexture texture) : IDisposable
    {
        public RaylibTextureCache Cache { get; } = cache;

        public RlTexture Texture { get; } = texture;

        public void Dispose() => Cache.Release(this);
    }
}
