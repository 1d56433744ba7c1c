/*
 * Drives the developer tools from the tap code that unlocks them to the panel buttons and the log
 * console. Most tests set a build kind, build the tools from DebugToolsTemplate, act through taps,
 * clicks or typed keys, step frames where the UI needs them, and then read the static controllers
 * or the component fields. Console tests take a shorter way through OpenConsole, which needs no
 * unlocking. The money, health, contract and photo tests call static DebugPanel methods against a
 * fresh current character.
 */
using Emberkite.Engine.Text;
using Emberkite.Tests.Simulation;

namespace Emberkite.Tests;

public sealed class DebugToolsTests : LifeTest
{
    /// <summary>
    /// The build kind is static and nearly all tools tests change it, so Dispose restores this
    /// value for the tests that follow.
    /// </summary>
    private readonly BuildKind _buildKind = Application.BuildKind;

    public override void Dispose()
    {
        Application.BuildKind = _buildKind;
        base.Dispose();
    }

    /// <summary>
    /// The container compares its latest ten taps, newest first, with the configured code. Taps
    /// 3212123121 therefore read as 1213212123, which matches when no code is configured. With
    /// eleven taps, 13212123121, the leading 1 drops out and the rest still match. The last two
    /// rows configure unusable codes: one has nine digits, the other ends in 4, for which there is
    /// no tap area.
    /// </summary>
    [Theory]
    // The code in tap order, newest last.
    [InlineData("3212123121", null, true)]
    // Eleven taps: the oldest is dropped.
    [InlineData("13212123121", null, true)]
    [InlineData("3212123122", null, false)]
    [InlineData("1111111111", "1111111111", true)]
    [InlineData("3212123121", "1111111111", false)]
    [InlineData("3212123121", "121321212", false)]
    [InlineData("3212123121", "1213212124", false)]
    public void The_tap_code_unlocks_the_panel_and_opens_the_console(string taps, string? code, bool unlocks)
    {
        Application.BuildKind = BuildKind.Development;
        // The code has to be in place before the tools are built; a null row keeps the
        // configuration as it is.
        if (code != null) Config(code);
        using var log = Debug.Capture();
        var tools = DebugToolsTemplate.Build();
        var container = tools.GetComponentInChildren<DebugCheatContainer>()!;

        foreach (var tap in taps) container.Tap(tap - '0');

        Assert.Equal(unlocks, container.IsUnlocked);
        Assert.Equal(unlocks, CheatsController.IsDebugModeActive);
        Assert.Equal(unlocks, DebugPanel.Instance.IsAlive() && DebugPanel.Instance.GameObject.ActiveSelf);
        Assert.Equal(unlocks, LogConsole.Instance.IsAlive());
        // An error is expected just for the two unusable codes. A wrong but well-formed attempt,
        // such as 3212123122, stays locked without one.
        Assert.Equal(code is { Length: not 10 } or "1213212124", log.Errors.Any(e => e.Contains("stays locked")));
    }

    [Fact]
    public void Taps_on_the_areas_unlock_and_the_panel_opens_over_the_console()
    {
        Application.BuildKind = BuildKind.Development;
        var container = DebugToolsTemplate.Build().GetComponentInChildren<DebugCheatContainer>()!;
        Step();
        // Array order gives the tap digits: left is 1, centre is 2 and right is 3, hence the index
        // tap - '1' below.
        var areas = new[] { container._leftButton!, container._centralButton!, container._rightButton! };
        foreach (var tap in "3212123121")
        {
            Host.Click(areas[tap - '1'].GameObject);
            // Each click gets its own frames, so that ten separate taps are registered in order.
            Step(2);
        }
        Assert.True(container.IsUnlocked);
        Assert.True(LogConsole.Instance.IsAlive() && LogConsole.Instance.IsShown);

        // The console is already showing over the scene here, so these clicks also prove that it
        // does not block the panel's toggle and console button.
        Host.Click(DebugPanel.Instance!._toggle!.GameObject);
        Step(2);
        Assert.True(DebugPanel.Instance.IsOpened);
        Host.Click(DebugPanel.Instance._consoleButton!.GameObject);
        Step(2);
        Assert.False(LogConsole.Instance.IsShown);
    }

    [Fact]
    public void The_console_shows_text_that_opens_no_tag_as_logged_and_warns_nothing()
    {
        var console = OpenConsole();
        using var log = Debug.Capture();
        Debug.Log("  cs <text> - Play cutscene by key");
        Debug.LogWarning("Malformed rich-text tag \"<text>\" kept as literal text");
        Debug.Log("<b>Special offer</b>: Activated");
        Step(3);

        Assert.Equal(3, log.Lines.Count); // the three logged here and no warning of the console's redraws
        // The last three lines are compared after stripping real tags: the bold pair disappears,
        // while <text> survives because it opens no known tag.
        var shown = Emberkite.Engine.Text.RichTextParser.StripTags(console._log!.Content).Split('\n')[^3..];
        Assert.Equal(["  cs <text> - Play cutscene by key", "Malformed rich-text tag \"<text>\" kept as literal text", "Special offer: Activated"], shown);
    }

