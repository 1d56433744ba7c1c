namespace Emberkite;

/// <summary>Opens and closes the curtains of a scene by playing their skeleton animations.</summary>
public sealed class CurtainsAnimationController : Behaviour
{
    internal List<OstraAnimationPlayer> ostraAnimationPlayers = [];
    internal string openAnimationName = "open";
    internal string closeAnimationName = "close";

    private bool _opened;

    public IReadOnlyList<OstraAnimationPlayer> Players => ostraAnimationPlayers;

    /// <summary>Setting the value it has does nothing; otherwise every curtain plays open or close once on track 0.</summary>
    public bool Opened
    {
        get => _opened;
        set
        {
            if (_opened == value) return;
            _opened = value;
            var name = value ? openAnimationName : closeAnimationName;
            foreach (var player in ostraAnimationPlayers)
                if (player.IsAlive()) player.Play(name, 0, false);
        }
    }

    public void Open() => Opened = true;

    public void Close() => Opened = false;

    protected override void OnEnable()
    {
        // The curtains are fitted to their rectangles once and then left to their animations.
        foreach (var skeleton in GameObject.GetComponentsInChildren<UiSkeleton>(includeInactive: true))
        {
            if (!skeleton.FitToRect) continue;
            skeleton.FitOnce();
            skeleton.Freeze = false;
        }
    }
}
