using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// The hub of the running game: holds the whole save with its characters, the current character, the
/// sign-in service and the profile. Turns any number of save requests into at most one write of the
/// file per frame, in the late step; every write marks the save for sync. A start-up service of the kernel.
/// </summary>
public sealed partial class Player : WaitableBehaviour
{
    /// <summary>Seconds between two passes of the sync loop.</summary>
    public const int SyncInterval = 10;

    /// <summary>Stored-settings key of the index of the last played character's record.</summary>
    public const string LastPlayedCharacterPref = "LAST_PLAYED_CHARACTER";

    private static Player? _instance;

    private SaveData _data = new();
    private bool _needSave;
    private SaveManager? _saveManager;
    private GiftsManager? _giftsManager;

    internal static void ResetStatics()
    {
        _instance = null;
        Character = null;
        Auth = null;
        Info = null;
    }

    public static Player? Instance => _instance;

    /// <summary>The save file and sync service of the player object.</summary>
    internal static SaveManager? Saves => _instance?._saveManager;

    /// <summary>The current character; none before one is chosen.</summary>
    public static Character? Character { get; internal set; }

    /// <summary>The sign-in service over the save's sign-in record.</summary>
    public static AuthDataManager? Auth { get; private set; }

    /// <summary>The cached profile of the signed-in person.</summary>
    public static PlayerInfo? Info { get; private set; }

    /// <summary>The whole save of the player object.</summary>
    public static SaveData Data => _instance?._data
        ?? throw new InvalidOperationException("There is no player object holding a save.");

    /// <summary>Requests a deferred save: the file is written in this frame's late step.</summary>
    public static void Save()
    {
        if (_instance != null) _instance._needSave = true;
    }

    /// <summary>Forced: writes at once; otherwise the deferred save.</summary>
    public static void Save(bool forced)
    {
        if (forced) WriteSaveData();
        else Save();
    }

    /// <summary>Makes a character current: its life stage is accepted and the clock takes its date. Its events stay as they are.</summary>
    public static void SetCharacter(Character character)
    {
        ArgumentNullException.ThrowIfNull(character);
        // A character replaced while its events are on would go on living beside the new one.
        if (Character != null && !ReferenceEquals(Character, character)) Character.ToggleEvents(false);
        Character = character;
        character.Init();
        TimeController.InGameDateTime = new DateTime(Math.Clamp(character.Data.Time, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
        Debug.Log($"Character with name \"{character.Name}\": Initialized");
        Save();
    }

    /// <summary>No character is current any more.</summary>
    public static void ResetCharacter()
    {
        Character?.ToggleEvents(false);
        Character = null;
    }

    /// <summary>Writes the save now: version, the current character's date and index, then the file, marked for sync.</summary>
    public static void WriteSaveData() => _instance?.Write();

    private void Write()
    {
        if (_saveManager == null) return; // never created: nothing was read, so nothing may be written over
        _data.ApplicationVersion = Application.Version;
        if (Character is { } character)
        {
            character.Data.Time = TimeController.InGameDateTime.Ticks;
            PlayerPrefs.SetInt(LastPlayedCharacterPref, _data.Characters.IndexOf(character.Data));
        }
        TryWrite(_data);
        _needSave = false;
    }

    /// <summary>Handles the end of the current character's life: popups closed, clock stopped, game-over screen.</summary>
    internal static void OnGameOverHandler(GameOverReason reason)
    {
        if (Character is { } character) Analytics.LogCharacterDeath(character);
        PopupController.CloseAll();
        TimeController.Deactivate();
        UIController.ShowScreen(nameof(GameOverScreen), screen => (screen as GameOverScreen)?.Init(reason), instantly: true);
    }

    protected override void Awake()
    {
        _data = new SaveData();
        _instance = this;
        Application.QuitGuard = AllowQuit;
        InitParts();
        _ = PlayerPrefs.HasKey(LastPlayedCharacterPref); // the settings are read by now, whoever asked first
        if (PlayerPrefs.LastReadProblem is { } settings)
            StartCoroutine(ShowWhenReady(settings.KeptInPlace ? SettingsKeptKey : SettingsDamagedKey));
        HookLeaving();
    }

    protected override void LateUpdate()
    {
        if (_needSave) Write();
    }

    protected override void OnDestroy()
    {
        UnhookLeaving();
        Write();
        Character?.ToggleEvents(false);
        if (Auth != null) Auth.OnAuthStatusChanged -= Auth_OnAuthStatusChanged;
        if (ReferenceEquals(_instance, this)) _instance = null;
        if (Application.QuitGuard == AllowQuit) Application.QuitGuard = null;
    }

    /// <summary>Profile, save file (read or started), gifts and sign-in; run at creation and after a sign-out.</summary>
    private void InitParts()
    {
        Info = new PlayerInfo();
        _saveManager = new SaveManager();
        _saveManager.OnSynced += ResolveSyncedSaveData;
        _data = _saveManager.Read();
        SaveRowRepair.Apply(_data);
        if (_saveManager.LastReadProblem is { } problem) StartCoroutine(ShowWhenReady(problem.MessageKey));
        if (_saveManager.FirstWriteError is { } error) OnSaveFailed(error);
        _giftsManager = new GiftsManager();
        if (Auth != null) Auth.OnAuthStatusChanged -= Auth_OnAuthStatusChanged;
        Auth = new AuthDataManager(_data.Auth);
        Auth.OnAuthStatusChanged += Auth_OnAuthStatusChanged;
    }
}
