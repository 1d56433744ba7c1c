namespace Emberkite;

/// <summary>
/// Keeps the designed width of a world view visible on any screen: the orthographic size grows on
/// screens narrower than the design and stays at the minimum on wider ones. A camera on the same object
/// takes the size, again whenever the window changes size.
/// </summary>
public class CameraResizer : Behaviour
{
    internal int _width = 360;
    internal int _height = 640;
    internal float _size = 10f;
    internal float _minSize = 10f;
    internal float _maxSize = float.PositiveInfinity;
    internal float _aspectRatio;

    private int _resizedWidth;
    private int _resizedHeight;

    public float Size => _size;

    /// <summary>The orthographic size (half the visible height in world units) for the current screen.</summary>
    public float OrthographicSize { get; private set; }

    protected override void Awake()
    {
        _aspectRatio = (float)Math.Min(_width, _height) / Math.Max(_width, _height);
        Resize();
    }

    protected override void Update()
    {
        var graphics = GameLoop.Current?.Host.Graphics;
        if (Application.IsEditor || graphics != null && (graphics.Width != _resizedWidth || graphics.Height != _resizedHeight)) Resize();
    }

    public void Resize()
    {
        var graphics = GameLoop.Current?.Host.Graphics;
        _resizedWidth = graphics?.Width ?? 0;
        _resizedHeight = graphics?.Height ?? 0;
        var aspect = graphics is { Width: > 0, Height: > 0 } ? (float)graphics.Width / graphics.Height : _aspectRatio;
        OrthographicSize = Math.Clamp(_size / (aspect / _aspectRatio), _minSize, Math.Max(_minSize, _maxSize));
        if (GetComponent<Camera>() is { } camera) camera.OrthographicSize = OrthographicSize;
    }
}
