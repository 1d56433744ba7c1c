using System.Numerics;

namespace Emberkite;

/// <summary>
/// Steps the figure through three fixed framings (scale and position of the partner container) with the
/// zoom button; other screens apply framings of their own through <see cref="ApplySetup"/>.
/// </summary>
public sealed class RepresentationZoomer : Behaviour
{
    internal Transform? _partnerContainerScaler;
    internal Button? _button;
    internal float _duration = 0.4f;

    private readonly List<ZoomSetup> _setups =
    [
        new(new Vector3(0f, 0f, 0f), new Vector3(0.9f, 0.9f, 1f)),
        new(new Vector3(0f, 2f, 0f), new Vector3(0.7f, 0.7f, 1f)),
        new(new Vector3(0f, 1f, 0f), new Vector3(0.8f, 0.8f, 1f)),
    ];

    private Action? _step;

    public event Action<ZoomSetup> OnSetupChanged = static _ => { };

    public ZoomSetup CurrentSetup { get; private set; }

    public IReadOnlyList<ZoomSetup> Setups => _setups;

    protected override void Awake()
    {
        CurrentSetup = _setups[0];
        _step = Step;
        _button?.OnClick.AddListener(_step);
    }

    protected override void OnDestroy()
    {
        if (_step != null && _button.IsAlive()) _button.OnClick.RemoveListener(_step);
    }

    /// <summary>The setup after the current one, the first after the last (or when the current one is not in the list).</summary>
    public void Step()
    {
        var index = _setups.IndexOf(CurrentSetup);
        ApplySetup(index < 0 || index == _setups.Count - 1 ? _setups[0] : _setups[index + 1]);
    }

    public void ApplySetup(ZoomSetup setup)
    {
        CurrentSetup = setup;
        OnSetupChanged(setup);
        if (!_partnerContainerScaler.IsAlive()) return;
        var scaler = _partnerContainerScaler;
        scaler.DOKill();
        Tweens.To(() => scaler.LocalScale, v => scaler.LocalScale = v, setup.Scale, _duration).SetTarget(scaler);
        scaler.DOMove(setup.Position, _duration).SetTarget(scaler);
    }

    /// <summary>The second setup when there are several, else the first.</summary>
    public void ApplyDefaultZoomSetup() => ApplySetup(_setups.Count > 1 ? _setups[1] : _setups[0]);

    /// <summary>A framing: where the partner container stands and how large it is.</summary>
    public readonly record struct ZoomSetup(Vector3 Position, Vector3 Scale);
}
