using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// A skeleton in the world: animated in LateUpdate (so animations set earlier in the frame show at
/// once) and drawn through the main camera with the object's transform. Skeleton units are art pixels;
/// <see cref="PixelsPerUnit"/> of them make one world unit. Headless it poses all the same.
/// </summary>
public sealed class SkeletonView : WorldRenderer
{
    private readonly SkeletonDrawer _drawer = new();
    private SkeletonPlayer? _player;

    public SkeletonData? Data => _player?.Data;

    /// <summary>The posed skeleton; null until <see cref="Initialize"/>.</summary>
    public Skeleton? Skeleton => _player?.Skeleton;

    public SkeletonAnimationState? AnimationState => _player?.AnimationState;

    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>Multiplies the skeleton's colour when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Scales the time the animations get; the state's own time scale applies too.</summary>
    public float TimeScale { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Holds the current pose: time stops and nothing is re-posed.</summary>
    public bool Freeze { get; set; }

    public SkeletonDrawer Drawer => _drawer;

    /// <summary>Shows a new skeleton of the data, in its setup pose with no animation.</summary>
    public void Initialize(SkeletonData data)
    {
        _player = new SkeletonPlayer(data);
        _player.Pose();
    }

    protected internal override void LateUpdate()
    {
        if (_player == null || Freeze) return;
        _player.Step((UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);
    }

    /// <summary>A point of skeleton space in world space.</summary>
    public Vector2 SkeletonToWorld(Vector2 point) =>
        Vector2.Transform(point / PixelsPerUnit, Transform.LocalToWorldMatrix);

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 objectToWindow)
    {
        if (_player == null) return;
        var toWindow = Matrix3x2.CreateScale(1f / PixelsPerUnit) * objectToWindow;
        _drawer.Draw(graphics, _player.Skeleton, toWindow, Color);
    }
}
