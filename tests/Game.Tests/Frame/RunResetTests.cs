using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Emberkite.Platform;

namespace Emberkite.Tests.Frame;

/// <summary>
/// A new run must leave no trace of the last: every mutable static of the engine, the platform stand-ins and the game is, right
/// after <see cref="GameLoop.Start"/>, what it was right after the start of a run that nobody played.
/// A static added without a reset fails here once something in the play below changes it.
/// </summary>
public sealed class RunResetTests : GameTest
{
    // True caches: filled on demand, shared by every run on purpose, and never read as game state.
    private static readonly HashSet<string> _caches =
    [
        // Loaded assets, the loaders and templates registered by path, and the paths already reported missing.
        "Emberkite.Engine.Resources._cache",
        "Emberkite.Engine.Resources._loaders",
        "Emberkite.Engine.Resources._templates",
        "Emberkite.Engine.Resources._reportedMissing",
        // Which message methods each behaviour type overrides: a fact about the types.
        "Emberkite.Engine.Behaviour._overrides",
        // Scratch buffers of the text code, cleared before each use.
        "Emberkite.Engine.Text.RichTextParser._stripDocument",
        "Emberkite.Engine.Text.TextLayout._measureResult",
        "Emberkite.Engine.Text.TextLayout._measureDocument",
        // The raycast's scratch list and hit counter, cleared at the start of every raycast.
        "Emberkite.Engine.UI.UIRaycaster._scratch",
        "Emberkite.Engine.UI.UIRaycaster._depth",
        // Figures of the last frame drawn, rewritten by every frame.
        "Emberkite.Engine.UI.UIRenderer.<LastDrawnGraphics>k__BackingField",
        "Emberkite.Engine.UI.UIRenderer._drawn",
        // How many textures hold pixels in the process: cached textures outlive runs, so the count does too.
        "Emberkite.Engine.Texture2D._liveCount",
        "Emberkite.Engine.Texture2D._liveBytes",
        // Picture buffers of ended video decoders, handed to the next decoder of that size.
        "Emberkite.Engine.Video.VideoFrameBuffers._free",
        // When the settings were last written; it only spaces out the writes.
        "Emberkite.Engine.PlayerPrefs._lastSave",
        // The catalogues are built once from code tables; their rows' run state is reset through Modifier.
        "Emberkite.AchievementDictionary._all",
        "Emberkite.ContactsDictionary._all",
        "Emberkite.PartnerPhotosDictionary._all",
        "Emberkite.ClothesSkinsDictionary._all",
        "Emberkite.Modifier._rows",
        // Whether the event table's loader is registered with the resources cache above.
        "Emberkite.RandomEventsTable._loaderRegistered",
    ];

    [Fact]
    public void A_new_run_puts_every_mutable_static_back_as_a_fresh_run_has_it()
    {
        Play(gameplay: false);
        var fresh = StartRun();

        Play(gameplay: true);
        var played = Snapshot();
        var again = StartRun();

        var differences = fresh.Keys
            .Where(key => !IsReset(fresh[key], played[key], again[key]))
            .Select(key => $"{key}: fresh {fresh[key]}, played {played[key]}, new run {again[key]}")
            .ToList();
        Assert.True(differences.Count == 0, "Not reset by a new run:\n" + string.Join("\n", differences));
    }

    [Fact]
    public void The_guard_sees_the_statics_of_the_singletons_the_platform_and_the_game()
    {
        var fields = TrackedFields().Select(f => Key(f)).ToHashSet();
        Assert.Contains("Emberkite.Singleton<Emberkite.Localization>._instance", fields);
        Assert.Contains("Emberkite.TemplateSingleton<Emberkite.FlashImage>._instance", fields);
        Assert.Contains("Emberkite.Localization.<CurrentLanguage>k__BackingField", fields);
        Assert.Contains("Emberkite.TimeController.OnDayElapsed", fields); // an event's field
        Assert.Contains("Emberkite.PopupController.<Popups>k__BackingField", fields); // a read-only collection
        Assert.Contains("Emberkite.Engine.RandomSource._random", fields);
        Assert.Contains("Emberkite.Platform.PlatformServices.<Store>k__BackingField", fields);
        Assert.DoesNotContain("Emberkite.Engine.Color.White", fields); // a read-only value
        Assert.All(_caches, cache => Assert.Contains(cache, fields)); // no stale entries
    }

