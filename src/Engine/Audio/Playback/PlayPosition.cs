namespace Emberkite.Engine;

/// <summary>
/// A play position driven by a clock reading rather than by per-frame steps, so it needs no update and a
/// sound started mid-frame is measured from the frame's time, like one started between frames.
/// </summary>
internal struct PlayPosition
{
    private double _banked;
    private double _since;
    private float _rate;

    public bool Running { get; private set; }

    public void Start(double now, float rate)
    {
        _banked = 0;
        _since = now;
        _rate = rate;
        Running = true;
    }

    public void Pause(double now)
    {
        if (!Running) return;
        _banked = Seconds(now);
        Running = false;
    }

    public void Resume(double now)
    {
        if (Running) return;
        _since = now;
        Running = true;
    }

    public void SetRate(double now, float rate)
    {
        if (Running)
        {
            _banked = Seconds(now);
            _since = now;
        }
        _rate = rate;
    }

    public void Reset()
    {
        _banked = 0;
        Running = false;
    }

    public readonly double Seconds(double now) => Running ? _banked + (now - _since) * _rate : _banked;
}
