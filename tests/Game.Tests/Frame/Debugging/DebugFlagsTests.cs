/*
 * Exercises the debug switches held statically by CheatsController and DebugController, some of
 * them backed by PlayerPrefs. Tests flip a switch or store a value, then read it back after a
 * relaunch, a reload from disk or a second toggle. The build kind is static too and decides how
 * the analytics switch behaves, so it is saved before each test and put back afterwards.
 */
namespace Emberkite.Tests;

public sealed class DebugFlagsTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this captures the build kind before the
    /// test body can change it.
    /// </summary>
    private readonly BuildKind _buildKind = Application.BuildKind;

    public override void Dispose()
    {
        Application.BuildKind = _buildKind;
        base.Dispose();
    }

    [Fact]
    public void A_fresh_launch_has_every_cheat_and_the_analytics_switch_off()
    {
        // Switches are turned on first, so the checks after the relaunch prove a reset and not
        // just untouched defaults.
        CheatsController.ToggleDebugMode();
        CheatsController.ToggleGodMode();
        CheatsController.ToggleInstantMode();
        CheatsController.ToggleRandomEvents();
        DebugController.ToggleAnalytics();
        Assert.True(CheatsController.IsGodModeActive && DebugController.IsAnalyticsDisabled);

        var relaunched = GameLoop.Start(Host);
        Assert.False(CheatsController.IsDebugModeActive);
        Assert.False(CheatsController.IsGodModeActive);
        Assert.False(CheatsController.IsInstantModeActive);
        Assert.False(CheatsController.IsRandomEventsDisabled);
        Assert.False(DebugController.IsAnalyticsDisabled);
        relaunched.Shutdown();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Switches_are_true_only_for_a_stored_one(int stored, bool expected)
    {
        // Both switches read an int preference and treat exactly 1 as true; 2 shows that a
        // non-zero value is not enough.
        PlayerPrefs.SetInt(DebugController.DebugTutorialEditorPref, stored);
        PlayerPrefs.SetInt(DebugController.DebugNoSmoothLoading, stored);
        Assert.Equal(expected, DebugController.DebugTutorial);
        Assert.Equal(expected, DebugController.NoSmoothLoading);
    }

    [Fact]
    public void Setters_write_the_settings_file_at_once()
    {
        DebugController.DebugConsent = true;
        DebugController.LocalizationLanguage = "russian";
        // Reloading discards what is held in memory, so the values below can come back only from
        // what the setters already wrote.
        PlayerPrefs.Reload();
        Assert.True(DebugController.DebugConsent);
        Assert.Equal("russian", DebugController.LocalizationLanguage);
        Assert.False(DebugController.DebugDailyReward);
    }

    [Fact]
    public void The_language_setting_defaults_to_english() => Assert.Equal("english", DebugController.LocalizationLanguage);

    [Theory]
    [InlineData(BuildKind.Release, false)]
    [InlineData(BuildKind.Development, false)]
    [InlineData(BuildKind.Editor, true)]
    public void Toggling_analytics_twice(BuildKind kind, bool disabledAfterwards)
    {
        Application.BuildKind = kind;
        DebugController.ToggleAnalytics();
        Assert.True(DebugController.IsAnalyticsDisabled);
        // The second toggle turns analytics back on in Release and Development, but in the Editor
        // it stays disabled.
        DebugController.ToggleAnalytics();
        Assert.Equal(disabledAfterwards, DebugController.IsAnalyticsDisabled);
    }

    [Fact]
    public void Deleting_the_stored_settings_and_the_save()
    {
        DebugController.DebugConsent = true;
        File.WriteAllText(DebugController.SaveFilePath, "{}");
        DebugController.DeleteStoredSettings();
        DebugController.DeleteSaveFile();
        DebugController.DeleteSaveFile(); // nothing left: no error
        PlayerPrefs.Reload();
        Assert.False(DebugController.DebugConsent);
        Assert.False(File.Exists(DebugController.SaveFilePath));
    }

    [Fact]
    public void Clearing_blackjack_progress_needs_a_character()
    {
        using var log = Debug.Capture();
        DebugController.ClearBlackJackProgress();
        Assert.Single(log.Warnings);
    }
}
