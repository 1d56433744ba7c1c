namespace Emberkite.Engine;

/// <summary>One page of an atlas: its texture's file name and resources path, its size and its material.</summary>
public sealed class SkeletonAtlasPage(int index, string name, string texturePath, int width, int height)
{
    public int Index { get; } = index;

    /// <summary>The page texture's file name with its extension, such as "figure_0.png".</summary>
    public string Name { get; } = name;

    /// <summary>The texture's path under Resources, without extension, as <see cref="Resources.Load{T}(string)"/> takes it.</summary>
    public string TexturePath { get; } = texturePath;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public SkeletonMaterial Material { get; } = new(System.IO.Path.GetFileNameWithoutExtension(name));

    public List<SkeletonAtlasRegion> Regions { get; } = [];
}
