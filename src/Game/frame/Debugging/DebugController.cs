namespace Emberkite;

/// <summary>
/// Development switches kept in the stored settings, the run-time switch that turns analytics into
/// logging only, and developer commands the game itself never calls.
/// </summary>
public static class DebugController
{
    public const string DebugLocalizationLanguagePref = "EDITOR_LOCALIZATION_LANGUAGE";
    public const string DebugDailyRewardEditorPref = "EDITOR_DEBUG_DAILY_REWARD";
    public const string DebugTutorialEditorPref = "EDITOR_TUTORIAL";
    public const string DebugConsentEditorPref = "EDITOR_DEBUG_CONSENT";
    public const string DebugNoSmoothLoading = "NO_SMOOTH_LOADING";
    public const string DefaultLocalizationLanguage = "english";

    /// <summary>The save file's name in the data folder; the save manager keeps its file there.</summary>
    internal const string SaveFileName = "Player.save";

    private static bool _isAnalyticsDisabled;

    internal static void ResetStatics() => _isAnalyticsDisabled = false;

    /// <summary>In the editor and development builds, the language name used instead of the device's.</summary>
    public static string LocalizationLanguage
    {
        get => PlayerPrefs.GetString(DebugLocalizationLanguagePref, DefaultLocalizationLanguage);
        set
        {
            PlayerPrefs.SetString(DebugLocalizationLanguagePref, value ?? DefaultLocalizationLanguage);
            PlayerPrefs.Save();
        }
    }

    /// <summary>In the editor the daily reward is always available.</summary>
    public static bool DebugDailyReward
    {
        get => GetSwitch(DebugDailyRewardEditorPref);
        set => SetSwitch(DebugDailyRewardEditorPref, value);
    }

    /// <summary>In the editor a tutorial is ready to start exactly while this is set.</summary>
    public static bool DebugTutorial
    {
        get => GetSwitch(DebugTutorialEditorPref);
        set => SetSwitch(DebugTutorialEditorPref, value);
    }

    /// <summary>In the editor the consent screen shows on every arrival in the main menu.</summary>
    public static bool DebugConsent
    {
        get => GetSwitch(DebugConsentEditorPref);
        set => SetSwitch(DebugConsentEditorPref, value);
    }

    /// <summary>Page lists are built in one frame instead of one card per frame, in every build.</summary>
    public static bool NoSmoothLoading
    {
        get => GetSwitch(DebugNoSmoothLoading);
        set => SetSwitch(DebugNoSmoothLoading, value);
    }

    /// <summary>Analytics only logs what it would report; always so in the editor.</summary>
    public static bool IsAnalyticsDisabled => _isAnalyticsDisabled || Application.IsEditor;

    public static void ToggleAnalytics() => _isAnalyticsDisabled = !IsAnalyticsDisabled;

    /// <summary>The full path of the save file.</summary>
    public static string SaveFilePath => Path.Combine(Application.PersistentDataPath, SaveFileName);

    /// <summary>Deletes the save file if there is one.</summary>
    public static void DeleteSaveFile()
    {
        var path = SaveFilePath;
        if (!File.Exists(path)) return;
        File.Delete(path);
        Debug.Log($"Debug: save file {path} deleted.");
    }

    /// <summary>Deletes every stored setting.</summary>
    public static void DeleteStoredSettings()
    {
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        Debug.Log("Debug: stored settings deleted.");
    }

    /// <summary>Clears the current character's blackjack progress; only while the game runs.</summary>
    public static void ClearBlackJackProgress()
    {
        if (!Application.IsPlaying)
        {
            Debug.LogError("Run the game first to clear the blackjack progress.");
            return;
        }
        var character = Player.Character;
        if (character == null)
        {
            Debug.LogWarning("Debug: there is no current character whose blackjack progress could be cleared.");
            return;
        }
        ClearBlackJackProgressOf(character);
    }

    /// <summary>Clears the character's blackjack levels and writes the save; tests may replace it.</summary>
    internal static Action<Character> ClearBlackJackProgressOf { get; set; } = static character => character.BlackJackProgress.Clear();

    private static bool GetSwitch(string key) => PlayerPrefs.GetInt(key, 0) == 1;

    private static void SetSwitch(string key, bool value)
    {
        PlayerPrefs.SetInt(key, value ? 1 : 0);
        PlayerPrefs.Save();
    }
}
