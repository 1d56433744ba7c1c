/*
 * Two costs of the partner chat are measured. MeasureColouring walks the shipped stories to
 * collect choice points that earn a verdict, then times ColourAll over them. For the frame cost,
 * EnterChat starts the game, opens a story on the phone and tops the chat up to 500 bubbles, after
 * which SampleScrolling moves the scroll position each frame and returns sorted times. Run does
 * both headless, while RunDrawn does the scrolling part in a window and saves a screenshot.
 */
using System.Diagnostics;
using System.Globalization;
using Emberkite.Engine;
using Emberkite.Engine.UI;
using Emberkite.Story;
using static System.FormattableString;

namespace Emberkite.Bench;

/// <summary>
/// The partner chat: the communication courses colouring three answers (their trial runs over the
/// shipped stories), and the gameplay frame with the phone's chat holding 500 bubbles while it scrolls,
/// headless and drawn.
/// </summary>
internal static class MessengerBench
{
    private const int Bubbles = 500;
    private const int WarmUpFrames = 120;
    /// <summary>
    /// Two full sweeps of SweepFrames, so each scroll position weighs equally in the result
    /// although the warm-up ends partway through a sweep.
    /// </summary>
    private const int MeasuredFrames = 600;
    private const int ColouringRounds = 200;

    /// <summary>A full sweep from the bottom of the chat to its top and back takes this many frames.</summary>
    private const int SweepFrames = 300;

