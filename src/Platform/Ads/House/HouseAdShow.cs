using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>One house clip on screen: which sponsor, how long it plays, and the player's taps on it.</summary>
public sealed class HouseAdShow
{
    private readonly HouseAdNetwork _network;
    private readonly float _openedAt;

    internal HouseAdShow(HouseAdNetwork network, int sponsor, float clipLength)
    {
        _network = network;
        Sponsor = sponsor;
        ClipLength = clipLength;
        _openedAt = Time.RealtimeSinceStartup;
    }

    /// <summary>0, 1 or 2: which of the house sponsors plays.</summary>
    public int Sponsor { get; }

    public float ClipLength { get; }

    /// <summary>Real seconds since the clip opened.</summary>
    public float Elapsed => Time.RealtimeSinceStartup - _openedAt;

    /// <summary>Whole seconds left, counted up: 10 at the start of a ten-second clip, 0 at its end.</summary>
    public int SecondsLeft => IsClipOver ? 0 : (int)Math.Ceiling(ClipLength - Elapsed);

    /// <summary>Set once the clip has played to its end; the close button shows from then on.</summary>
    public bool IsClipOver { get; internal set; }

    public bool IsClosed { get; internal set; }

    internal string UnitId { get; init; } = "";

    internal HouseAdRewardOrder Order { get; init; }

    /// <summary>A tap on the sponsor panel.</summary>
    public void Click()
    {
        if (!IsClosed) _network.OnClicked(this);
    }

    /// <summary>The close button, or an early close, which gives no reward.</summary>
    public void Close()
    {
        if (!IsClosed) _network.OnClosed(this);
    }
}
