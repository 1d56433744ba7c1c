namespace Emberkite.Engine;

/// <summary>A named rectangle of a page, in page pixels from its top-left, and its texture coordinates.</summary>
public sealed class SkeletonAtlasRegion(string name, SkeletonAtlasPage page, int x, int y, int width, int height)
{
    public string Name { get; } = name;

    public SkeletonAtlasPage Page { get; } = page;

    public int X { get; } = x;

    public int Y { get; } = y;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public float U0 => (float)X / Page.Width;

    public float V0 => (float)Y / Page.Height;

    public float U1 => (float)(X + Width) / Page.Width;

    public float V1 => (float)(Y + Height) / Page.Height;
}
