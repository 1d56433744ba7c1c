/*
 * Lists a property's requirements, keeps them current while the popup is open and lets the player
 * accept the property. Open shows the popup and passes Init as the fill step; Init sets the texts
 * and starts Build, which over several frames sizes the texts, creates the rows, subscribes to the
 * character and does the first Refresh. From then on each change of stats, money or reputation
 * runs Refresh. OnDestroyed ends the coroutine and removes the subscriptions.
 */
using System.Collections;

namespace Emberkite;

/// <summary>
/// What a job or an education asks for, live while open, with an accept button that works once every
/// requirement is met.
/// </summary>
public class RequirementsPopup : Popup
{
    internal Text? _title;
    internal Text? _subtitle;
    internal RectTransform? _entriesContainer;
    internal Prefab? _entryTemplate;
    internal Button? _acceptButton;
    internal LayoutGroup? _group;

    private readonly List<RequirementEntry> _entries = [];
    /// <summary>
    /// The character subscribed to, kept so that OnDestroyed unsubscribes from the same one even if
    /// Player.Character has changed since.
    /// </summary>
    private Character? _character;
    private bool _destroyed;

    public Property? Property { get; private set; }

    public IReadOnlyList<RequirementEntry> Entries => _entries;

    /// <summary>Shows the popup from <paramref name="template"/> (the stock one when unset) and fills it once shown.</summary>
    private readonly PressGuard _pressGuard = new();

    public static void Open(Prefab? template, Property property, string subtitle)
    {
        // The cast means that a custom template must carry a RequirementsPopup; another kind of
        // popup would throw here.
        void Fill(Popup popup) => ((RequirementsPopup)popup).Init(property, subtitle);
        if (template != null) PopupController.Show(template, Fill);
        else PopupController.Show<RequirementsPopup>(false, Fill);
    }

    protected override void Awake()
    {
        base.Awake();
        if (_entriesContainer.IsAlive()) _group = _entriesContainer.GameObject.GetComponent<LayoutGroup>();
        // Destruction is heard through a notifier on the same object, which calls OnDestroyed.
        GameObject.GetOrAddComponent<DestroyNotifier>().Destroyed += OnDestroyed;
    }

    /// <summary>
    /// Call it once per popup: a second call would start another Build, adding the rows and
    /// subscriptions again.
    /// </summary>
    public void Init(Property property, string subtitle)
    {
        Property = property;
        if (_title.IsAlive()) _title.Content = property.Key.Localize();
        if (_subtitle.IsAlive()) _subtitle.Content = subtitle;
        StartCoroutine(Build());
    }

    public void Refresh()
    {
        foreach (var entry in _entries) entry.Refresh();
        if (_acceptButton.IsAlive() && Property != null) _acceptButton.Interactable = Property.IsAvailable;
    }

    /// <summary>Takes the row when it fits and the wallet can pay; otherwise says what is wrong and stays open.</summary>
    public void TryAccept()
    {
        if (Property == null) return;
        // The button may still be clickable for a moment after a change; a row that does not fit is never taken.
        if (!Property.IsAvailable)
        {
            Refresh();
            return;
        }
        // Money is checked apart from the requirements, so the button can be clickable while the
        // wallet is short; the click then leads to the money popup.
        if (!Property.IsAffordable)
        {
            NotEnoughMoneyPopup.ShowIfPossible();
            return;
        }
        // Taken once: the popup stays clickable while it closes.
        if (!_pressGuard.TryTake()) return;
        // Reached only after both checks have passed and the guard is taken, so a refused attempt
        // does not use up the guard and the player can try again.
        Property.Accept();
        Close();
    }

    /// <summary>
    /// Each wait gives the layout a frame to settle before the next step uses it. The popup may be
    /// destroyed meanwhile, so _destroyed is checked after every wait, before anything is created
    /// or subscribed.
    /// </summary>
    private IEnumerator Build()
    {
        var titleSizer = _title.IsAlive() ? _title.GameObject.GetComponent<TextSizer>() : null;
        var subtitleSizer = _subtitle.IsAlive() ? _subtitle.GameObject.GetComponent<TextSizer>() : null;
        if (titleSizer.IsAlive()) titleSizer.Init();
        if (subtitleSizer.IsAlive()) subtitleSizer.Init();
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;

        if (titleSizer.IsAlive()) titleSizer.Refresh();
        if (subtitleSizer.IsAlive()) subtitleSizer.Refresh();
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;

        if (Property?.Requirements is { } requirements && _entryTemplate != null && _entriesContainer.IsAlive())
        {
            foreach (var requirement in requirements)
            {
                var entry = EngineObject.Instantiate(_entryTemplate, _entriesContainer).GetComponent<RequirementEntry>();
                // A template without a RequirementEntry adds nothing to _entries, so Refresh never
                // meets a null.
                if (entry == null) continue;
                entry.Init(requirement);
                _entries.Add(entry);
            }
            foreach (var entry in _entries) entry.Refresh();
            if (_group.IsAlive())
            {
                // Switching the group off and on makes it arrange the rows again, now that their
                // texts are filled in.
                _group.Enabled = false;
                _group.Enabled = true;
            }
        }
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;

        _character = Player.Character;
        // Without a character the popup still shows its rows but gets no live updates.
        if (_character != null)
        {
            _character.OnAnyStatChanged += Refresh;
            _character.Wallet.OnMoneyChanged += OnMoneyChanged;
            _character.Modifiers.OnReputationChanged += OnReputationChanged;
        }
        if (_acceptButton.IsAlive()) _acceptButton.OnClick.AddListener(TryAccept);
        yield return WaitForEndOfFrame.Instance;
        if (_destroyed) yield break;

        // Catches changes made before the subscriptions were in place, and sets the accept button
        // for the first time.
        Refresh();
    }

    /// <summary>
    /// This handler and the next only drop the event's argument. They are named methods so that
    /// OnDestroyed can remove the very handlers that Build added.
    /// </summary>
    private void OnMoneyChanged(int _) => Refresh();

    private void OnReputationChanged(float _) => Refresh();

    private void OnDestroyed()
    {
        _destroyed = true;
        StopAllCoroutines();
        // Null when the popup is destroyed before Build has subscribed, or when there was no
        // character; there is nothing to remove then.
        if (_character == null) return;
        _character.OnAnyStatChanged -= Refresh;
        _character.Wallet.OnMoneyChanged -= OnMoneyChanged;
        _character.Modifiers.OnReputationChanged -= OnReputationChanged;
        _character = null;
    }
}
