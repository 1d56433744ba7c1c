/*
 * Opens the phone's cutscenes page and checks its buttons against the catalogue and the
 * character's unlocked films. Unlocking, locking all and starting a film change the character's
 * record, and an open page has to follow without being opened again. Taps go through the button's
 * own handler, and their outcome is read from the log, the overlay and the last sound.
 */
using Emberkite.Cutscenes;
using Emberkite.Engine.Video;

namespace Emberkite.Tests.Story.Cutscenes;

public sealed class CutscenesPageTests : StoryUiTest
{
    /// <summary>
    /// The page is found by its position among the phone's pages, so reordering them breaks the
    /// cast or selects another page.
    /// </summary>
    private CutscenesPage Page => (CutscenesPage)Phone.Pages[4]!;

    private static IReadOnlyList<CutsceneEntry> Catalogue => CutSceneVideoController.CutscenesList.Cutscenes;

    /// <summary>
    /// Needed only where a film may start; the addresses must be full paths to match what the
    /// controller opens.
    /// </summary>
    private static void InstallClips()
    {
        var clips = new Dictionary<string, ScriptedClip>();
        foreach (var entry in Catalogue)
            foreach (var file in entry.Clips)
                clips[Path.GetFullPath(Path.Combine(Resources.Root, "Cutscenes", entry.Key, file))] = new ScriptedClip(3);
        ScriptedVideoDecoder.Install(clips);
    }

    /// <summary>
    /// Null as long as no clip has been set on the sound source, which callers have to allow for.
    /// </summary>
    private string? LastSound => AudioController.SoundSource?.Clip?.Name;

    [Fact]
    public void The_page_shows_one_button_per_film_in_catalogue_order_whatever_the_unlock_order_with_its_thumbnail()
    {
        // Unlocked in the reverse of catalogue order, so buttons sorted by unlock time would fail
        // the comparison below.
        Character.Cutscenes.UnlockCutscene("top_job");
        Character.Cutscenes.UnlockCutscene("new_life");
        OpenPage(Page);

        Assert.Equal(Catalogue.Select(c => c.Key), Page.Buttons.Select(b => b.Cutscene!.Key));
        Assert.All(Page.Buttons, b => Assert.Same(Resources.Load<Sprite>(b.Cutscene!.Thumbnail!), b.Thumbnail));
        // Checked separately because the comparison above would also pass if both sides were null.
        Assert.All(Page.Buttons, b => Assert.NotNull(b.Thumbnail));
        Assert.Equal([false, true, true, false], Page.Buttons.Select(b => b.IsLockShown));
        Assert.Equal("Cutscenes", Phone._title!.Content);
    }

    /// <summary>
    /// The pairs cover the first film in both states, so the lock and not the position decides the
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(3, false)]
    public void A_tap_replays_an_unlocked_film_and_refuses_a_locked_one_with_the_negative_sound(int index, bool unlocked)
    {
        InstallClips();
        var key = Catalogue[index].Key;
        if (unlocked) Character.Cutscenes.UnlockCutscene(key);
        OpenPage(Page);
        using var log = Debug.Capture();

        Page.Buttons[index].OnClickHandler();
        Step();

        Assert.Equal(unlocked, log.Lines.Any(l => l.Message == "Playing cutscene " + key));
        Assert.Equal(unlocked, CutSceneVideoController.GetOrCreate().IsShown);
        // An unlocked film may leave no sound at all, and the null then counts as no negative
        // sound.
        Assert.Equal(!unlocked, LastSound?.EndsWith(CutsceneButton.NegativeSound, StringComparison.Ordinal) ?? false);
        Assert.Equal(unlocked ? [key] : [], Character.Cutscenes.UnlockedCutscenes);
    }

    [Fact]
    public void Locking_all_on_an_open_page_shows_every_lock_and_taps_are_refused()
    {
        foreach (var entry in Catalogue) Character.Cutscenes.UnlockCutscene(entry.Key);
        OpenPage(Page);
        Assert.All(Page.Buttons, b => Assert.False(b.IsLockShown));
        using var log = Debug.Capture();

        // No step follows before the locks are read, so the open page has to react within the
        // call.
        CutSceneVideoController.LockAll();

        Assert.All(Page.Buttons, b => Assert.True(b.IsLockShown));
        Page.Buttons[1].OnClickHandler();
        Step();
        Assert.EndsWith(CutsceneButton.NegativeSound, LastSound);
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("Playing cutscene ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_film_started_on_a_phone_that_cannot_show_it_still_loses_its_lock_on_the_open_page()
    {
        InstallClips();
        // 999 MB is just under the limit, so no film is shown and the unlock is the only effect
        // left to see.
        CutSceneVideoController.MemoryMegabytes = static () => 999;
        OpenPage(Page);
        var raised = 0;
        Character.Cutscenes.OnAnyCutsceneUnlocked += () => raised++;

        CutSceneVideoController.Play(1, null);
        // The second play finds the key already unlocked, so the event must stay at one and the
        // list must not hold the key twice.
        CutSceneVideoController.Play(1, null);

        Assert.Equal(1, raised);
        Assert.Equal(["second_partner"], Character.Cutscenes.UnlockedCutscenes);
        Assert.Equal([true, false, true, true], Page.Buttons.Select(b => b.IsLockShown));
        Assert.False(CutSceneVideoController.GetOrCreate().IsShown);
    }
}
