using System.Globalization;

namespace Emberkite;

/// <summary>Warns that the job's requirements are no longer met: how many months are left, and each requirement with its state.</summary>
public class JobLossPopup : Popup
{
    internal Text? _message;
    internal Transform? _entries;
    internal Func<Transform, RequirementEntry>? _entryTemplate;

    public void Init(List<Requirement> requirements, int messageNumber)
    {
        ArgumentNullException.ThrowIfNull(requirements);
        if (_message.IsAlive()) _message.Content = string.Format(CultureInfo.InvariantCulture, "popup_job_loss_message_{0}", messageNumber).Localize();
        if (_entries == null || _entryTemplate == null) return;
        foreach (var requirement in requirements)
        {
            var entry = _entryTemplate(_entries);
            entry.Init(requirement);
            entry.Refresh();
        }
    }
}
