using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// A shape in the world that pointer raycasts can hit (<see cref="WorldRaycaster"/>). Higher sorting
/// orders are on top; equal orders put the one enabled last on top.
/// </summary>
public abstract class WorldCollider : Behaviour
{
    private static readonly List<WorldCollider> _colliders = [];

    internal static List<WorldCollider> All => _colliders;

    public int SortingOrder { get; set; }

    internal static void ResetAll() => _colliders.Clear();

    protected internal override void OnEnable() => _colliders.Add(this);

    protected internal override void OnDisable() => _colliders.Remove(this);

    /// <summary>Whether a point in world space lies on the shape.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);
}
