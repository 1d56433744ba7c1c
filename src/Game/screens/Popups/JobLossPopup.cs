using System.Globalization;

namespace Emberkite;

/// <summary>Warns that the job's requirements are no longer met: how many months are left, and each requirement with its state.</summary>
public class JobLossPopup : Popup
{
    internal Text? _message;
    internal Transform? _entries;
    internal Func<Transform, RequirementEntry>? _entryTemplate;

    internal static void ResetStatics() => Calls.Clear();

    /// <summary>The requirement lists and message numbers given to <see cref="Init"/>, oldest first.</summary>
    internal static List<(List<Requirement> Requirements, int MessageNumber)> Calls { get; } = [];

    public void Init(List<Requirement> requirements, int messageNumber)
    {
        ArgumentNullException.ThrowIfNull(requirements);
        Calls.Add((requirements, messageNumber));
        if (_message) _message!.Content = string.Format(CultureInfo.InvariantCulture, "popup_job_loss_message_{0}", messageNumber).Localize();
        if (_entries == null || _entryTemplate == null) return;
        foreach (var requirement in requirements)
        {
            var entry = _entryTemplate(_entries);
            entry.Init(requirement);
            entry.Refresh();
        }
    }
}
