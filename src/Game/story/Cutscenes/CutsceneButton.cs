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
        if (_photo.IsAlive()) _photo.Sprite = _thumbnail;
        if (_aspectRatioFitter.IsAlive() && _thumbnail != null) _aspectRatioFitter.AspectRatio = _thumbnail.Rect.Width / _thumbnail.Rect.Height;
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
        if (!_isInitialized || _cutscene == null) return;
        var unlocked = _cutscene.IsUnlocked;
        if (_lock.IsAlive()) _lock.SetActive(!unlocked);
        if (_photo.IsAlive()) _photo.Grey = !unlocked;
        if (_background.IsAlive()) _background.Color = new Color(1f, 1f, 1f, unlocked ? 1f : 0.7f);
    }

    private void OnCutsceneClick()
    {
        var cutscene = _cutscene;
        if (cutscene == null) return;
        if (cutscene.IsUnlocked) CutSceneVideoController.Play(cutscene.Key, null);
        else AudioController.PlaySound(NegativeSound, 1f);
    }
}
