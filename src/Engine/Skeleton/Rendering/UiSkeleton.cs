using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// A skeleton drawn inside a UI rectangle. With <see cref="FitToRect"/> the skeleton's bounds (taken
/// from its setup pose, or from the current pose by <see cref="FitOnce"/>) are scaled uniformly to fit
/// the rectangle and centred in it; otherwise skeleton units are canvas units from the rectangle's pivot.
/// <see cref="Freeze"/> keeps a still pose.
/// </summary>
public sealed class UiSkeleton : Graphic
{
    private readonly SkeletonDrawer _drawer = new();
    private SkeletonPlayer? _player;
    private RectF _bounds;

    public SkeletonData? Data => _player?.Data;

    public Skeleton? Skeleton => _player?.Skeleton;

    public SkeletonAnimationState? AnimationState => _player?.AnimationState;

    public bool FitToRect { get; set; } = true;

    public bool Freeze { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>UI skeletons keep moving while the game's time is stopped, as the rest of the UI does.</summary>
    public bool UseUnscaledTime { get; set; } = true;

    /// <summary>The skeleton-space box fitted into the rectangle.</summary>
    public RectF FittedBounds => _bounds;

    public SkeletonDrawer Drawer => _drawer;

    public void Initialize(SkeletonData data)
    {
        _player = new SkeletonPlayer(data);
        _player.Pose();
        _bounds = _player.Skeleton.GetBounds();
    }

    /// <summary>Fits the rectangle to the pose as it is now (after a skin change, say) and stops moving.</summary>
    public void FitOnce()
    {
        if (_player == null) return;
        _player.Skeleton.UpdateWorldTransform();
        _bounds = _player.Skeleton.GetBounds();
        FitToRect = true;
        Freeze = true;
    }

    protected internal override void LateUpdate()
    {
        if (_player == null || Freeze) return;
        _player.Step((UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);
    }

    /// <summary>Skeleton space to the rectangle's local space.</summary>
    public Matrix3x2 SkeletonToLocal()
    {
        if (!FitToRect || _bounds.Width <= 0f || _bounds.Height <= 0f) return Matrix3x2.Identity;
        var rect = RectTransform.Rect;
        var scale = MathF.Min(rect.Width / _bounds.Width, rect.Height / _bounds.Height);
        var centre = _bounds.Center;
        return Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(rect.Center);
    }

    internal override void Draw(in UIDrawContext context)
    {
        if (_player == null) return;
        var mapping = context.Mapping;
        var canvasToWindow = new Matrix3x2(mapping.Scale, 0f, 0f, -mapping.Scale,
            mapping.OffsetX, mapping.OffsetY + mapping.ReferenceHeight * mapping.Scale);
        _drawer.Draw(context.Graphics, _player.Skeleton, SkeletonToLocal() * context.World * canvasToWindow, FinalColor(context));
    }
}
