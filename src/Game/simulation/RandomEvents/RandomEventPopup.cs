namespace Emberkite;

/// <summary>
/// Stand-in for the popup that shows a random event with its choices; it records the events it is
/// given and logs them until the screens issue builds the real popup.
/// </summary>
public class RandomEventPopup : Popup
{
    static RandomEventPopup() => GameLoop.Started += Calls.Clear;

    /// <summary>The events given to <see cref="Init"/>, oldest first.</summary>
    internal static List<RandomEvent> Calls { get; } = [];

    /// <summary>The result popup follows this one, so the queue must not bring up a waiting popup in between.</summary>
    public override bool ShowsFollowUpOnClose => true;

    public void Init(RandomEvent randomEvent)
    {
        Calls.Add(randomEvent);
        Debug.Log("RandomEventPopup: " + randomEvent.Id);
    }
}
