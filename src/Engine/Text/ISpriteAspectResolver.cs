namespace Emberkite.Engine.Text;

/// <summary>Tells layout how wide an inline sprite is relative to its height.</summary>
public interface ISpriteAspectResolver
{
    /// <param name="asset">The sprite asset, or null for the default asset.</param>
    /// <param name="name">The sprite name, or null when given by index.</param>
    /// <param name="index">The sprite index, or -1 when given by name.</param>
    /// <returns>Width divided by height.</returns>
    float GetAspect(string? asset, string? name, int index);
}
