using System.Numerics;

namespace Emberkite;

/// <summary>
/// A touchable object outside the interface (a figure's touch area). A press that begins inside its
/// collider and is then released raises <see cref="OnClick"/>, unless the pointer is over an interface
/// element at the release. The collider is a box centred on the object, in canvas units; a zero size
/// means the object's own rectangle.
/// </summary>
public abstract class ClickableObject<T> : Behaviour where T : ClickableObject<T>
{
    internal Vector2 _colliderSize;

    private bool _pressed;

    public event Action<T> OnClick = static _ => { };

    protected override void Update()
    {
        if (Input.GetPointerDown()) _pressed = ContainsPointer();
        if (!Input.GetPointerUp()) return;
        var pressed = _pressed;
        _pressed = false;
        if (pressed) OnPointerRelease();
    }

    protected override void OnDisable() => _pressed = false;

    /// <summary>The release of a press that began on the collider.</summary>
    protected virtual void OnPointerRelease()
    {
        if (EventSystem.IsPointerOverGameObject()) return;
        OnClick((T)this);
    }

    private bool ContainsPointer()
    {
        var local = Transform.InverseTransformPoint(CanvasMapping.Current.ToCanvas(Input.PointerPosition));
        if (_colliderSize == Vector2.Zero && Transform is RectTransform rect) return rect.Rect.Contains(local);
        return MathF.Abs(local.X) <= _colliderSize.X / 2f && MathF.Abs(local.Y) <= _colliderSize.Y / 2f;
    }
}
