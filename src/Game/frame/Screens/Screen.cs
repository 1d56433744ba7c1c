using System.Collections;

namespace Emberkite;

/// <summary>
/// One full-size panel of a scene's interface, or a page of a paged screen. The UI controller finds it by
/// its object's name and shows one screen at a time.
/// </summary>
public class Screen : Behaviour
{
    public const string DefaultSound = "Whoosh/Whoosh2";

    internal string _key = "";
    internal bool _pause;
    internal bool _haveOnShowAnimation;
    internal bool _haveOnHideAnimation;
    internal List<GameObject?> _enabledObjects = [];
    internal List<GameObject?> _disabledObjects = [];
    internal bool _playSoundOnShow;
    internal string _showSound = DefaultSound;
    internal bool _playSoundOnHide;
    internal string _hideSound = DefaultSound;

    /// <summary>Localization key of the screen's title.</summary>
    public string Key => _key;

    public bool HaveOnShowAnimation => _haveOnShowAnimation;

    public bool HaveOnHideAnimation => _haveOnHideAnimation;

    /// <summary>Whether the screen holds a pause of the game clock while it is active.</summary>
    public bool PausesClock => _pause;

    /// <summary>Returns to the main screen, animated; there is no other back navigation.</summary>
    public void Close() => UIController.ShowMainScreen(false);

    /// <summary>A fresh routine the UI controller steps; the base one ends at once.</summary>
    public virtual IEnumerator OnShowAnimation()
    {
        yield break;
    }

    public virtual IEnumerator OnHideAnimation()
    {
        yield break;
    }

    protected override void OnEnable()
    {
        if (_playSoundOnShow) AudioController.PlaySound(_showSound, 1f);
        // A navigation button may already hold the pause for this screen; taking it again is expected then.
        if (_pause) TimeController.Pause(this, TimeController.IsObjectHoldingPause(this));
        SetAll(_enabledObjects, true);
        SetAll(_disabledObjects, false);
    }

    protected override void OnDisable()
    {
        if (_playSoundOnHide) AudioController.PlaySound(_hideSound, 1f);
        if (_pause && TimeController.IsAlive) TimeController.Unpause(this, false);
        SetAll(_enabledObjects, false);
        SetAll(_disabledObjects, true);
    }

    private static void SetAll(List<GameObject?> objects, bool active)
    {
        foreach (var gameObject in objects)
            if (gameObject.IsAlive()) gameObject.SetActive(active);
    }
}
