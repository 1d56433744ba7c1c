using Emberkite.Cutscenes;

namespace Emberkite;

/// <summary>
/// The operations of the debug console. What reaches another part of the game is a hook, so tests can stand
/// for it.
/// </summary>
public static class ConsoleMethods
{
    public const string WatchAdRewardMarker = WatchADPopupTemplate.CheatObjectName;

    // The language every compiled story exists in.
    private const string StoryLanguage = "English";

    /// <summary>Grants the reward of the rewarded-video money button on the marked object, without an ad.</summary>
    public static Action<GameObject> GrantAdReward { get; set; } = GrantMoneyButtonReward;

    /// <summary>Plays a cutscene by its key with no completion action.</summary>
    public static Action<string> PlayCutscene { get; set; } = PlayCatalogueCutscene;

    /// <summary>Opens the house-ad network's debug view.</summary>
    public static Action ShowHouseAdsDebugView { get; set; } = ShowHouseAdSettings;

    /// <summary>The ids of the compiled stories.</summary>
    public static Func<IReadOnlyCollection<string>> KnownStoryIds { get; set; } = CompiledStoryIds;

    internal static void ResetStatics()
    {
        GrantAdReward = GrantMoneyButtonReward;
        PlayCutscene = PlayCatalogueCutscene;
        ShowHouseAdsDebugView = ShowHouseAdSettings;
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
        if (BlackJackButton.FindButton() is not { } button)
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

    public static void BJReset()
    {
        if (ActiveManager() is not { } manager)
        {
            Debug.LogWarning("Enter black jack first!");
            return;
        }
        manager.ResetLevel();
    }

    public static void WatchADReward()
    {
        if (ObjectMarker.Find(WatchAdRewardMarker) is not { } marked)
        {
            Debug.LogWarning($"No \"{WatchAdRewardMarker}\" marker in the scene; no reward given");
            return;
        }
        GrantAdReward(marked);
    }

    public static void PlayCutsceneByKey(string key) => PlayCutscene(key);

    public static void LockAllCutScenes()
    {
        if (Player.Character is not { } character)
        {
            Debug.LogWarning("No character plays; no cutscenes to lock");
            return;
        }
        character.Cutscenes.LockAll();
    }

    public static void ShowMediationDebuggerUI() => ShowHouseAdsDebugView();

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

    private static void GrantMoneyButtonReward(GameObject marked)
    {
        if (marked.GetComponent<RewardedVideoMoneyButton>() is not { } button)
        {
            Debug.LogWarning($"\"{marked.Name}\" has no rewarded-video money button; no reward given");
            return;
        }
        button.CheatGiveReward();
    }

    /// <summary>
    /// A key of the catalogue plays; online the server decides about any key. Offline an unknown key would only
    /// end in the player's failure popup, so the console answers it instead.
    /// </summary>
    private static void PlayCatalogueCutscene(string key)
    {
        var catalogue = CutSceneVideoController.CutscenesList;
        if (!CutsceneSources.IsOnline() && catalogue.GetCutsceneByKey(key) == null)
        {
            Debug.LogWarning($"Unknown cutscene key \"{key}\"; known keys: {string.Join(", ", catalogue.Cutscenes.Select(c => c.Key))}");
            return;
        }
        CutSceneVideoController.Play(key, null);
    }

    private static void ShowHouseAdSettings() => HouseAdsDebugView.Show();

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
