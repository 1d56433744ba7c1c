namespace Emberkite;

/// <summary>
/// The root of a scene behind the figure: the house it shows, its canvas, and the props that stay away
/// when the first partner stands in it.
/// </summary>
public sealed class RepresentationScene : Behaviour
{
    internal int _houseId;
    internal Canvas? _canvas;
    internal List<GameObject> _girl1DisabledObjects = [];

    private bool _subscribed;

    public int HouseId => _houseId;

    /// <summary>The camera the scene's canvas is seen through: the main camera, again after every scene swap.</summary>
    public Camera? CanvasCamera { get; private set; }

    public IReadOnlyList<GameObject> Girl1DisabledObjects => _girl1DisabledObjects;

    protected override void Awake()
    {
        if (Representation.FindPartnerBody() is { Type: PartnerType.Girl1 })
            foreach (var prop in _girl1DisabledObjects)
                if (prop.IsAlive()) prop.SetActive(false);
        SetCamera();
        SceneController.OnSceneSwapped += OnSceneSwapped;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) SceneController.OnSceneSwapped -= OnSceneSwapped;
    }

    private void OnSceneSwapped(Scene scene, SceneIndex index) => SetCamera();

    private void SetCamera()
    {
        if (_canvas.IsAlive()) CanvasCamera = Camera.Main;
    }
}
