namespace Emberkite.Engine;

/// <summary>
/// Named float properties one renderer draws with, over whatever its material says: a renderer reads its
/// block into one of these, changes it and hands it back, so the change stays with that renderer.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public bool IsEmpty => _floats.Count == 0;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void Clear() => _floats.Clear();

    /// <summary>Makes this block hold exactly what <paramref name="other"/> holds.</summary>
    public void CopyFrom(MaterialPropertyBlock other)
    {
        if (ReferenceEquals(this, other)) return;
        _floats.Clear();
        foreach (var (name, value) in other._floats) _floats[name] = value;
    }
}
