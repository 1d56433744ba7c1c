namespace Emberkite;

/// <summary>A filled bar that glides to each new value in 0.1 s.</summary>
public class AnimatedProgressBar : Behaviour
{
    public const float Duration = 0.1f;

    internal Ease ease = Ease.InOutQuart;
    internal Image? progressBarImage;
    internal float _value;

    /// <summary>Each new value starts a new glide without stopping the last.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            if (progressBarImage.IsAlive()) progressBarImage.DOFillAmount(value, Duration).SetEase(ease);
        }
    }

    public void SetValueNonAnimated(float t)
    {
        _value = t;
        if (progressBarImage.IsAlive()) progressBarImage.FillAmount = t;
    }
}