    // The real game through its start, into a life, with as much changed as a player and the debug tools can.
    private void Play(bool gameplay)
    {
        EngineStart.Run();
        Assert.True(GameLoop.Current!.StepUntil(() => InitializationController.IsInitialized, 120));
        Player.SetCharacter(Character.CreateNew("Sam", Gender.Female));
        SceneController.LoadScene(SceneIndex.Gameplay);
        Assert.True(GameLoop.Current.StepUntil(() => !SceneController.IsSwapping, 2000));
        GameLoop.Current.StepFrames(10);
        if (!gameplay) return;

        var loop = GameLoop.Current;
        Localization.Instance!.LoadLanguage(SystemLanguage.Russian);
        RandomSource.Seed(5);
        new List<int> { 1, 2, 3, 4 }.Shuffle();
        var character = Player.Character!;
        character.Wallet.AddMoney(1_000_000);
        DictionaryLocator.Job.GetById(0)!.Accept();
        DictionaryLocator.Relationship.All[0].Accept();
        TimeController.IsFastMode = true;
        TimeController.Pause(this, suppressWarning: true);
        TimeController.Unpause(this, suppressWarning: true);
        loop.StepFrames(120);
        TimeController.Pause(this, suppressWarning: true);

        PopupController.Show<MessagePopup>();
        PopupController.Show<ConfirmationPopup>();
        loop.StepFrames(5);
        UIController.OnScreenChanged += _ => { };
        TutorialController.OnTutorialBegan += _ => { };
        Achievement.OnAchievementFit += _ => { };
        SceneController.OnNewGameStarted += () => { };
        InitializationController.OnInitialized += () => { };
        IAPController.Purchase("pack");
        CommunicationCoursesController.PurchasePartnerPhoto(PartnerPhotosDictionary.All[0], null);
        StoryFixtures.ServeForEveryId(StoryFixtures.OneLine);
        StoryController.StartStory("story", null, () => { }, ignoreCompleted: false);
        Assert.True(StoryController.IsStoryProceeding);
        Cutscenes.CutSceneVideoController.Play(1, null);
        BannerListener.ShowMrec();
        BannerListener.IsFailed = true;
        Advertisement.Init();
        PlatformServices.DeepLinks = new LocalDeepLinks("https://127.0.0.1/invite");
        GameplaySceneController.Now = static () => new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Local);
        EventSystem.Enabled = false;
        Application.TargetFrameRate = 24;
        Tweens.DefaultEase = Ease.Linear;
        Time.TimeScale = 0.5f;
        loop.StepFrames(2);
    }

    // Ends the run as the program would, on an empty data folder, and starts the next one.
    private Dictionary<string, Value> StartRun()
    {
        GameLoop.Current!.Shutdown();
        foreach (var entry in new DirectoryInfo(DataPath).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo directory) directory.Delete(recursive: true);
            else entry.Delete();
        }
        GameLoop.Start(new HeadlessHost());
        return Snapshot();
    }

    private static bool IsReset(Value fresh, Value played, Value again)
    {
        if (fresh.Reference == null && again.Reference == null) return Equals(fresh.Shape, again.Shape);
        if (fresh.Reference == null || again.Reference == null) return false;
        // An object of its own: the same kind as a fresh run's, and not the one a played run put there.
        return fresh.Reference.GetType() == again.Reference.GetType()
            && (ReferenceEquals(played.Reference, fresh.Reference) || !ReferenceEquals(again.Reference, played.Reference));
    }

    private static Dictionary<string, Value> Snapshot() =>
        TrackedFields().Where(f => !_caches.Contains(Key(f))).ToDictionary(Key, f => Value.Of(f.GetValue(null)));

    private static IEnumerable<FieldInfo> TrackedFields()
    {
        var assemblies = new[] { typeof(GameLoop).Assembly, typeof(PlatformServices).Assembly, typeof(EngineStart).Assembly };
        var types = assemblies.SelectMany(a => a.GetTypes()).ToList();
        // A generic type's statics exist once per type argument: read those the game closes it with.
        var closed = types.SelectMany(BaseTypes).Where(t => t.IsConstructedGenericType && assemblies.Contains(t.Assembly));
        return types.Where(t => !t.ContainsGenericParameters).Concat(closed).Distinct()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.Name.Contains('<', StringComparison.Ordinal))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && (!f.IsInitOnly || IsMutableCollection(f.FieldType)));
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var t = type.BaseType; t != null; t = t.BaseType) yield return t;
    }

    private static bool IsMutableCollection(Type type) =>
        !type.IsArray && (typeof(ICollection).IsAssignableFrom(type)
            || type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>)));

    private static string Key(FieldInfo field) => Name(field.DeclaringType!) + "." + field.Name;

    private static string Name(Type type) => type.IsConstructedGenericType
        ? type.FullName![..type.FullName!.IndexOf('`', StringComparison.Ordinal)] + "<" + string.Join(",", type.GenericTypeArguments.Select(Name)) + ">"
        : type.FullName!;

    /// <summary>
    /// What is compared of a static: values by value, collections by their count, delegates by how many
    /// handlers they hold; any other object is kept to compare by kind and identity.
    /// </summary>
    private sealed record Value(object? Shape, object? Reference)
    {
        public static Value Of(object? value) => value switch
        {
            null => new Value(null, null),
            string or ValueType => new Value(value, null),
            Delegate handlers => new Value($"{handlers.GetInvocationList().Length} handler(s)", null),
            ICollection collection => new Value($"{collection.Count} item(s)", null),
            _ when CountOf(value) is { } count => new Value($"{count} item(s)", null),
            _ => new Value(value.GetType().Name, value),
        };

        private static int? CountOf(object value) =>
            value.GetType().GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))
                ? (int?)value.GetType().GetProperty("Count")?.GetValue(value)
                : null;

        public override string ToString() => Shape?.ToString() ?? (Reference == null ? "null" : $"a {Reference.GetType().Name}");
    }
}
