using System.Collections;
using System.Globalization;

namespace Emberkite;

/// <summary>
/// Brings the current life back to running when the gameplay scene starts, then offers the start popups
/// in order: after any running tutorial, and after a story that runs when that tutorial ends.
/// </summary>
public sealed class GameplaySceneController : Behaviour
{
    public const string LastShowTimePrefPrefix = "GameplayScene.StartPopups.LastShowTime";

    private const int SettleFrames = 5;

    internal List<Prefab?> _startPopups = [];

    private bool _waitingForTutorial;
    private bool _waitingForStory;

    /// <summary>The local clock the once-a-day gate reads; tests set it.</summary>
    internal static Func<DateTime> Now { get; set; } = static () => WallClock.Now;

    internal static void ResetStatics() => Now = static () => WallClock.Now;

    public static string LastShowTimeKey(Type popupType) => LastShowTimePrefPrefix + "." + popupType.Name;

    protected override void Start() => StartCoroutine(SceneStartRoutine());

    protected override void OnDestroy()
    {
        if (_waitingForTutorial) TutorialController.OnTutorialEnded -= OnTutorialEnded;
        if (_waitingForStory) StoryController.OnStoryEnded -= OnStoryEnded;
        _waitingForTutorial = false;
        _waitingForStory = false;
    }

    private IEnumerator SceneStartRoutine()
    {
        Player.Character?.ToggleEvents(true);
        TimeController.Activate();
        for (var i = 0; i < SettleFrames; i++) yield return WaitForEndOfFrame.Instance;
        TryShowStartPopups();
    }

    // The tutorial's end starts its story before announcing the end, so the story is seen running here.
    private void TryShowStartPopups()
    {
        if (TutorialController.IsTutorialProceeding)
        {
            _waitingForTutorial = true;
            TutorialController.OnTutorialEnded += OnTutorialEnded;
            return;
        }
        if (StoryController.IsStoryProceeding)
        {
            _waitingForStory = true;
            StoryController.OnStoryEnded += OnStoryEnded;
            return;
        }
        ShowStartPopups();
    }

    private void OnTutorialEnded(Tutorial tutorial)
    {
        TutorialController.OnTutorialEnded -= OnTutorialEnded;
        _waitingForTutorial = false;
        TryShowStartPopups();
    }

    private void OnStoryEnded()
    {
        StoryController.OnStoryEnded -= OnStoryEnded;
        _waitingForStory = false;
        TryShowStartPopups();
    }

    internal void ShowStartPopups()
    {
        var now = Now().Ticks;
        foreach (var template in _startPopups)
        {
            if (template == null || Probe(template) is not { CanBeShown: true } startPopup) continue;
            if (!startPopup.OnceInADayOnly)
            {
                PopupController.Show(template);
                continue;
            }
            var key = LastShowTimeKey(startPopup.GetType());
            if (Elapsed(key, now) <= TimeSpan.TicksPerDay) continue;
            PopupController.Show(template);
            PlayerPrefs.SetString(key, now.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// A detached instance of the template's popup class that answers the two questions: they read the
    /// character and the services only, so the popup need not be built to be asked.
    /// </summary>
    private static IStartPopup? Probe(Prefab template)
    {
        var type = template.MainComponent;
        if (type == null || !typeof(IStartPopup).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) == null) return null;
        return Activator.CreateInstance(type) as IStartPopup;
    }

    /// <summary>Ticks since the stored showing: never shown or unreadable counts as two days, a future time as none.</summary>
    private static long Elapsed(string key, long now)
    {
        var stored = now - 2 * TimeSpan.TicksPerDay;
        if (PlayerPrefs.HasKey(key) && long.TryParse(PlayerPrefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
            stored = parsed;
        var elapsed = now - stored;
        return elapsed > 0 ? elapsed : 0;
    }
}
