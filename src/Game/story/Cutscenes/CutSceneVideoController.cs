/*
 * Fetches a film's clips by key and plays them on one overlay that outlives scene changes. The
 * static Play calls lead to PlayCutscene, which starts Fetch; Fetch pauses the clock, obtains the
 * record and hands it to the overload that readies the pool and starts Playback. Playback steps a
 * ClipRoutine for each playable clip and rotates through the players, while SkipVideo signals it
 * through _skip. The normal end, SkipCutscene and Abort meet in Finish, which stops the players,
 * hides the overlay, releases the clock and then invokes the caller's callback.
 */
using System.Collections;
using Emberkite.Engine.Text;
using Emberkite.Engine.Video;
using Emberkite.Protocol;

namespace Emberkite.Cutscenes;

/// <summary>
/// Plays the films: a persistent full-screen overlay that pauses the game clock, shows a loader while a clip
/// prepares, plays the clips in order on a small pool of players (the next prepares while the current one
/// ends) and offers to skip a clip or the film. Every fade and wait runs in real time, since scene swaps set
/// the time scale to 0.
/// </summary>
public sealed class CutSceneVideoController : Behaviour
{
    public const int SortingOrder = 32767;

    /// <summary>Where the skip buttons sit on the overlay: across from the bottom centre, at this height.</summary>
    public const float SkipVideoX = -260f;
    public const float SkipCutsceneX = 220f;
    public const float SkipButtonsY = 120f;

    private static CutSceneVideoController? _instance;

    /// <summary>
    /// Used twice: ClipRoutine returns when the player reports this point, and Playback then waits
    /// the same time before it replaces the old picture.
    /// </summary>
    internal float _prepareNextPlayerWithinSecs = 2f;
    internal int _videoPlayersPoolSize = 2;
    internal float _loaderFadeTime = 0.5f;
    internal float _videoSkipFadeTime = 0.5f;
    internal float _videoEndFadeTime = 1f;

    private readonly List<VideoPlayerPoolItem> _pool = [];
    private CutSceneVideoDataList _cutScenesData = new();
    private GameObject? _container;
    private GameObject? _poolContainer;
    private CanvasGroup? _loader;
    private CanvasGroup? _fadeScreen;
    private CutSceneShowFailedPopup? _failedPopup;
    private Action? _onCutsceneEnded;
    // The callback of the play whose clips are being fetched: skipping then ends that play.
    private Action? _fetchDone;
    private CutSceneVideoData? _data;
    private Coroutine? _playback;
    private Coroutine? _fetch;
    private Coroutine? _fade;
    private bool _initialized;
    private int _builtPoolSize;
    /// <summary>
    /// Tells Playback to leave the current clip or the wait before the next one; set when the skip
    /// fade has ended, cleared by Playback.
    /// </summary>
    private bool _skip;
    /// <summary>
    /// True while the skip fade runs, so a second press does not restart it.
    /// </summary>
    private bool _skipping;

