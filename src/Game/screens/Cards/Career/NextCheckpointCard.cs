/*
 * Shows one job's card only while its own partner is the active one. Awake looks the job up by
 * _jobId, so the id must be set before it runs, and then lets each partner change call Refresh. A
 * tap accepts an available job; otherwise it opens the requirements popup.
 */
namespace Emberkite;

/// <summary>The job that opens the next life stage, offered at the end of the active partner's jobs.</summary>
public class NextCheckpointCard : Behaviour
{
    internal PartnerType _partnerType;
    internal int _jobId;
    internal Prefab? _requirementsPopup;
    internal Button? _button;
    internal Text? _name;

    private Job? _job;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very character Awake subscribed to, even if
    /// Player.Character has changed since.
    /// </summary>
    private Character? _character;

    public Job? Job => _job;

    protected override void Awake()
    {
        _job = DictionaryLocator.Job.GetById(_jobId);
        if (_button.IsAlive()) _button.OnClick.AddListener(OnClick);
        if (_name.IsAlive() && _job != null) _name.Content = _job.Key.Localize();
        _character = Player.Character;
        Refresh();
        if (_character != null) _character.Partners.OnActiveChanged += Refresh;
    }

    public void Refresh()
    {
        var active = Player.Character?.Partners.Active?.Type ?? PartnerType.None;
        GameObject.SetActive(_partnerType == active);
    }

    private void OnClick()
    {
        if (_job == null) return;
        if (_job.IsAvailable) _job.Accept();
        else RequirementsPopup.Open(_requirementsPopup, _job, JobCard.SalarySubtitle(_job));
    }

    protected override void OnDestroy()
    {
        if (_button.IsAlive()) _button.OnClick.RemoveListener(OnClick);
        if (_character != null) _character.Partners.OnActiveChanged -= Refresh;
        _character = null;
    }
}
