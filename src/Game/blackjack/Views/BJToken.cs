namespace Emberkite;

/// <summary>A chip of the chip panel: its money value, and a press that tells the panel which chip it was.</summary>
public sealed class BJToken : Behaviour
{
    internal Button? _button;
    internal int _moneyValue;
    /// <summary>What a copy of this chip is made from when it is placed.</summary>
    internal Prefab? _template;

    private RectTransform? _rect;

    public event Action<BJToken>? OnClick;

    public int Value
    {
        get => _moneyValue;
        set => _moneyValue = value;
    }

    public Button? Button => _button;

    public Prefab? Template => _template;

    public RectTransform Rect => _rect ??= RectTransform;

    protected override void Awake()
    {
        _button ??= GetComponent<Button>();
        _button?.OnClick.AddListener(() => OnClick?.Invoke(this));
    }

    /// <summary>Forgets whoever listened to the presses.</summary>
    internal void ClearClickListeners() => OnClick = null;
}
