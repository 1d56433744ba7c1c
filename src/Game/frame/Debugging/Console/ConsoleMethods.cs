using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>
/// The operations of the debug console. What another part of the game has not built yet is reached through a
/// hook that part sets; until then the command says so in the console.
/// </summary>
public static class ConsoleMethods
{
    public const string WatchAdRewardMarker = "watchADReward";

    // The language every compiled story exists in.
    private const string StoryLanguage = "English";

    /// <summary>The blackjack entry button among the loaded objects (inactive ones too); set by the blackjack screen.</summary>
    public static Func<ShowScreenButton?> FindBlackJackButton { get; set; } = static () => null;

    /// <summary>Grants the reward of the rewarded-video money button on the marked object, without an ad; set by the ads.</summary>
    public static Action<GameObject>? GrantAdReward { get; set; }

    /// <summary>Plays a cutscene by its key with no completion action; set by the cutscene player.</summary>
    public static Action<string>? PlayCutscene { get; set; }

    /// <summary>Opens the house-ad network's debug view; set by the ads.</summary>
    public static Action? ShowHouseAdsDebugView { get; set; }

    /// <summary>The ids of the compiled stories.</summary>
    public static Func<IReadOnlyCollection<string>> KnownStoryIds { get; set; } = CompiledStoryIds;

    internal static void ResetStatics()
    {
        FindBlackJackButton = static () => null;
        GrantAdReward = null;
        PlayCutscene = null;
        ShowHouseAdsDebugView = null;
        KnownStoryIds = CompiledStoryIds;
    }

    public static void Register(ConsoleCommands commands)
    {
        commands.Register("bjstart", "Enter black jack game screen", BJStart);
        commands.Register("bjpush", "End game (Draw)", BJPush);
        commands.Register("bjwin", "Win game", BJWin);
        commands.Register("bjlose", "Lose game", BJLose);
        commands.Register("bjres", "Reset black jack level", BJReset);
        commands.Register("bjad", "WatchADReward", WatchADReward);
        commands.Register("cs", "Play cutscene by key", PlayCutsceneByKey);
        commands.Register("cslock", "Lock all cutscenes", LockAllCutScenes);
        commands.Register("debugads", "Show mediation debugger", ShowMediationDebuggerUI);
        commands.Register("story", "Start story by id", StartStory);
    }

    public static void BJStart()
    {
        if (FindBlackJackButton() is not { } button)
        {
            Debug.Log("Can't enter black jack from here");
            return;
        }
        button.Click();
    }

    public static void BJPush() => BJEnd(BlackJackManager.GameEnds.Push);

    public static void BJWin() => BJEnd(BlackJackManager.GameEnds.PlayerWon);

    public static void BJLose() => BJEnd(BlackJackManager.GameEnds.DealerWon);

    public static void BJEnd(BlackJackManager.GameEnds result)
    {
        if (ActiveManager() is not { } manager)
        {
            Debug.LogWarning("Enter black jack first!");
            return;
        }
        manager.EndGame(result);
    }

    public static void BJReset() => ActiveManager()?.ResetLevel();

    public static void WatchADReward()
    {
        if (ObjectMarker.Find(WatchAdRewardMarker) is not { } marked)
        {
            Debug.LogWarning($"No \"{WatchAdRewardMarker}\" marker in the scene; no reward given");
            return;
        }
        if (GrantAdReward is not { } grant)
        {
            Debug.LogWarning("The ad reward cannot be granted from the console yet");
            return;
        }
        grant(marked);
    }

    public static void PlayCutsceneByKey(string key)
    {
        if (PlayCutscene is { } play)
        {
            play(key);
            return;
        }
        if (int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
        {
            Debug.Log($"Cutscene \"{key}\" goes to the stand-in player");
            CutSceneVideoController.Play(index, null);
            return;
        }
        Debug.LogWarning($"Cutscene \"{key}\": the stand-in player takes only a number");
    }

    public static void LockAllCutScenes()
    {
        if (Player.Character is not { } character)
        {
            Debug.LogWarning("No character plays; no cutscenes to lock");
            return;
        }
        character.Cutscenes.LockAll();
    }

    public static void ShowMediationDebuggerUI()
    {
        if (ShowHouseAdsDebugView is not { } show)
        {
            Debug.LogWarning("The house-ad debug view is not built yet");
            return;
        }
        show();
    }

    /// <summary>Starts a known story even if completed before, with no contact and no completion action.</summary>
    public static void StartStory(string id)
    {
        var known = KnownStoryIds();
        if (!IsPlainId(id) || !known.Contains(id, StringComparer.Ordinal))
        {
            Debug.LogWarning($"Unknown story id \"{id}\"; known ids: {string.Join(", ", known.Order(StringComparer.Ordinal))}");
            return;
        }
        StoryController.StartStory(id, null, null, ignoreCompleted: true);
    }

    private static bool IsPlainId(string id) =>
        id.Length > 0 && id.IndexOfAny(['/', '\\']) < 0 && !id.Contains("..", StringComparison.Ordinal);

    private static BlackJackManager? ActiveManager() => EngineObject.FindObjectOfType<BlackJackManager>();

    /// <summary>The stories compiled into the resources: "Stories/{id}_{Language}.json".</summary>
    private static IReadOnlyCollection<string> CompiledStoryIds()
    {
        var folder = Path.Combine(Resources.Root, "Stories");
        if (!Directory.Exists(folder)) return [];
        return [.. Directory.EnumerateFiles(folder, "*_" + StoryLanguage + ".json")
            .Select(path => Path.GetFileNameWithoutExtension(path)[..^(StoryLanguage.Length + 1)])
            .Distinct(StringComparer.Ordinal)];
    }
}
