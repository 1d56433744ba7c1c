/*
 * Shows one catalogue film as a tappable picture. The lock state is read from the entry at each
 * refresh and tap and not stored here, so a refresh after an unlock is enough to update the
 * picture. Init has to supply the film first.
 */
namespace Emberkite.Cutscenes;

/// <summary>
/// One film on the cutscenes page: its thumbnail, greyed under a lock while locked. An unlocked film plays
/// again on a tap; a locked one answers with the refusal sound.
/// </summary>
public class CutsceneButton : CommonButton
{
    public const string NegativeSound = "Negative";

    internal Image? _photo;
    internal GameObject? _lock;
    internal AspectRatioFitter? _aspectRatioFitter;
    internal Image? _background;

    private CutsceneEntry? _cutscene;
    private Sprite? _thumbnail;
    private bool _isInitialized;
    private bool _hooked;

    public CutsceneEntry? Cutscene => _cutscene;

    public Sprite? Thumbnail => _thumbnail;

    public bool IsLockShown => _lock.IsAlive() && _lock.ActiveSelf;

    public void Init(CutsceneEntry cutscene)
    {
        ArgumentNullException.ThrowIfNull(cutscene);
        _cutscene = cutscene;
        _thumbnail = string.IsNullOrEmpty(cutscene.Thumbnail) ? null : Resources.Load<Sprite>(cutscene.Thumbnail);
        PictureCard.ShowPicture(_photo, _aspectRatioFitter, _thumbnail);
        // A second Init may swap the film, but the click is hooked once, or one tap would run the
        // handler twice.
        if (!_hooked)
        {
            onClick += OnCutsceneClick;
            _hooked = true;
        }
        _isInitialized = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can come before Init; with no film yet there is no lock state to show.
        if (!_isInitialized || _cutscene == null) return;
        PictureCard.ShowLocked(!_cutscene.IsUnlocked, _lock, _photo, _background);
    }

    private void OnCutsceneClick()
    {
        var cutscene = _cutscene;
        if (cutscene == null) return;
        if (cutscene.IsUnlocked) CutSceneVideoController.Play(cutscene.Key, null);
        else AudioController.PlaySound(NegativeSound, 1f);
    }
}