    [Fact]
    public void A_full_console_log_fits_its_window_and_clips_what_wraps()
    {
        var console = OpenConsole();
        for (var i = 0; i < 100; i++) Debug.Log("Line " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Step(2);

        var log = console._log!;
        Assert.Equal("Line 99", log.Content.Split('\n')[^1]);
        // The lower bound of 1 rules out an empty layout, which would otherwise fit trivially.
        Assert.InRange(log.PreferredHeight, 1f, log.RectTransform.Rect.Height);
        Assert.NotNull(log.Transform.Parent!.GameObject.GetComponent<RectMask2D>());
    }

    [Fact]
    public void Typed_commands_run_one_after_another_and_up_recalls_the_last()
    {
        var console = OpenConsole();
        Step();
        using var log = Debug.Capture();
        // The input field needs focus before typed characters and keys reach it.
        Host.Click(console._input!.GameObject);
        foreach (var command in new[] { "help", "bjstart" })
        {
            Host.Input.Type(command);
            Host.Input.PressKey(Key.Enter);
        }
        // No frame is stepped between the commands and this key, so the console has to work
        // through all the input in order during the eight frames below. Up then brings back
        // bjstart, the later of the two.
        Host.Input.PressKey(Key.Up);
        Step(8);

        Assert.True(log.Contains("Commands:") && log.Contains("Can't enter black jack from here"), string.Join("\n", log.Lines.Select(l => l.Message)));
        Assert.Equal("bjstart", console._input.Text);
    }

    [Fact]
    public void After_unlocking_further_taps_do_nothing()
    {
        Application.BuildKind = BuildKind.Development;
        var container = DebugToolsTemplate.Build().GetComponentInChildren<DebugCheatContainer>()!;
        foreach (var tap in "3212123121") container.Tap(tap - '0');
        var centre = container._centralButton!;
        centre.OnClick.Invoke();
        // This is the unlocking sequence read newest first. Had the extra centre tap been
        // recorded, the text would start with 2.
        Assert.Equal("1213212123", container.Combination);
    }

    [Fact]
    public void A_release_build_has_no_debug_tools()
    {
        Application.BuildKind = BuildKind.Release;
        Assert.Null(DebugToolsTemplate.BuildIfDevelopment());
        // Inactive objects are searched as well, so tools that were built but hidden would fail
        // the test.
        Assert.Null(EngineObject.FindObjectOfType<DebugCheatContainer>(includeInactive: true));
        Assert.Null(EngineObject.FindObjectOfType<DebugPanel>(includeInactive: true));
        Assert.Null(EngineObject.FindObjectOfType<LogConsole>(includeInactive: true));
        Application.BuildKind = BuildKind.Development;
        Assert.NotNull(DebugToolsTemplate.BuildIfDevelopment());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_switch_shows_its_colour_by_state(bool on, bool randomEvents)
    {
        // The random events flag means disabled, so its colours run the other way: on is Negative
        // and off is PositiveBright. Both rows therefore expect PositiveBright, the first from an
        // ordinary switch that is on, the second from random events that are not disabled.
        var expected = randomEvents
            ? (on ? Colors.Negative : Colors.PositiveBright)
            : (on ? Colors.PositiveBright : Color.White);
        Assert.Equal(expected, randomEvents
            ? DebugPanel.ColorFor(on, Colors.Negative, Colors.PositiveBright)
            : DebugPanel.ColorFor(on, Colors.PositiveBright, Color.White));
    }

    [Fact]
    public void The_panel_paints_its_labels_by_the_flags()
    {
        Application.BuildKind = BuildKind.Development;
        CheatsController.ToggleDebugMode();
        var panel = DebugToolsTemplate.Build().GetComponentInChildren<DebugPanel>()!;
        // Clicking goes through the button handlers, which must flip the flag and also repaint the
        // label; instant mode is left alone as the white control case.
        panel._godModeButton!.OnClick.Invoke();
        panel._randomEventsButton!.OnClick.Invoke();
        Assert.Equal(Colors.PositiveBright, panel._godModeButtonLabel!.Color);
        Assert.Equal(Color.White, panel._instantModeButtonLabel!.Color);
        Assert.Equal(Colors.Negative, panel._randomEventsButtonLabel!.Color);
        Assert.True(CheatsController.IsGodModeActive && CheatsController.IsRandomEventsDisabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clock_buttons_captions_read_on_their_pills_in_either_state(bool fast)
    {
        Application.BuildKind = BuildKind.Development;
        CheatsController.ToggleDebugMode();
        var panel = DebugToolsTemplate.Build().GetComponentInChildren<DebugPanel>()!;
        _ = TimeController.Instance; // the clock's creation starts it in normal mode
        panel.Toggle();
        if (fast) panel._fastModeButton!.OnClick.Invoke();
        foreach (var button in new[] { panel._fastModeButton!, panel._pauseButton! })
        {
            var caption = button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
            // A caption in the same colour as its pill would be invisible, so the two must differ
            // in normal and in fast mode.
            Assert.NotEqual(button.TargetGraphic!.Color, caption.Color);
        }
        Assert.Equal((fast, fast ? Colors.PositiveBright : Color.White), (TimeController.IsFastMode, panel._fastModeButton!.TargetGraphic!.Color));
    }

    /// <summary>
    /// The sum is capped at the largest int instead of wrapping to a negative balance. The middle
    /// row starts at 2146483648, where adding 1000000 would give 2147483648, one above the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 1000000)]
    [InlineData(2147483647 - 999999, 2147483647)]
    [InlineData(2147483647, 2147483647)]
    public void The_money_button_adds_a_million_up_to_the_limit(int before, int after)
    {
        var character = NewCurrentCharacter();
        character.Wallet.SetMoney(before);
        DebugPanel.Money();
        Assert.Equal(after, character.Wallet.Money);
    }

    /// <summary>
    /// Anything below 100 is filled to 100, even 99.5; only a full relationship drops to 1, so
    /// repeated presses alternate between the two ends.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 100f)]
    [InlineData(100f, 1f)]
    [InlineData(50f, 100f)]
    public void The_health_button_fills_the_relationship_or_drops_it_to_one(float before, float after)
    {
        var character = NewCurrentCharacter();
        character.Modifiers.Relationship = before;
        DebugPanel.Health();
        Assert.Equal(after, character.Modifiers.Relationship);
    }

    [Fact]
    public void The_contract_button_starts_a_contract_then_prolongs_it()
    {
        var character = NewCurrentCharacter();
        DebugPanel.Contract();
        // The first press has to create the contract, as its end date is the base for the
        // one-month extension checked below.
        var end = character.Contract.EndDate;
        DebugPanel.Contract();
        Assert.Equal(end.AddMonths(1), character.Contract.EndDate);
    }

    [Fact]
    public void The_photo_button_without_a_partner_does_nothing()
    {
        var character = NewCurrentCharacter();
        // With no active partner there is nobody to unlock a photo for, and the call must neither
        // throw nor fall back to another partner.
        character.Partners.Active = null;
        DebugPanel.Photo();
        Assert.All(character.Partners.All, p => Assert.Empty(p.UnlockedPhotos));
    }

    [Fact]
    public void The_consoles_log_and_input_write_in_the_mono_face_and_the_panels_texts_keep_the_default()
    {
        Application.BuildKind = BuildKind.Development;
        CheatsController.ToggleDebugMode();
        var tools = DebugToolsTemplate.Build();
        var console = OpenConsole();
        Step();

        Assert.Equal(FontFace.Mono, console._log!.Face);
        Assert.Equal(FontFace.Mono, console._input!.TextComponent!.Face);
        Assert.Same(Host.Graphics.GetFont(FontFace.Mono), console._log.Metrics);
        // Texts that sit under a LogConsole are filtered out, because those are meant to use the
        // mono face. Inactive ones are included so that closed parts of the panel are checked too.
        var panelTexts = tools.GetComponentsInChildren<Text>(includeInactive: true).Where(t => t.GetComponentInParent<LogConsole>(includeInactive: true) == null).ToList();
        Assert.NotEmpty(panelTexts);
        Assert.All(panelTexts, t => Assert.Equal((FontFace.Default, Host.Graphics.Font), (t.Face, t.Metrics)));
        // The path is compared just on machines where a mono font can be loaded; elsewhere there
        // is no file to compare with.
        if (FontLocator.LoadMono() != null) Assert.Equal(FontLocator.MonoKnownPath, console._log.Metrics.RegularPath);
    }

    /// <summary>
    /// Builds the console alone under a new active canvas, so console tests depend on neither the
    /// tap code nor the panel.
    /// </summary>
    private static LogConsole OpenConsole()
    {
        Application.BuildKind = BuildKind.Development;
        var canvas = UiKit.Root("Canvas", 0, null);
        canvas.GameObject.SetActive(true);
        return DebugToolsTemplate.BuildConsole(canvas.GameObject.Transform).GetComponent<LogConsole>()!;
    }

    /// <summary>
    /// Overrides the whole application configuration with one that sets just the code, leaving the
    /// other settings at their defaults. Call it before building the tools.
    /// </summary>
    private static void Config(string code)
    {
        var config = new ApplicationConfig { _debugPanelCombination = code };
        ApplicationConfig.Override(config);
    }
}
