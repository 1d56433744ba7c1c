/*
 * Mirrors the player character's relationship, reputation and money on the heads-up bar. `Awake`
 * caches the transforms to twitch, `Start` shows the current values and then subscribes to the
 * character's events, and `OnDestroy` unsubscribes. Each event updates its bar or counter and ends
 * in `Twitch`. The `_health` parts show relationship and the `_happiness` parts show reputation.
 */
using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>The heads-up panel: the two meters and the money, each twitching when it changes. Every part is optional.</summary>
public class StatsPanel : Behaviour
{
    internal NumericTextAnimation? _money;
    internal ProgressBar? _healthBar;
    internal ProgressBar? _happinessBar;
    internal float _flickScale = 1.15f;
    internal float _flickTime = 0.1f;
    internal Image? _moneyIcon;
    internal Image? _healthIcon;
    internal Image? _happinessIcon;
    internal Text? _moneyValue;
    internal Text? _healthValue;
    internal Text? _happinessValue;

    private Transform? _moneyIconTransform;
    private Transform? _healthIconTransform;
    private Transform? _happinessIconTransform;
    private Transform? _moneyValueTransform;
    private Transform? _healthValueTransform;
    private Transform? _happinessValueTransform;
    private Character? _character;

    /// <summary>"45.5" stays, "45.0" reads "45".</summary>
    public static string MeterLabel(float value) => value.ToString("0.0", CultureInfo.InvariantCulture).Replace(".0", "", StringComparison.Ordinal);

    /// <summary>
    /// Runs once the parts are assigned: the template keeps the root inactive until then. A missing
    /// part leaves a null transform, which `Twitch` checks for.
    /// </summary>
    protected override void Awake()
    {
        _moneyIconTransform = _moneyIcon.IsAlive() ? _moneyIcon.Transform : null;
        _healthIconTransform = _healthIcon.IsAlive() ? _healthIcon.Transform : null;
        _happinessIconTransform = _happinessIcon.IsAlive() ? _happinessIcon.Transform : null;
        _moneyValueTransform = _moneyValue.IsAlive() ? _moneyValue.Transform : null;
        _healthValueTransform = _healthValue.IsAlive() ? _healthValue.Transform : null;
        _happinessValueTransform = _happinessValue.IsAlive() ? _happinessValue.Transform : null;
    }

    protected override void Start()
    {
        _character = Player.Character;
        // Without a character the panel keeps the texts it was built with, and `OnDestroy` has
        // nothing to unsubscribe.
        if (_character == null) return;
        OnRelationshipChanged(_character.Modifiers.Relationship);
        OnReputationChanged(_character.Modifiers.Reputation);
        // With its default settings the counter shows its first value at once, so this call sets
        // the starting money without counting up from 0; later changes count.
        OnMoneyChanged(_character.Wallet.Money);
        _character.Wallet.OnMoneyChanged += OnMoneyChanged;
        _character.Modifiers.OnRelationshipChanged += OnRelationshipChanged;
        _character.Modifiers.OnReputationChanged += OnReputationChanged;
    }

    protected override void OnDestroy()
    {
        // Uses the character remembered in `Start`, not `Player.Character`, which may have changed
        // by now, so the handlers come off the same objects they were added to.
        if (_character == null) return;
        _character.Wallet.OnMoneyChanged -= OnMoneyChanged;
        _character.Modifiers.OnRelationshipChanged -= OnRelationshipChanged;
        _character.Modifiers.OnReputationChanged -= OnReputationChanged;
        _character = null;
    }

    private void OnRelationshipChanged(float value) => ShowMeter(value, _healthBar, _healthIconTransform, _healthValueTransform);

    private void OnReputationChanged(float value) => ShowMeter(value, _happinessBar, _happinessIconTransform, _happinessValueTransform);

    private void OnMoneyChanged(int _)
    {
        // Ignores the event's argument and reads the wallet, so the count heads for the balance
        // held at this moment.
        if (_money.IsAlive() && _character != null) _money.AnimateToValue(_character.Wallet.Money, null);
        Twitch(_moneyIconTransform, _moneyValueTransform);
    }

    private void ShowMeter(float value, ProgressBar? bar, Transform? icon, Transform? label)
    {
        // Meters run to 100: a value of 45.5 fills the bar to 45.5 of 100 and is labelled "45.5".
        if (bar.IsAlive()) bar.Refresh(value, 100f, MeterLabel(value));
        Twitch(icon, label);
    }

    // The part grows to the flick scale and comes back: two loops of the flick time.
    private void Twitch(Transform? icon, Transform? label)
    {
        if (icon == null || label == null) return;
        foreach (var part in new[] { icon, label })
        {
            // Stops a twitch still under way and restores full size first; otherwise a quick
            // second change would start from, and return to, a half-grown scale. With the defaults
            // a part goes from 1 to 1.15 and back in 0.2 seconds.
            part.DOKill();
            part.LocalScale = Vector3.One;
            part.DOScale(_flickScale, _flickTime).SetLoops(2, LoopType.Yoyo).SetTarget(part);
        }
    }
}
