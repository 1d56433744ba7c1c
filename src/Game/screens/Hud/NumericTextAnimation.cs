using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// A number label that counts to each new value, longer for bigger rises, and pulses its scale while
/// counting. The first value after creation is shown at once.
/// </summary>
public class NumericTextAnimation : AnimatedText
{
    internal Ease _valueEase = Ease.InOutCirc;
    internal bool _toMoneyString;
    internal bool _skipFirstTime = true;
    internal Vector2 _minMaxDuration = new(0.5f, 5f);
    internal float _durationPerPercent = 0.05f;
    internal bool _scale = true;
    internal float _scaleSize = 0.15f;
    internal float _scalePunchDuration = 0.15f;
    internal int _scalePunchVibrato = 10;
    internal float _scalePunchElasticity = 1f;

    private bool _firstTimePlayed;

    public int FinalValue { get; private set; }

    public int CurrentValue { get; private set; }

    /// <summary>The running count with its pulses, or none.</summary>
    public Sequence? AnimateTween { get; private set; }

    /// <summary>The length of the last count started, in seconds.</summary>
    internal float LastDuration { get; private set; }

    /// <summary>The pulses of the last count started.</summary>
    internal int LastPunchCount { get; private set; }

    public int GetIntValue() => CurrentValue;

    public virtual void SetValue(float val)
    {
        CurrentValue = (int)MathF.Round(val, MidpointRounding.ToEven);
        if (text.IsAlive()) text.Content = _toMoneyString ? CurrentValue.ToMoneyString() : CurrentValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts to the number in the text; a text that is no whole number is shown as it is.</summary>
    public override void SetValue(string s)
    {
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            AnimateToValue(value, null);
            return;
        }
        Debug.LogWarning($"NumericTextAnimation on {Name}: \"{s}\" is not a whole number");
        AnimateTween?.Kill();
        if (text.IsAlive()) text.Content = s;
    }

    public virtual void AnimateToValue(int value, Action? onComplete)
    {
        FinalValue = value;
        if (_skipFirstTime && !_firstTimePlayed)
        {
            _firstTimePlayed = true;
            SetValue(value);
            return;
        }
        var duration = Duration(CurrentValue, value);
        LastDuration = duration;
        AnimateTween?.Kill();
        var count = Tweens.To(() => CurrentValue, v => SetValue(v), FinalValue, duration).SetEase(_valueEase);
        if (onComplete != null) count.OnComplete(onComplete);
        AnimateTween = Tweens.Sequence().Append(count).SetTarget(this);
        LastPunchCount = 0;
        if (!_scale || !text.IsAlive()) return;
        var target = text.Transform;
        target.LocalScale = Vector3.One;
        LastPunchCount = PunchCount(duration, _scalePunchDuration);
        var punches = Tweens.Sequence();
        for (var k = 0; k < LastPunchCount; k++)
            punches.Append(target.DOPunchScale(Vector3.One * _scaleSize, _scalePunchDuration, _scalePunchVibrato, _scalePunchElasticity));
        AnimateTween.Join(punches);
    }

    protected override void OnDestroy() => AnimateTween?.Kill();

    /// <summary>
    /// The length of a count: the rise in percent times the time per percent, within the limits.
    /// From 0 a rise takes the longest time; 0 to 0 and every fall the shortest.
    /// </summary>
    internal float Duration(int from, int to)
    {
        var ratio = (double)to / from;
        var seconds = _durationPerPercent * (ratio - 1d) / 0.01d;
        if (double.IsNaN(seconds)) return _minMaxDuration.X;
        return (float)Math.Clamp(seconds, _minMaxDuration.X, Math.Max(_minMaxDuration.X, _minMaxDuration.Y));
    }

    /// <summary>The whole numbers k ≥ 0 below 0.9 × duration ÷ punch length, read to four decimals so 0.45 ÷ 0.15 is 3.</summary>
    internal static int PunchCount(float duration, float punchDuration)
    {
        if (punchDuration <= 0f) return 0;
        var limit = Math.Round(0.9d * duration / punchDuration, 4);
        return limit <= 0d ? 0 : (int)Math.Ceiling(limit);
    }
}
