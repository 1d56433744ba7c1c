/*
 * Plays catalogue films through the cutscene controller with scripted decoders in place of ffmpeg,
 * and checks the callback, the overlay, the held clock and the decoders that were made. A test
 * first installs its clips and, where needed, replaces the online check, server request, memory or
 * decoder hooks, then calls Play and steps frames until the callback has run. The controller, the
 * hooks and the cached catalogue are reached through static members, so a changed catalogue entry
 * has to be put back within the test.
 */
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;
using Emberkite.Protocol;
using Emberkite.Tests.Simulation.Catalogues;

namespace Emberkite.Tests.Story.Cutscenes;

public sealed class CutSceneVideoControllerTests : CatalogueTest
{
    /// <summary>
    /// Counts callback runs rather than noting that one happened, so a second run shows up as 2.
    /// xUnit creates a new instance for each test case, so it starts at 0.
    /// </summary>
    private int _done;

    /// <summary>
    /// Decoder addresses are compared as text, so this has to yield the same full path as the
    /// controller does. GetFullPath also resolves any ".." in the file name.
    /// </summary>
    private static string Bundled(string key, string file) => Path.GetFullPath(Path.Combine(Resources.Root, "Cutscenes", key, file));

    /// <summary>
    /// Registers a scripted clip of the given length for each catalogue file, keyed by its full
    /// path. It has to run before Play, which looks for a decoder by that address.
    /// </summary>
    private void InstallClips(double seconds = 3, params string[] extra)
    {
        var clips = new Dictionary<string, ScriptedClip>();
        foreach (var entry in CutSceneVideoController.CutscenesList.Cutscenes)
            foreach (var file in entry.Clips) clips[Bundled(entry.Key, file)] = new ScriptedClip(seconds);
        foreach (var url in extra) clips[url] = new ScriptedClip(seconds);
        ScriptedVideoDecoder.Install(clips);
    }

    private CutSceneVideoController Controller => CutSceneVideoController.GetOrCreate();

    [Fact]
    public void The_catalogue_holds_the_four_films_with_bundled_clips_for_each()
    {
        var list = CutSceneVideoController.CutscenesList.Cutscenes;
        Assert.Equal(["new_life", "second_partner", "third_partner", "top_job"], list.Select(c => c.Key));
        Assert.Equal([3, 2, 2, 2], list.Select(c => c.Clips.Count));
        Assert.All(list, c => Assert.NotNull(CutsceneSources.Bundled(c)));
    }

