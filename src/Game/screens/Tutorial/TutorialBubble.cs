using System.Numerics;

namespace Emberkite;

/// <summary>The tutorial's speech bubble: a text sized to fit, on a panel that can be tapped.</summary>
public sealed class TutorialBubble : Behaviour
{
    public const float ScreenMargin = 48f;

    internal Text? _message;
    internal TextSizer? _sizer;
    internal Button? _button;
    internal RectTransform? _rect;

    public Button? Button => _button;

    public string Message => _message.IsAlive() ? _message.Content : string.Empty;

    public void Init(string text, float width)
    {
        _sizer ??= GetComponent<TextSizer>();
        _button ??= GetComponent<Button>();
        _rect ??= RectTransform;
        Canvas.ForceUpdateCanvases();
        _sizer?.Init();
        _rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        if (_message.IsAlive()) _message.Content = text;
        // Sized now as well as on the first frame, so it never shows one frame at the template's height.
        Fit();
    }

    protected override void Start() => Fit();

    private void Fit()
    {
        _sizer?.Refresh();
        KeepOnScreen();
    }

    /// <summary>A bubble beside a target near an edge is moved in, so it keeps the screen margin on every side.</summary>
    private void KeepOnScreen()
    {
        var canvas = GetComponentInParent<Canvas>();
        if (canvas == null) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        canvas.RectTransform.GetWorldCorners(corners);
        var screenMin = corners[0] + new Vector2(ScreenMargin);
        var screenMax = corners[2] - new Vector2(ScreenMargin);
        RectTransform.GetWorldCorners(corners);
        var shift = Vector2.Zero;
        if (corners[0].X < screenMin.X) shift.X = screenMin.X - corners[0].X;
        else if (corners[2].X > screenMax.X) shift.X = screenMax.X - corners[2].X;
        if (corners[0].Y < screenMin.Y) shift.Y = screenMin.Y - corners[0].Y;
        else if (corners[2].Y > screenMax.Y) shift.Y = screenMax.Y - corners[2].Y;
        if (shift == Vector2.Zero) return;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + shift.X, position.Y + shift.Y, position.Z);
    }
}
