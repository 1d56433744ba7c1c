namespace Emberkite.Engine;

/// <summary>
/// What an atlas page draws with: one per page, shared by every figure that uses the atlas, so swapping
/// its texture (a loaded page or a tiny placeholder) changes every figure at once.
/// </summary>
public sealed class SkeletonMaterial(string name)
{
    public string Name { get; } = name;

    /// <summary>The page texture; null draws nothing for the parts on this page.</summary>
    public Texture2D? MainTexture { get; set; }
}
