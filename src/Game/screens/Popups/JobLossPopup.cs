namespace Emberkite;

/// <summary>
/// Stand-in for the popup that warns of a job whose requirements are no longer met; it records what it
/// is given and logs it until the screens issue builds the real popup.
/// </summary>
public class JobLossPopup : Popup
{
    static JobLossPopup() => GameLoop.Started += Calls.Clear;

    /// <summary>The requirement lists and message numbers given to <see cref="Init"/>, oldest first.</summary>
    internal static List<(List<Requirement> Requirements, int MessageNumber)> Calls { get; } = [];

    public void Init(List<Requirement> requirements, int messageNumber)
    {
        Calls.Add((requirements, messageNumber));
        Debug.Log($"JobLossPopup: message {messageNumber}, {requirements.Count} requirements");
    }
}
