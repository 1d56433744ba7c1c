/*
 * Lays out one cell per entry of PartnerPhotosDictionary.All and keeps the cells in step with the
 * partners' photo events. Awake hooks the events and builds the grid; from then on an event only
 * makes the existing cells read their photo's state again. A change of the active partner renews
 * the subscriptions without rebuilding cells, and OnDestroy undoes them.
 */
namespace Emberkite;

/// <summary>
/// The phone's photos page: one cell per partner photo, locked, waiting or received, built once and
/// refreshed on every photo unlocked or received.
/// </summary>
public class GalleryPage : Screen
{
    public const string PageName = nameof(GalleryPage);

    /// <summary>The least number of cells the grid shows; fillers make up the rest.</summary>
    public const int ButtonsCount = 30;

    internal RectTransform? _contentRect;
    internal Prefab? _photoButtonTemplate;
    internal Prefab? _fakePhotoButtonTemplate;

    private readonly List<PartnerPhotoButton> _photoButtons = [];
    private readonly List<GameObject> _fakePhotoButtons = [];
    /// <summary>
    /// The partners actually hooked, so that unhooking reaches exactly these even if the manager's
    /// list has changed since.
    /// </summary>
    private readonly List<Partner> _listened = [];
    private PartnersDataManager? _partners;

    public IReadOnlyList<PartnerPhotoButton> PhotoButtons => _photoButtons;

    public int FakePhotoButtonsCount => _fakePhotoButtons.Count;

    protected override void Awake()
    {
        _partners = Player.Character?.Partners;
        if (_partners != null) _partners.OnActiveChanged += OnActivePartnerChanged;
        ListenToPartners();
        GenerateList();
    }

    protected override void OnDestroy()
    {
        if (_partners != null) _partners.OnActiveChanged -= OnActivePartnerChanged;
        StopListening();
    }

    /// <summary>
    /// Can be called again: the old cells are destroyed and both lists emptied first, so nothing
    /// doubles. Without a live content rect the lists stay empty.
    /// </summary>
    public void GenerateList()
    {
        foreach (var button in _photoButtons)
            if (button.IsAlive()) Destroy(button.GameObject);
        foreach (var fake in _fakePhotoButtons)
            if (fake.IsAlive()) Destroy(fake);
        _photoButtons.Clear();
        _fakePhotoButtons.Clear();
        if (!_contentRect.IsAlive()) return;
        if (_photoButtonTemplate != null)
            foreach (var photo in PartnerPhotosDictionary.All)
            {
                var button = Instantiate<PartnerPhotoButton>(_photoButtonTemplate, _contentRect);
                button.Init(photo);
                _photoButtons.Add(button);
            }
        // Fillers only top the grid up: 12 photos leave i running from 12 to 29, which adds 18; 30
        // photos or more add none.
        if (_fakePhotoButtonTemplate != null)
            for (var i = _photoButtons.Count; i < ButtonsCount; i++)
                _fakePhotoButtons.Add(Instantiate(_fakePhotoButtonTemplate, _contentRect));
    }

    public void Refresh()
    {
        foreach (var button in _photoButtons)
            if (button.IsAlive()) button.Refresh();
    }

    // A partner joined: her photo events refresh the page too.
    private void OnActivePartnerChanged()
    {
        // Unhooking first keeps a partner already listened to from refreshing the page twice per
        // event.
        StopListening();
        ListenToPartners();
    }

    private void ListenToPartners()
    {
        if (_partners == null) return;
        foreach (var partner in _partners.All)
        {
            partner.OnAnyPhotoUnlocked += Refresh;
            partner.OnAnyPhotoReceived += Refresh;
            _listened.Add(partner);
        }
    }

    private void StopListening()
    {
        foreach (var partner in _listened)
        {
            partner.OnAnyPhotoUnlocked -= Refresh;
            partner.OnAnyPhotoReceived -= Refresh;
        }
        _listened.Clear();
    }
}
