using System.Numerics;

namespace Emberkite;

/// <summary>
/// A label that floats from a start to a target position while fading out, and sets the counter it
/// belongs to a little later; each call makes its own copy of the label from the template.
/// </summary>
public class PropertyChangeLabelAnimation : Behaviour
{
    internal float moveTime = 1.15f;
    internal float fadeTime = 1.15f;
    internal float flickDelay = 1f;
    internal Ease moveEase = Ease.InSine;
    internal AnimationCurve fadeEase = AnimationCurve.Linear(0f, 1f, 1f, 0f);

    /// <summary>The floating label; its root carries a text on itself or below.</summary>
    internal Prefab? _labelTemplate;

    /// <summary>Where the copies go; this object when unset.</summary>
    internal Transform? _labelParent;

    internal Vector2 startPosition;
    internal Vector2 targetPosition;
    internal AnimatedText? animatedText;

    private readonly List<Sequence> _running = [];

    /// <summary>Copies floating now; for tests.</summary>
    internal int RunningCount => _running.Count;

    public void AnimateValue(string text, string flickTextValue)
    {
        if (_labelTemplate == null) return;
        var copy = EngineObject.Instantiate(_labelTemplate, _labelParent ? _labelParent : Transform);
        var label = copy.GetComponentInChildren<Text>(includeInactive: true);
        if (label.IsAlive()) label.Content = text;
        var rect = copy.RectTransform;
        rect.AnchoredPosition = startPosition;
        SetAlpha(label, fadeEase.Evaluate(0f));
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Join(Tweens.To(() => 0f, t => SetAlpha(label, fadeEase.Evaluate(t)), 1f, fadeTime).SetEase(Ease.Linear));
        sequence.Join(rect.DOAnchorPos(targetPosition, moveTime).SetEase(moveEase));
        sequence.InsertCallback(flickDelay, () =>
        {
            if (animatedText.IsAlive() && !string.IsNullOrEmpty(flickTextValue)) animatedText.SetValue(flickTextValue);
        });
        sequence.OnComplete(() =>
        {
            _running.Remove(sequence);
            if (copy) Destroy(copy);
        });
        _running.Add(sequence);
    }

    protected override void OnDestroy()
    {
        foreach (var sequence in _running.ToArray()) sequence.Kill();
        _running.Clear();
    }

    private static void SetAlpha(Text? label, float alpha)
    {
        if (label.IsAlive()) label.Color = label.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
