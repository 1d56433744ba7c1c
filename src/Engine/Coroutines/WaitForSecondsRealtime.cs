namespace Emberkite.Engine;

/// <summary>Waits seconds of the host clock, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : CustomYieldInstruction
{
    private float _until = -1f;

    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    public override bool KeepWaiting
    {
        get
        {
            if (_until < 0f) _until = Time.RealtimeSinceStartup + Seconds;
            if (Time.RealtimeSinceStartup < _until) return true;
            _until = -1f; // reusable
            return false;
        }
    }
}