    /// <summary>
    /// Texts from two characters to several wrapped lines, so the bubbles differ in height and the
    /// layout is not uniform.
    /// </summary>
    private static readonly string[] _lines =
    [
        "ok",
        "on my way, save me a seat by the window",
        "the oven died in the middle of the morning rush and I baked forty rolls in the neighbour's kitchen",
        "you would have laughed. I laughed. then I cried a little. then I laughed again, because what else can you do at six in the morning",
    ];

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-messenger-").FullName;
        Application.PersistentDataPath = folder;
        var host = new HeadlessHost(540, 960);
        var loop = GameLoop.Start(host);
        MeasureColouring();
        EnterChat(loop);
        var (samples, allocated) = SampleScrolling(loop);
        // The samples arrive sorted, so percentiles are plain indexes: 300 for the median, 570 for
        // the 95th percentile and the last one for the worst.
        Console.WriteLine(Invariant($"Messenger frame scrolling a {Bubbles}-bubble chat (headless, {MeasuredFrames} frames): median {samples[MeasuredFrames / 2]:F3} ms, ")
            + Invariant($"95th percentile {samples[MeasuredFrames * 95 / 100]:F3} ms, worst {samples[^1]:F3} ms, {allocated:F0} bytes allocated per frame (goal: < 2 ms)"));
        Console.WriteLine($"  draw calls per frame: {host.Graphics.DrawCalls} ({host.Graphics.Glyphs} glyphs)");
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The same frame drawn in a 540x960 window through raylib.</summary>
    public static void RunDrawn()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-messenger-").FullName;
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new RaylibHost(540, 960, "Emberkite bench"));
        Raylib_cs.Raylib.SetTargetFPS(0);
        DebugController.NoSmoothLoading = true;
        EnterChat(loop);
        // Set again after the game has started, so the sampling runs uncapped even if starting it
        // set a frame rate.
        Raylib_cs.Raylib.SetTargetFPS(0);
        var (samples, _) = SampleScrolling(loop);
        // Taken after the sampling, so saving the picture does not count as a frame, and before
        // shutdown, while the graphics still exist.
        BenchShots.Save(GameLoop.Current!.Host.Graphics, "messenger-drawn");
        Console.WriteLine(Invariant($"Messenger frame scrolling a {Bubbles}-bubble chat (drawn, 540x960, software GL under Xvfb): median {samples[MeasuredFrames / 2]:F3} ms, ")
            + Invariant($"95th percentile {samples[MeasuredFrames * 95 / 100]:F3} ms, worst {samples[^1]:F3} ms"));
        DebugController.NoSmoothLoading = false;
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Every three-answer choice point on the first-answer path of every story where the courses give a
    /// verdict, coloured as the chat does it: a trial run per answer, the story put back after each.
    /// </summary>
    private static void MeasureColouring()
    {
        var points = new List<ChatStory>();
        foreach (var job in new JobDictionary().All)
        {
            var text = Resources.Load<TextAsset>("Stories/Job_" + job.Id.ToString(CultureInfo.InvariantCulture) + "_English")!.Text;
            var story = ChatStory.Load(text);
            // The limit of 40 choices ends the walk even in a story whose first answers lead round
            // in a circle.
            for (var choices = 0; choices < 40; choices++)
            {
                while (story.CanContinue) story.Continue();
                var offered = story.CurrentChoices;
                // With no more text and no choices offered, the story has ended.
                if (offered.Count == 0) break;
                // Judges the answers once here to filter: a point where all three verdicts are
                // None is not kept for timing.
                if (offered.Count == 3 && ColourAll(story).Any(v => v != ChoiceVerdict.None))
                {
                    // A story of its own, standing at that point.
                    var point = ChatStory.Load(text);
                    // The walk moves on to later choices, so the point is kept as a second story
                    // loaded with the saved state.
                    point.LoadState(story.SaveState());
                    points.Add(point);
                }
                story.ChooseChoiceIndex(offered[0].Index);
            }
        }

        // Twenty unmeasured rounds over the points warm the code up before the baseline is read.
        for (var i = 0; i < 20; i++) foreach (var story in points) ColourAll(story);
        var stats = new FrameStats(points.Count * ColouringRounds);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < ColouringRounds; round++)
            foreach (var story in points)
            {
                var start = Stopwatch.GetTimestamp();
                ColourAll(story);
                stats.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)(points.Count * ColouringRounds);
        Console.WriteLine(Invariant($"Colouring three answers ({points.Count} ending choice points of the shipped stories, {ColouringRounds} rounds): ")
            + Invariant($"mean {stats.Mean:F3} ms, p99 {stats.Percentile(99):F3} ms, {allocated:F0} bytes allocated each (goal: < 1 ms)"));
    }

    private static ChoiceVerdict[] ColourAll(ChatStory story)
    {
        // The choices are copied first because judging runs the story itself, which could change
        // its current list during the loop.
        var choices = story.CurrentChoices.ToArray();
        var verdicts = new ChoiceVerdict[choices.Length];
        for (var i = 0; i < choices.Length; i++) verdicts[i] = ChoiceJudge.Judge(story, choices[i].Index, IsPhotoTag);
        return verdicts;
    }

    /// <summary>
    /// A tag the dictionary does not know gives null, which compares as not a photo.
    /// </summary>
    private static bool IsPhotoTag(string tag) => StoryTagsDictionary.GetByTag(tag)?.Type == StoryTagType.ShowPartnerPhoto;

    /// <summary>A new life in the gameplay scene, the first job's story open on the phone, and the chat filled.</summary>
    private static void EnterChat(GameLoop loop)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        EngineStart.Run();
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        var character = Character.CreateNew("Bench", Gender.Male);
        character.Tutorials.IsEnabled = false;
        Player.SetCharacter(character);
        SceneController.LoadScene(SceneIndex.Gameplay);
        Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        PopupController.CloseAll();
        Until(loop, () => PopupController.Current == null);

        StoryController.StartStory("Job_1", null, null, true);
        var chat = EngineObject.FindObjectOfType<Messenger>(includeInactive: true)!.MessagesPage!;
        // Waits until the page is active and nobody is typing, so the story's opening messages are
        // in before the chat is counted and filled.
        Until(loop, () => chat.IsActiveAndEnabled && chat.Typing == null && !UIController.IsShowingScreen);
        var content = chat.GetComponentInChildren<ScrollRect>()!.Content!;
        var inTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.InPath);
        var outTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.OutPath);
        // Starts from the messages already there, so 8 from the story leave 492 to add. Every
        // third index uses the outgoing template: index 5 is outgoing with the second text, index
        // 6 incoming with the third.
        for (var i = chat.Messages.Count; i < Bubbles; i++)
        {
            var bubble = EngineObject.Instantiate<MessengerMessage>(i % 3 == 2 ? outTemplate : inTemplate, content);
            bubble.Init(chat.Contact, _lines[i % _lines.Length]);
        }
        // A few frames let the new bubbles be laid out before anything is timed.
        loop.StepFrames(10);
    }

    /// <summary>Moves the chat every frame, from the bottom to the top and back; the sorted frame times in ms and the bytes per frame.</summary>
    private static (double[] Samples, double Allocated) SampleScrolling(GameLoop loop)
    {
        var scroll = EngineObject.FindObjectOfType<Messenger>(includeInactive: true)!.MessagesPage!.GetComponentInChildren<ScrollRect>()!;
        var frame = 0;
        // A cosine gives a smooth sweep: frame 0 is at 0, frame 75 at 0.5, frame 150 at 1, and
        // frame 300 is back at 0. The counter runs on from warm-up into measurement, so the
        // movement has no jump between them.
        void Move() => scroll.VerticalNormalizedPosition = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * (frame++ % SweepFrames) / SweepFrames);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Move();
            loop.Step();
        }
        var samples = new double[MeasuredFrames];
        // Read after the sample array is created, so the array is not counted among the frames'
        // bytes.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Move();
            loop.Step();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames;
        Array.Sort(samples);
        return (samples, allocated);
    }

    /// <summary>
    /// Steps the loop until the condition holds and throws after 60 seconds of real time, so a
    /// state that is never reached ends the bench instead of hanging it.
    /// </summary>
    private static void Until(GameLoop loop, Func<bool> condition)
    {
        var deadline = Stopwatch.StartNew();
        while (!condition())
        {
            if (deadline.Elapsed.TotalSeconds > 60) throw new TimeoutException("The game did not reach the expected state");
            loop.Step();
        }
    }
}
