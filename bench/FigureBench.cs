/*
 * Two benches time the partner figure inside a gameplay scene that EnterGameplay brings up by
 * stepping the game loop. Run works headless: it drives the figure's skeleton directly through
 * Frame, then swaps the character's clothes and reads the pager and Texture2D counters around each
 * swap. RunDrawn opens a window and compares median frame times from Sample as parts of the scene
 * are switched off. Both put the persistent data path in a fresh temporary folder before the loop
 * starts and delete that folder after the loop has shut down.
 */
using System.Diagnostics;
using static System.FormattableString;
using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>
/// The partner figure of the real gameplay scene: its own update and draw per frame, a re-dress that
/// swaps atlas pages, the texture memory the pager keeps against every page loaded, and live textures
/// over repeated re-dresses; drawn, the main screen with the figure against the same screen without it.
/// </summary>
internal static class FigureBench
{
    private const int WarmUp = 200;
    private const int Measured = 2000;
    private const int Redresses = 50;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-figure-").FullName;
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new HeadlessHost(540, 960));
        var representation = EnterGameplay(loop);
        var body = representation.PartnerBody!;
        var view = body.Skeleton!;
        var graphics = loop.Host.Graphics;

        // The figure's own frame: the animation step, the pose and the quads for the backend.
        var step = 1f / 60f;
        var toWindow = System.Numerics.Matrix3x2.Identity;
        // These unmeasured frames let first-use costs such as JIT compilation and buffer growth
        // pass before the counters are read.
        for (var i = 0; i < WarmUp; i++) Frame(view, graphics, step, toWindow);
        // The allocation counter covers this thread alone, and it is read again before the report
        // string is built, so the formatting is not charged to the frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Measured; i++) Frame(view, graphics, step, toWindow);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Measured;
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Measured;
        Console.WriteLine(Invariant($"Figure update and draw (headless, {view.Drawer.LastQuads} quads in {view.Drawer.LastDrawCalls} draw calls): {ms:F4} ms a frame, ")
            + Invariant($"{allocated:F0} bytes allocated a frame (goal: < 0.2 ms, 0 bytes)"));

        // One re-dress into clothes on another page.
        var character = Player.Character!;
        var pager = FigureAssets.AtlasManager!;
        // The page names loaded before the swap are copied into a set, because the change of
        // clothes alters which pages are loaded.
        var shown = pager.Pages.Where(p => p.IsLoaded).Select(p => p.PageName).ToHashSet();
        // Picks the first clothes whose skin starts on a page that is not loaded yet, so the timed
        // assignment has to bring in a page. First throws when no clothes qualify.
        var other = DictionaryLocator.Clothes.All.First(c =>
            pager.GetByAttachment(FirstRegion(c.GetSkinName(body.Type))) is { } page && !shown.Contains(page.PageName));
        var liveBytes = Texture2D.LiveBytes;
        start = Stopwatch.GetTimestamp();
        character.Properties.Clothes = other;
        var redressMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Counts just the pages that were absent before. The live byte difference printed beside
        // it also reflects whatever was released, so the two figures can differ.
        var loaded = pager.Pages.Where(p => p.IsLoaded && !shown.Contains(p.PageName)).Sum(p => p.LoadedTexture!.Bytes);
        Console.WriteLine(Invariant($"Re-dress with a page swap: {redressMs:F2} ms, {loaded / 1024.0:F0} KiB of pages loaded, ")
            + Invariant($"live texture bytes {(Texture2D.LiveBytes - liveBytes) / 1024.0:+0;-0;0} KiB (goal: < 20 ms)"));

        // What stays resident against every page loaded.
        var worn = WornPages(body, pager);
        var resident = pager.Pages.Where(p => p.IsLoaded).ToList();
        var residentBytes = resident.Sum(p => p.LoadedTexture!.Bytes);
        // Four bytes a pixel, so a 2048 by 2048 page counts as 16 MiB. The cast makes the product
        // a long before it can overflow an int.
        var allBytes = pager.Atlas!.Pages.Sum(p => (long)p.Width * p.Height * 4);
        Console.WriteLine(Invariant($"Figure textures after dressing: {resident.Count} of {pager.Pages.Count} pages, {residentBytes / 1048576.0:F1} MiB ")
            + Invariant($"against {allBytes / 1048576.0:F1} MiB with every page loaded; resident pages are exactly the worn skin's: {resident.Select(p => p.PageName).ToHashSet().SetEquals(worn)} (goal: True)"));

        // Re-dresses back and forth leave the live textures where they were.
        var rows = DictionaryLocator.Clothes.All.Where(c => c.GetSkinName(body.Type).Length > 0).ToList();
        loop.Step();
        // Unused assets are dropped before the baseline count, so leftovers from the earlier steps
        // do not inflate it.
        Resources.UnloadUnusedAssets();
        var liveBefore = Texture2D.LiveCount;
        for (var i = 0; i < Redresses; i++)
        {
            character.Properties.Clothes = rows[i % rows.Count];
            loop.Step();
        }
        // The figure wore these clothes when the baseline was taken. Putting them back makes the
        // two counts compare the same outfit, so a difference comes from the re-dresses in
        // between.
        character.Properties.Clothes = other;
        loop.Step();
        Console.WriteLine(Invariant($"Live textures over {Redresses} re-dresses: {liveBefore} before, {Texture2D.LiveCount} after (goal: no growth)"));

        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The drawn gameplay main screen with the figure and its scene, then with them switched off.</summary>
    public static void RunDrawn()
    {
        var folder = Directory.CreateTempSubdirectory("emberkite-bench-figure-").FullName;
        Application.PersistentDataPath = folder;
        var loop = GameLoop.Start(new RaylibHost(540, 960, "Emberkite bench"));
        var representation = EnterGameplay(loop);
        // A target of 0 removes raylib's frame cap; with a cap, the samples would include the wait
        // for the next frame.
        Raylib_cs.Raylib.SetTargetFPS(0);
        var with = Sample(loop);
        var body = representation.PartnerBody!.GameObject;
        // The figure goes first and the whole representation second, so each sample drops one more
        // layer: all, the scene without the figure, then neither.
        body.SetActive(false);
        var sceneOnly = Sample(loop);
        representation.GameObject.SetActive(false);
        var bare = Sample(loop);
        representation.GameObject.SetActive(true);
        body.SetActive(true);
        Console.WriteLine(Invariant($"Drawn main screen (540x960, software GL under Xvfb), median: {with:F3} ms with the figure in her house, ")
            + Invariant($"{sceneOnly:F3} ms with the house scene alone, {with / sceneOnly:F2}x (goal: within 1.3x); {bare:F3} ms with no world at all"));
        loop.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// One frame of the figure without the game loop. The order matters: time advances, the pose is
    /// applied to the skeleton, world transforms are worked out from that pose, and the draw comes
    /// last so that it shows this frame's pose.
    /// </summary>
    private static void Frame(SkeletonView view, IGraphics graphics, float step, in System.Numerics.Matrix3x2 toWindow)
    {
        var state = view.AnimationState!;
        var skeleton = view.Skeleton!;
        state.Update(step);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        view.Drawer.Draw(graphics, skeleton, toWindow, Color.White);
    }

    /// <summary>
    /// The region name of the skin's first attachment stands for the whole skin when looking for
    /// its page. A missing or empty skin gives an empty string.
    /// </summary>
    private static string FirstRegion(string skinName) =>
        FigureAssets.Data!.FindSkin(skinName) is { Count: > 0 } skin ? skin.Attachments[0].Attachment.RegionName : "";

    /// <summary>
    /// Maps each attachment of the worn skin to its atlas page. The set counts a page shared by
    /// several attachments once, and attachments the pager has no page for are skipped.
    /// </summary>
    private static HashSet<string> WornPages(Body body, OstraAtlasManager pager)
    {
        var pages = new HashSet<string>();
        foreach (var attachment in body.Skeleton!.Skeleton!.Skin!.Attachments)
            if (pager.GetByAttachment(attachment.Attachment.RegionName) is { } page) pages.Add(page.PageName);
        return pages;
    }

    private static Representation EnterGameplay(GameLoop loop)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        // Smooth loading is off just for the two waits below and is switched back on before the
        // scene settles.
        DebugController.NoSmoothLoading = true;
        EngineStart.Run();
        Until(loop, () => InitializationController.IsInitialized && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        SceneController.LoadScene(SceneIndex.Gameplay);
        Until(loop, () => !SceneController.IsSwapping && UIController.IsOnMainScreen && !UIController.IsShowingScreen);
        DebugController.NoSmoothLoading = false;
        PopupController.CloseAll();
        // Gives the scene 120 frames to settle after the popups are told to close, before the
        // figure is looked up.
        for (var i = 0; i < 120; i++) loop.Step();
        return Representation.FindInScene() ?? throw new InvalidOperationException("The gameplay scene has no figure");
    }

    /// <summary>
    /// Steps the loop 200 times unmeasured, then returns the median of 600 timed steps. After
    /// sorting that is index 300, the upper of the two middle values, and a few stray slow frames
    /// barely move it.
    /// </summary>
    private static double Sample(GameLoop loop)
    {
        for (var i = 0; i < WarmUp; i++) loop.Step();
        var samples = new double[600];
        for (var i = 0; i < samples.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.Step();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[samples.Length / 2];
    }

    /// <summary>
    /// Steps the loop until the condition holds, since loading advances with the steps. The
    /// condition is tested first, so one that is already true costs no step; after 60 seconds of
    /// real time it throws.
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
