namespace Emberkite;

/// <summary>
/// One accepted show: its placement and the button that asked for it. The owner's reward is granted
/// once both the reward and the close have arrived, in either order, and only once.
/// </summary>
public sealed class RewardedVideoSession
{
    private readonly Action<RewardedVideoSession>? _grant;

    internal RewardedVideoSession(string placement, Action<RewardedVideoSession>? grant)
    {
        Placement = placement;
        _grant = grant;
    }

    public string Placement { get; }

    public bool IsDisplayed { get; internal set; }

    public bool IsRewarded { get; private set; }

    public bool IsClosed { get; private set; }

    public bool IsGranted { get; private set; }

    /// <summary>The current character when the ad closed; what a delayed money grant goes to.</summary>
    public Character? CharacterAtClose { get; private set; }

    internal void Reward()
    {
        IsRewarded = true;
        TryGrant();
    }

    internal void Close(bool displayFailed)
    {
        if (IsClosed) return;
        IsClosed = true;
        CharacterAtClose = Player.Character;
        // A clip that never showed earns nothing, whatever arrives after.
        if (displayFailed) IsGranted = true;
        TryGrant();
    }

    private void TryGrant()
    {
        if (!IsRewarded || !IsClosed || IsGranted) return;
        IsGranted = true;
        _grant?.Invoke(this);
    }
}
