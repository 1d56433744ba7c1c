using System.Numerics;

namespace Emberkite;

/// <summary>
/// A touchable object outside the interface (a figure's touch area). A press that lands on its collider
/// (the topmost world collider under the pointer, and not under an interface element) and is then
/// released raises <see cref="OnClick"/>, unless the pointer is over an interface element at the release.
/// The collider is a box centred on the object in world units (canvas units while no camera draws the
/// world); a zero size means the object's own rectangle.
/// </summary>
public abstract class ClickableObject<T> : WorldCollider where T : ClickableObject<T>
{
    internal Vector2 _colliderSize;

    private bool _pressed;

    public event Action<T> OnClick = static _ => { };

    protected override void Update()
    {
        if (Input.GetPointerDown()) _pressed = ReferenceEquals(WorldRaycaster.RaycastPointer(), this);
        if (!Input.GetPointerUp()) return;
        var pressed = _pressed;
        _pressed = false;
        if (pressed) OnPointerRelease();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pressed = false;
    }

    /// <summary>The release of a press that began on the collider.</summary>
    protected virtual void OnPointerRelease()
    {
        if (EventSystem.IsPointerOverGameObject()) return;
        OnClick((T)this);
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint);
        if (_colliderSize == Vector2.Zero && Transform is RectTransform rect) return rect.Rect.Contains(local);
        return MathF.Abs(local.X) <= _colliderSize.X / 2f && MathF.Abs(local.Y) <= _colliderSize.Y / 2f;
    }
}
