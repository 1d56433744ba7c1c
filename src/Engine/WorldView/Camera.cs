using System.Numerics;

namespace Emberkite.Engine;

/// <summary>
/// An orthographic view of the world behind the UI: its object's position is the centre of the view,
/// and <see cref="OrthographicSize"/> is half the visible height in world units, filling the window's
/// height. World y is up. The first enabled camera is <see cref="Main"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> _cameras = [];

    /// <summary>The camera the world is drawn and clicked through, or null when none is enabled.</summary>
    public static Camera? Main => _cameras.Count > 0 ? _cameras[0] : null;

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Drawn under the world when the camera draws; clear leaves the loop's clear colour.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    internal static void ResetAll() => _cameras.Clear();

    protected internal override void OnEnable() => _cameras.Add(this);

    protected internal override void OnDisable() => _cameras.Remove(this);

    /// <summary>World units to window pixels (y down) for a window of the given size.</summary>
    public Matrix3x2 WorldToWindowMatrix(int windowWidth, int windowHeight)
    {
        var scale = windowHeight / (2f * MathF.Max(OrthographicSize, 1e-4f));
        var centre = Transform.Position;
        return new Matrix3x2(scale, 0f, 0f, -scale,
            windowWidth / 2f - centre.X * scale, windowHeight / 2f + centre.Y * scale);
    }

    public Vector2 WorldToScreenPoint(Vector2 world, IGraphics graphics) =>
        Vector2.Transform(world, WorldToWindowMatrix(graphics.Width, graphics.Height));

    public Vector2 ScreenToWorldPoint(Vector2 window, IGraphics graphics) =>
        Matrix3x2.Invert(WorldToWindowMatrix(graphics.Width, graphics.Height), out var inverse)
            ? Vector2.Transform(window, inverse)
            : Vector2.Zero;

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth(IGraphics graphics) => graphics.Height > 0 ? OrthographicSize * graphics.Width / graphics.Height : OrthographicSize;
}
