using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>
/// The root of a UI tree. Its rectangle is always the reference resolution (1080x1920 portrait) in
/// canvas units, y up; it is scaled uniformly into the window and letterboxed.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> _canvases = [];
    private static readonly List<Canvas> _sorted = [];
    private static bool _sortDirty;
    private static int _nextOrder;

    private int _sortingOrder;
    private int _creationOrder;

    public static Vector2 DefaultReferenceResolution { get; } = new(1080, 1920);

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Higher orders draw later, above lower ones, and are hit first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; _sortDirty = true; }
    }

    /// <summary>Canvases enabled now, in draw order.</summary>
    public static IReadOnlyList<Canvas> Active
    {
        get
        {
            if (_sortDirty)
            {
                _sorted.Clear();
                _sorted.AddRange(_canvases);
                _sorted.Sort(static (a, b) => a._sortingOrder != b._sortingOrder
                    ? a._sortingOrder.CompareTo(b._sortingOrder)
                    : a._creationOrder.CompareTo(b._creationOrder));
                _sortDirty = false;
            }
            return _sorted;
        }
    }

    internal static void ResetAll()
    {
        _canvases.Clear();
        _sorted.Clear();
        _sortDirty = false;
        _nextOrder = 0;
    }

    /// <summary>A root canvas object with its rectangle set up.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var gameObject = new GameObject(name, ui: true, parent);
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    protected internal override void Awake()
    {
        _creationOrder = _nextOrder++;
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = ReferenceResolution;
        rect.AnchoredPosition = ReferenceResolution / 2f;
    }

    protected internal override void OnEnable()
    {
        _canvases.Add(this);
        _sortDirty = true;
    }

    protected internal override void OnDisable()
    {
        _canvases.Remove(this);
        _sortDirty = true;
    }

    /// <summary>Finishes every pending layout now, so sizes read next are current.</summary>
    public static void ForceUpdateCanvases() => LayoutRebuilder.RebuildDirty();

    /// <summary>The uniform scale from canvas units to window pixels.</summary>
    public float ScaleFactor(IGraphics graphics) =>
        MathF.Min(graphics.Width / ReferenceResolution.X, graphics.Height / ReferenceResolution.Y);

    public CanvasMapping Mapping(IGraphics graphics) => CanvasMapping.For(ReferenceResolution, graphics.Width, graphics.Height);
}