    public static bool IsSupportedOnDevice
    {
        get
        {
            if (!VideoPlayer.IsSupported) return false;
            // The memory limit counts only when the configuration switches it on; a device with
            // exactly the minimum passes.
            if (!ApplicationConfig.DisableCutScenesOnLowEndDevices) return true;
            var least = ApplicationConfig.MinMemoryCountInDevice;
            var memory = MemoryMegabytes();
            if (memory >= least) return true;
            Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "CutScenes is not supported because RAM size < {0} ({1})", least, memory));
            return false;
        }
    }

    /// <summary>The device's memory in megabytes; tests set a small phone. Reset with the run.</summary>
    public static Func<int> MemoryMegabytes { get; set; } = static () => Application.SystemMemorySize;

    public static CutSceneVideoDataList CutscenesList => GetOrCreate()._cutScenesData;

    /// <summary>The film playing now, or null.</summary>
    public static CutSceneVideoData? Playing => _instance.IsAlive() && _instance.IsShown ? _instance._data : null;

    public bool IsShown => _container.IsAlive() && _container.ActiveSelf;

    public bool IsFailurePopupShown => _failedPopup.IsAlive() && _failedPopup.IsShown;

    public float LoaderAlpha => _loader?.Alpha ?? 0f;

    public IReadOnlyList<VideoPlayerPoolItem> Pool => _pool;

    public static void ResetStatics()
    {
        _instance = null;
        MemoryMegabytes = static () => Application.SystemMemorySize;
        CutsceneSources.ResetStatics();
    }

    public static void Play(string key, Action? onDone) => GetOrCreate().PlayCutscene(key, onDone);

    public static void Play(int index, Action? onDone) => GetOrCreate().PlayCutscene(index, onDone);

    public static void LockAll() => Player.Character?.Cutscenes.LockAll();

    public static CutSceneVideoController GetOrCreate()
    {
        // The liveness test also replaces a controller whose object was destroyed. _instance is
        // assigned after Build, so a Build that throws leaves no half-built controller behind for
        // later calls.
        if (_instance.IsAlive()) return _instance;
        var root = new GameObject(nameof(CutSceneVideoController));
        DontDestroyOnLoad(root);
        var controller = root.AddComponent<CutSceneVideoController>();
        controller.Build();
        _instance = controller;
        return controller;
    }

    public void PlayCutscene(int index, Action? onDone)
    {
        var entry = _cutScenesData.GetCutsceneByIndex(index);
        if (entry == null)
        {
            Debug.LogWarning($"No cutscene {index} in the catalogue");
            // The callback runs even though nothing plays, so a caller waiting for the film's end
            // can go on.
            onDone?.Invoke();
            return;
        }
        PlayCutscene(entry.Key, onDone);
    }

    public void PlayCutscene(string? key, Action? onDone)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogWarning("A cutscene without a key cannot be played");
            onDone?.Invoke();
            return;
        }
        Debug.Log("Playing cutscene " + key);
        // An earlier fetch is stopped first, or it would start its own film once its request
        // completed.
        if (_fetch != null) StopCoroutine(_fetch);
        _fetch = null;
        _failedPopup?.Close();
        // Offline the fetch ends inside its first step: keep only one that still runs.
        _fetchDone = onDone;
        var fetch = StartCoroutine(Fetch(key, onDone));
        if (fetch is { IsDone: false }) _fetch = fetch;
        // Unlocks on the request, not on completion, so a film that is skipped or cannot be played
        // is unlocked too.
        Player.Character?.Cutscenes.UnlockCutscene(key);
    }

    public void PlayCutscene(CutSceneVideoData data, Action? onDone)
    {
        _data = data;
        _onCutsceneEnded = onDone;
        SetUpPool();
        // Must be set before StartPlayback: Stop does nothing until then, and it is what halts a
        // film still running on the same players.
        _initialized = true;
        Show();
        StartPlayback();
    }

    public void Show() => _container?.SetActive(true);

    public void Hide() => _container?.SetActive(false);

    /// <summary>
    /// Halts the playback and the players only. The overlay stays up, the clock stays paused and
    /// the callback stays pending until Finish.
    /// </summary>
    public void Stop()
    {
        if (!_initialized) return;
        if (_playback != null) StopCoroutine(_playback);
        _playback = null;
        foreach (var item in _pool) item.Stop();
        HideAllPlayers();
    }

    /// <summary>Leaves the current clip, picture and sound, after a short fade.</summary>
    public void SkipVideo()
    {
        if (_skipping || _playback == null) return;
        _skipping = true;
        // The clip is stopped and _skip raised once the screen is black, so the cut itself is not
        // seen; the next ClipRoutine fades the picture back in.
        FadeScreen(true, _videoSkipFadeTime, () =>
        {
            _skipping = false;
            foreach (var item in _pool) if (item.Player.IsPlaying) item.Stop();
            _skip = true;
        });
    }

    /// <summary>Ends the film at once, also while its clips are being fetched.</summary>
    public void SkipCutscene()
    {
        // Read before _fetch is cleared below, since it decides whose callback Finish will run.
        var fetching = _fetch is { IsDone: false };
        if (_fetch != null) StopCoroutine(_fetch);
        _fetch = null;
        if (fetching)
        {
            // A play still being fetched has not reached the overload that stores its callback, so
            // it is taken from _fetchDone here.
            _onCutsceneEnded = _fetchDone;
            _fetchDone = null;
        }
        else if (!_initialized) return;
        Stop();
        Finish();
    }

    private IEnumerator Fetch(string key, Action? onDone)
    {
        if (!IsSupportedOnDevice)
        {
            Abort(onDone);
            yield break;
        }
        // Finish releases the pause with the same owner. A retry from the failure popup comes
        // through here again with no Unpause in between.
        TimeController.Pause(this, suppressWarning: true);
        Show();
        FadeLoader(true);
        var entry = _cutScenesData.GetCutsceneByKey(key);
        CutSceneVideoData? record;
        if (CutsceneSources.IsOnline())
        {
            var task = CutsceneSources.RequestFromServer(key, Localization.CurrentLanguage.ToString());
            while (!task.IsCompleted) yield return null;
            // A failed or cancelled request becomes null and ends the play below as "not found";
            // reading Result only after success keeps the task's exception out of the coroutine.
            record = task.IsCompletedSuccessfully ? task.Result : null;
        }
        else
        {
            record = CutsceneSources.Bundled(entry);
            if (record == null)
            {
                _fetch = null;
                // The overlay stays up and the clock paused until the player answers. Trying again
                // starts a whole new fetch, so it plays online if the connection is back; skipping
                // ends the play through Abort.
                _failedPopup!.Init(() => PlayCutscene(key, onDone), () => Abort(onDone));
                yield break;
            }
            Debug.Log("Cutscene " + key + ": offline playback from the bundled clips");
        }
        // Cleared before the hand-over, so a skip from now on ends the playing film instead of
        // taking the fetching branch.
        _fetch = null;
        FadeLoader(false);
        // An empty clip list passes this test: Playback then goes straight to its closing fade and
        // finishes normally.
        if (record?.VideoUrls == null || string.IsNullOrEmpty(record.Key))
        {
            Debug.LogWarning("Cutscene not found, skipping: " + key);
            Abort(onDone);
            yield break;
        }
        PlayCutscene(record, onDone);
    }

    /// <summary>
    /// Ends a play that never reached playback; storing the callback first makes Finish run the one
    /// of this play.
    /// </summary>
    private void Abort(Action? onDone)
    {
        _onCutsceneEnded = onDone;
        Finish();
    }

    private void StartPlayback()
    {
        if (_data == null)
        {
            Debug.LogWarning("Cutscene was not initialized!");
            return;
        }
        Stop();
        _playback = StartCoroutine(Playback(_data.VideoUrls ?? []));
    }

    /// <summary>
    /// With two players and a lead of 2 seconds, clip 0 runs on player 0. When its ClipRoutine
    /// returns, clip 1 prepares on player 1 while player 0 stays visible for up to 2 seconds, then
    /// player 1 takes over. The index then becomes (1 + 1) % 2 = 0, so clip 2 uses player 0 again.
    /// </summary>
    private IEnumerator Playback(List<string> urls)
    {
        HideAllPlayers();
        _skip = false;
        var clip = 0;
        var playerIndex = 0;
        var pause = 0f;
        while (true)
        {
            if (clip >= urls.Count)
            {
                // FadeScreen only starts the fade; the loop waits for the same time so that Finish
                // comes when the screen is dark.
                FadeScreen(true, _videoEndFadeTime);
                for (var t = 0f; t < _videoEndFadeTime; t += Time.UnscaledDeltaTime) yield return null;
                FadeScreen(false, _videoEndFadeTime);
                // Cleared first, so that Finish does not try to stop the very coroutine that is
                // calling it.
                _playback = null;
                Finish();
                yield break;
            }
            var url = urls[clip];
            if (!CutsceneSources.IsPlayable(url))
            {
                Debug.LogWarning("Cutscene clip address refused: " + url);
                // A refused address uses up no player and leaves the remaining pause for the next
                // clip.
                clip++;
                continue;
            }
            var item = _pool[playerIndex];
            // Prepared before the wait, so loading overlaps the end of the previous clip.
            item.Prepare(url);
            if (!_skip)
                while (pause > 0f)
                {
                    pause -= Time.UnscaledDeltaTime;
                    if (_skip)
                    {
                        // A skip during the wait cuts only the rest of the old clip. It is
                        // consumed here, otherwise the new clip would be skipped as well.
                        _skip = false;
                        break;
                    }
                    yield return null;
                }
            HideAllPlayers();
            // Stepped by hand rather than started as its own coroutine, so _skip can end the clip
            // between two frames.
            var routine = ClipRoutine(item);
            while (!_skip && routine.MoveNext()) yield return routine.Current;
            clip++;
            playerIndex = (playerIndex + 1) % _pool.Count;
            // A skipped or failed clip has nothing left to play out, so the next one follows
            // without a wait.
            if (_skip || item.Failed) pause = 0f;
            else pause = _prepareNextPlayerWithinSecs;
            _skip = false;
        }
    }

    /// <summary>
    /// Returns while the clip is still playing; the caller hides the player later. A failed clip
    /// ends the routine early and never becomes visible.
    /// </summary>
    private IEnumerator ClipRoutine(VideoPlayerPoolItem item)
    {
        if (!item.IsReady && !item.Failed)
        {
            FadeLoader(true);
            while (!item.IsReady && !item.Failed) yield return null;
        }
        FadeLoader(false);
        // Clears the black left by a skip, or by Build, which creates the fade screen opaque.
        FadeScreen(false, _videoSkipFadeTime);
        if (item.Failed)
        {
            Debug.LogWarning("Cutscene clip skipped: " + item.Failure);
            yield break;
        }
        item.Visible = true;
        item.Play();
        while (!item.ReachedPrepareNextTime(_prepareNextPlayerWithinSecs)) yield return null;
    }

    private void Finish()
    {
        var callback = _onCutsceneEnded;
        // Taken and cleared before it is invoked at the very end, so the callback can start
        // another film whose own callback is kept, and a second Finish does not run it again.
        _onCutsceneEnded = null;
        // No routine of the film being left may go on to prepare its next clip, nor a pending skip reach the next film.
        if (_playback != null) StopCoroutine(_playback);
        _playback = null;
        if (_skipping)
        {
            StopCoroutine(_fade);
            _fade = null;
            _skipping = false;
        }
        foreach (var item in _pool) item.Stop();
        HideAllPlayers();
        _failedPopup?.Close();
        Hide();
        TimeController.Unpause(this, suppressWarning: false);
        Debug.Log("Done playing cutscene");
        callback?.Invoke();
    }

    private void SetUpPool()
    {
        // Playback indexes the pool and divides by its count, so at least one player must exist.
        if (_videoPlayersPoolSize <= 0) _videoPlayersPoolSize = 1;
        // The players are kept between films and rebuilt only after the pool size was changed.
        if (_videoPlayersPoolSize == _builtPoolSize) return;
        foreach (var item in _pool) Destroy(item.GameObject);
        _pool.Clear();
        for (var i = 0; i < _videoPlayersPoolSize; i++)
        {
            var node = Ui.Node("VideoPlayerPoolItem " + i, _poolContainer!.Transform).Stretch().Image(Color.White, raycastTarget: false);
            var item = node.GameObject.AddComponent<VideoPlayerPoolItem>();
            item.Bind(node.GameObject.GetComponent<Image>()!, node.GameObject.AddComponent<VideoPlayer>());
            item.Visible = false;
            _pool.Add(item);
        }
        _builtPoolSize = _videoPlayersPoolSize;
        HideAllPlayers();
    }

    private void HideAllPlayers()
    {
        foreach (var item in _pool) item.Visible = false;
    }

    private void FadeLoader(bool show) => Fade(_loader, show, _loaderFadeTime, null, ref _loaderFade);

    /// <summary>
    /// Separate from _fade, so fading the loader does not cancel a screen fade, and the other way
    /// round.
    /// </summary>
    private Coroutine? _loaderFade;

    private void FadeScreen(bool show, float seconds, Action? done = null)
    {
        // Changes at once, not when the fade ends.
        if (_fadeScreen != null) _fadeScreen.BlocksRaycasts = show;
        Fade(_fadeScreen, show, seconds, done, ref _fade);
    }

    private void Fade(CanvasGroup? group, bool show, float seconds, Action? done, ref Coroutine? running)
    {
        // Replacing a running fade also drops its done action; the new fade goes on from the
        // current alpha, so there is no jump.
        if (running != null) StopCoroutine(running);
        running = group == null ? null : StartCoroutine(FadeRoutine(group, show ? 1f : 0f, seconds, done));
    }

    private static IEnumerator FadeRoutine(CanvasGroup group, float to, float seconds, Action? done)
    {
        var from = group.Alpha;
        // From 0.4 to 1 over 0.5 seconds, the alpha at 0.25 seconds is 0.4 + 0.6 * 0.5 = 0.7. With
        // zero seconds the loop is passed over, so nothing is divided by zero.
        for (var t = 0f; t < seconds; t += Time.UnscaledDeltaTime)
        {
            group.Alpha = from + (to - from) * (t / seconds);
            yield return null;
        }
        // The last step can fall short of the target, so it is set exactly before done runs.
        group.Alpha = to;
        done?.Invoke();
    }

    private void Build()
    {
        _cutScenesData = CutSceneVideoDataList.Load();
        var canvas = Canvas.Create("CutsceneCanvas", SortingOrder, Transform);
        var container = Ui.Node("Container", canvas.Transform).Stretch().Image(Color.Black);
        _container = container.GameObject;
        _poolContainer = container.AddChild("Pool").Stretch().GameObject;
        container.AddChild("Loader").Stretch().CanvasGroup(0f, blocksRaycasts: false)
            .Child("Dots", d => d.Anchor(0.5f, 0.5f).Size(600f, 120f).Label("...", 96f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        _loader = container.GameObject.Transform.Find("Loader")!.GameObject.GetComponent<CanvasGroup>();
        var fade = container.AddChild("FadeScreen").Stretch().Image(Color.Black).CanvasGroup(1f, blocksRaycasts: false);
        _fadeScreen = fade.GameObject.GetComponent<CanvasGroup>();
        SkipButton(container, "SkipVideoButton", "cutscene_skip_video", SkipVideoX, SkipVideo);
        SkipButton(container, "SkipCutsceneButton", "cutscene_skip", SkipCutsceneX, SkipCutscene);
        var popup = container.AddChild(nameof(CutSceneShowFailedPopup)).Stretch().Image(Theme.Dim);
        popup.Child("Message", m => m.Anchor(0.5f, 0.6f).Size(900f, 300f)
            .Label("cutscene_failed".Localize(), 56f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        _failedPopup = popup.GameObject.AddComponent<CutSceneShowFailedPopup>();
        var failed = _failedPopup;
        PopupButton(popup, "TryAgainButton", "cutscene_try_again", -230f, failed.TryAgain);
        PopupButton(popup, "SkipButton", "cutscene_skip", 230f, failed.SkipCutscene);
        popup.GameObject.SetActive(false);
        // Needs _poolContainer from above, because the players are created as its children.
        SetUpPool();
        Hide();
    }

    /// <summary>
    /// The two skip buttons are 420 wide and their x positions 480 apart, which leaves a gap of 60;
    /// a wider button needs new positions too.
    /// </summary>
    private static void SkipButton(UiNode parent, string name, string key, float x, Action onClick) =>
        parent.AddChild(name).Anchor(0.5f, 0f).Size(420f, 120f).Position(x, SkipButtonsY).Image(new Color(0f, 0f, 0f, 0.45f))
            .Button(onClick)
            .Child("Label", l => l.Stretch().Label(key.Localize(), 44f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));

    /// <summary>
    /// Placed at -230 and 230 with a width of 400, the two popup buttons also keep a gap of 60.
    /// </summary>
    private static void PopupButton(UiNode parent, string name, string key, float x, Action onClick) =>
        parent.AddChild(name).Anchor(0.5f, 0.4f).Size(400f, 128f).Position(x, 0f).Image(Theme.Teal)
            .Button(onClick)
            .Child("Label", l => l.Stretch().Label(key.Localize(), 44f, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
}