    [Fact]
    public void Offline_a_film_plays_every_bundled_clip_with_the_clock_paused_then_runs_its_callback_once()
    {
        InstallClips();
        CutSceneVideoController.Play(0, () => _done++);

        Assert.True(Controller.IsShown);
        // The controller itself is the holder of the pause, so the release has to be checked with
        // the same object.
        Assert.True(TimeController.IsObjectHoldingPause(Controller));
        Assert.True(Current.Cutscenes.IsUnlocked("new_life"));
        // Three clips of 3 s give 9 s of film, and the step limit leaves room for the fades around
        // them.
        StepUntil(() => _done > 0, 60 * 20);

        Assert.Equal(1, _done);
        Assert.False(Controller.IsShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
        // Made keeps the decoders in order of creation, so this proves both that each clip was
        // opened once and that the order was the catalogue's.
        Assert.Equal(CutSceneVideoController.CutscenesList.Cutscenes[0].Clips.Select(c => Bundled("new_life", c)),
            ScriptedVideoDecoder.Made.Select(d => d.Address));
        Assert.All(ScriptedVideoDecoder.Made, d => Assert.True(d.Stopped));
    }

    /// <summary>
    /// With four films the valid indexes are 0 to 3, so these rows sit just below and just above
    /// the range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void An_index_outside_the_catalogue_runs_the_callback_at_once_without_unlocking_or_overlay(int index)
    {
        InstallClips();
        CutSceneVideoController.Play(index, () => _done++);

        Assert.Equal(1, _done);
        Assert.Empty(Current.Cutscenes.UnlockedCutscenes);
        Assert.False(Controller.IsShown);
        Assert.Empty(ScriptedVideoDecoder.Made);
    }

    /// <summary>
    /// Each row fails one condition only: 999 MB is one short of the limit of 1000 with a decoder
    /// present, and 4096 MB is plenty but has no decoder.
    /// </summary>
    [Theory]
    [InlineData(999, true)]
    [InlineData(4096, false)]
    public void A_phone_with_too_little_memory_or_no_decoder_shows_nothing_but_still_unlocks(int megabytes, bool decoder)
    {
        InstallClips();
        CutSceneVideoController.MemoryMegabytes = () => megabytes;
        if (!decoder) VideoPlayer.IsSupportedCheck = static () => false;
        using var log = Debug.Capture();
        CutSceneVideoController.Play(2, () => _done++);

        Assert.Equal(1, _done);
        Assert.True(Current.Cutscenes.IsUnlocked("third_partner"));
        Assert.False(Controller.IsShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
        Assert.Empty(ScriptedVideoDecoder.Made);
        // The memory line is expected only when a decoder exists, because that is the row in which
        // memory is what stops the film.
        Assert.Equal(decoder, log.Lines.Any(l => l.Message == "CutScenes is not supported because RAM size < 1000 (999)"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_missing_key_runs_the_callback_at_once_without_unlocking_asking_or_overlay(string? key)
    {
        InstallClips();
        var asked = 0;
        // Being online with a counting request is what gives the zero below its meaning: offline,
        // the server would not be asked whatever the key.
        CutsceneSources.IsOnline = static () => true;
        CutsceneSources.RequestFromServer = (_, _) =>
        {
            asked++;
            return Task.FromResult<CutSceneVideoData?>(null);
        };
        using var log = Debug.Capture();
        Controller.PlayCutscene(key, () => _done++);

        Assert.Equal(1, _done);
        Assert.Equal(0, asked);
        Assert.Empty(Current.Cutscenes.UnlockedCutscenes);
        Assert.False(Controller.IsShown);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Clips_alternate_over_the_pool_a_pool_of_none_being_one_and_the_next_prepares_two_seconds_before_the_end(int poolSize, int built)
    {
        InstallClips(3);
        // The size has to be set before Play, since the pool is built from it. A size of 0 is
        // raised to 1 and written back to the field.
        Controller._videoPlayersPoolSize = poolSize;
        var players = new List<int>();
        var preparedAt = new List<double>();
        CutSceneVideoController.Play(0, () => _done++);
        // The condition runs on each step, so it doubles as a probe that records the playing slot
        // and the moment the next decoder appears.
        StepUntil(() =>
        {
            var playing = Controller.Pool.ToList().FindIndex(p => p.Player.IsPlaying);
            // With two players a change of slot marks a new clip. With one the slot is always 0,
            // so a new entry is added while fewer entries than decoders exist: three decoders give
            // [0, 0, 0].
            if (playing >= 0 && (players.Count == 0 || players[^1] != playing || Controller.Pool.Count == 1 && players.Count < ScriptedVideoDecoder.Made.Count))
                players.Add(playing);
            // The first decoder has no clip before it, hence the + 1. When the second is made, 2 >
            // 0 + 1 holds and the time of the clip still playing is stored: a 3 s clip less the 2
            // s lead gives about 1.0.
            if (ScriptedVideoDecoder.Made.Count > preparedAt.Count + 1 && playing >= 0) preparedAt.Add(Controller.Pool[playing].Player.Time);
            return _done > 0;
        }, 60 * 30);

        Assert.Equal(built, Controller.Pool.Count);
        Assert.Equal(built, Controller._videoPlayersPoolSize);
        Assert.Equal(built == 1 ? [0, 0, 0] : [0, 1, 0], players);
        // With one player the next clip can only prepare once the current one is over.
        if (built == 2) Assert.All(preparedAt, t => Assert.InRange(t, 1.0, 1.1));
    }

    [Fact]
    public void Skip_video_on_the_last_clip_ends_the_film_through_the_end_fade()
    {
        InstallClips(10);
        CutSceneVideoController.Play(1, () => _done++);
        // The file name tells which clip is on; the pool slot alone would not, as slots are
        // reused.
        StepUntil(() => Controller.Pool.Any(p => p.Player.IsPlaying && p.Player.Url!.EndsWith("clip1.webm", StringComparison.Ordinal)));
        Controller.SkipVideo();
        StepUntil(() => Controller.Pool.Any(p => p.Player.IsPlaying && p.Player.Url!.EndsWith("clip2.webm", StringComparison.Ordinal)));

        Controller.SkipVideo();
        Step(60); // the skip's fade, then the end fade has begun
        // Leaving the last clip is not the same as skipping the cutscene: the overlay stays and
        // the callback waits until the end fade is over.
        Assert.Equal(0, _done);
        Assert.True(Controller.IsShown);
        StepUntil(() => _done > 0, 60 * 3);

        Assert.Equal(1, _done);
        Assert.Equal(2, ScriptedVideoDecoder.Made.Count);
        Assert.All(ScriptedVideoDecoder.Made, d => Assert.True(d.Stopped));
    }

    [Fact]
    public void Skip_cutscene_while_the_server_is_asked_ends_that_play_and_its_answer_plays_nothing()
    {
        InstallClips();
        // Holds the server's answer back, so the film is shown and waiting while no clip address
        // is known yet.
        var answer = new TaskCompletionSource<CutSceneVideoData?>();
        CutsceneSources.IsOnline = static () => true;
        CutsceneSources.RequestFromServer = (_, _) => answer.Task;
        CutSceneVideoController.Play(0, () => _done++);
        Step(10);
        Assert.True(Controller.IsShown);

        Controller.SkipCutscene();
        // The late answer names a clip that has a scripted decoder, so if the abandoned play went
        // on, a decoder would turn up in Made.
        answer.SetResult(new CutSceneVideoData { Key = "new_life", VideoUrls = [Bundled("new_life", "clip1.webm")] });
        // Enough steps for a wrongly resumed play to open its clip or run the callback a second
        // time.
        Step(120);

        Assert.Equal(1, _done);
        Assert.False(Controller.IsShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
        Assert.Empty(ScriptedVideoDecoder.Made);
    }

    [Fact]
    public void Skip_on_the_failure_panel_ends_the_play_and_releases_the_clock()
    {
        InstallClips();
        var entry = CutSceneVideoController.CutscenesList.Cutscenes[3];
        var clips = entry.Clips;
        entry.Clips = ["missing.webm"]; // the catalogue is cached across runs: put it back below
        try
        {
            CutSceneVideoController.Play(3, () => _done++);
        }
        finally
        {
            entry.Clips = clips;
        }
        // No frame is stepped after Play, so the missing clip was already found out inside the
        // call; that is why the entry could be restored straight away.
        Assert.True(Controller.IsFailurePopupShown);

        Controller.GetComponentInChildren<CutSceneShowFailedPopup>(includeInactive: true)!.SkipCutscene();

        Assert.Equal(1, _done);
        Assert.False(Controller.IsShown);
        Assert.False(Controller.IsFailurePopupShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_callback_that_starts_another_play_or_throws_runs_once_and_leaves_no_overlay_or_pause_behind(bool throws)
    {
        InstallClips(1);
        var second = 0;
        // The callback runs while the first film is being wound up, so a play started inside it
        // must not lose its overlay or pause to that cleanup, and an exception must not prevent
        // the cleanup.
        CutSceneVideoController.Play(1, () =>
        {
            _done++;
            if (throws) throw new InvalidOperationException("the caller's fault");
            CutSceneVideoController.Play(2, () => second++);
        });
        // When the callback throws, the second film never starts, so the wait must not depend on
        // it.
        StepUntil(() => _done > 0 && (throws || second > 0), 60 * 20);
        // A few more steps would expose a callback that runs twice or a pause taken again late.
        Step(10);

        Assert.Equal((1, throws ? 0 : 1), (_done, second));
        Assert.False(Controller.IsShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
    }

    [Fact]
    public void Skip_cutscene_ends_the_film_at_once_and_stops_its_clip()
    {
        InstallClips(10);
        CutSceneVideoController.Play(1, () => _done++);
        StepUntil(() => Controller.Pool.Any(p => p.Player.IsPlaying));

        // The assertions follow without a step: this skip ends the film within the call, with no
        // end fade.
        Controller.SkipCutscene();

        Assert.Equal(1, _done);
        Assert.False(Controller.IsShown);
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
        Assert.All(ScriptedVideoDecoder.Made, d => Assert.True(d.Stopped));
    }

    [Fact]
    public void Skip_video_stops_the_clip_being_left_and_plays_the_next()
    {
        InstallClips(10);
        CutSceneVideoController.Play(1, () => _done++);
        StepUntil(() => Controller.Pool.Any(p => p.Player.IsPlaying));
        // Kept by reference because the pool moves on to the next clip, while the check is about
        // the decoder left behind.
        var first = ScriptedVideoDecoder.Made[0];

        Controller.SkipVideo();
        StepUntil(() => ScriptedVideoDecoder.Made.Count == 2 && Controller.Pool.Any(p => p.Player.IsPlaying));

        Assert.True(first.Stopped);
        // One of the film's two clips is still to play, so leaving the first must not count as the
        // end.
        Assert.Equal(0, _done);
    }

    [Fact]
    public void Offline_with_nothing_bundled_the_failure_panel_offers_try_again_which_plays_once_online()
    {
        // Only the server's address has a scripted clip, so playback can succeed only through the
        // answer given on the second try.
        ScriptedVideoDecoder.Install(new Dictionary<string, ScriptedClip> { ["https://127.0.0.1/a.webm"] = new(1.0) });
        var entry = CutSceneVideoController.CutscenesList.Cutscenes[3];
        var clips = entry.Clips;
        entry.Clips = ["missing.webm"]; // the catalogue is cached across runs: put it back below
        try
        {
            CutSceneVideoController.Play(3, () => _done++);
        }
        finally
        {
            entry.Clips = clips;
        }

        Assert.True(Controller.IsFailurePopupShown);
        Assert.True(TimeController.IsObjectHoldingPause(Controller));

        // The first attempt ran offline. Both hooks have to change before TryAgain, which looks
        // the film up again.
        CutsceneSources.IsOnline = static () => true;
        CutsceneSources.RequestFromServer = static (key, _) =>
            Task.FromResult<CutSceneVideoData?>(new CutSceneVideoData { Key = key, Language = "English", VideoUrls = ["https://127.0.0.1/a.webm"] });
        var popup = Controller.GetComponentInChildren<CutSceneShowFailedPopup>(includeInactive: true)!;
        popup.TryAgain();
        StepUntil(() => _done > 0, 60 * 10);

        Assert.Equal(1, _done);
        Assert.Equal(["https://127.0.0.1/a.webm"], ScriptedVideoDecoder.Made.Select(d => d.Address));
    }

    /// <summary>
    /// The first row answers with no record at all, the second with a record whose list is empty.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_missing_record_or_list_is_not_found_and_an_empty_list_ends_through_the_end_fade(bool emptyList, bool nullRecord)
    {
        ScriptedVideoDecoder.Install(new Dictionary<string, ScriptedClip>());
        CutsceneSources.IsOnline = static () => true;
        CutsceneSources.RequestFromServer = (key, _) => Task.FromResult<CutSceneVideoData?>(
            nullRecord ? null : new CutSceneVideoData { Key = key, VideoUrls = emptyList ? [] : null });
        using var log = Debug.Capture();
        CutSceneVideoController.Play(0, () => _done++);
        StepUntil(() => _done > 0, 300);

        // Only the row without a record logs the line. An empty list counts as a found film with
        // nothing to play, yet both release the clock and run the callback.
        Assert.Equal(!emptyList, log.Lines.Any(l => l.Message == "Cutscene not found, skipping: new_life"));
        Assert.False(TimeController.IsObjectHoldingPause(Controller));
    }

    [Fact]
    public void A_clip_address_that_is_neither_web_nor_bundled_is_refused()
    {
        Assert.True(CutsceneSources.IsPlayable("https://example.org/a.webm"));
        Assert.True(CutsceneSources.IsPlayable(Bundled("new_life", "clip1.webm")));
        Assert.False(CutsceneSources.IsPlayable("file:///etc/passwd"));
        Assert.False(CutsceneSources.IsPlayable("/etc/passwd"));
        // From Cutscenes/new_life three steps up lead out of the resource root, so the path is
        // refused although it was built from a bundled folder.
        Assert.False(CutsceneSources.IsPlayable(Bundled("new_life", "../../../x.webm")));
    }
}
