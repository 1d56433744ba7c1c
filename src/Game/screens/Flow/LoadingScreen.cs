namespace Emberkite;

/// <summary>Spins its indicator while a scene swap runs.</summary>
public sealed class LoadingScreen : Behaviour
{
    internal Transform? _indicator;

    /// <summary>Degrees per second of real time, clockwise.</summary>
    internal float _rotationSpeed = 150f;

    protected override void Update()
    {
        // Real time, so the spinner turns at the same speed at any frame rate and while game time stands still.
        if (_indicator != null) _indicator.LocalRotation -= _rotationSpeed * Time.UnscaledDeltaTime;
    }
}
