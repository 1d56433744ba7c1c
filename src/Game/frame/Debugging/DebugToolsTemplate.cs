using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// Builds the debug tools of development builds on a canvas of their own above the screens: the three tap
/// areas across the top edge, the cheat panel (hidden until unlocked) and, once unlocked, the log console.
/// Release builds never build any of it.
/// </summary>
public static class DebugToolsTemplate
{
    public const int SortingOrder = 400;
    public const float TapAreaHeight = 120f;
    private const float ButtonWidth = 470f;
    private const float ButtonHeight = 96f;

    /// <summary>The tools for the scene being built, or none in a release build.</summary>
    public static GameObject? BuildIfDevelopment() => Application.IsDebugBuild ? Build() : null;

    public static GameObject Build()
    {
        var root = UiKit.Root("DebugCanvas", SortingOrder, null);
        // The console opens below the panel, so the panel's toggle and buttons stay in reach over its log.
        var consoleLayer = root.AddChild("ConsoleLayer").Stretch();
        var panel = BuildPanel(root);
        var container = root.AddChild("DebugCheatContainer").Stretch();
        container.GameObject.SetActive(false);
        var left = TapArea(container, "LeftButton", 0f);
        var central = TapArea(container, "CentralButton", 1f / 3f);
        var right = TapArea(container, "RightButton", 2f / 3f);
        var animator = central.GameObject.AddComponent<Animator>();
        animator.AddState(DebugCheatContainer.UnlockedState);
        container.With<DebugCheatContainer>(out var cheat);
        cheat._leftButton = left.GameObject.GetComponent<Button>();
        cheat._centralButton = central.GameObject.GetComponent<Button>();
        cheat._rightButton = right.GameObject.GetComponent<Button>();
        cheat._consoleParent = consoleLayer.GameObject.Transform;
        cheat._logConsoleTemplate = BuildConsole;
        container.GameObject.SetActive(true);
        panel.SetActive(true);
        root.GameObject.SetActive(true);
        return root.GameObject;
    }

    private static UiNode TapArea(UiNode container, string name, float from)
    {
        var node = container.AddChild(name);
        var rect = node.Rect;
        rect.AnchorMin = new Vector2(from, 1f);
        rect.AnchorMax = new Vector2(from + 1f / 3f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.OffsetMin = new Vector2(0f, -TapAreaHeight);
        rect.OffsetMax = Vector2.Zero;
        node.With<EmptyGraphic>().Button();
        return node;
    }

    private static GameObject BuildPanel(UiNode root)
    {
        var node = root.AddChild("DebugPanel").Stretch();
        node.GameObject.SetActive(false);
        var toggle = UiKit.PillButton(node, "Toggle", "Debug", Theme.Pink, 240, 88, new Vector2(-400, 780));
        var contents = UiKit.Centred(node, "Contents", 1000, 760, 0, 300).Panel(Color.Black.WithAlpha(0.8f), raycastTarget: true);
        var index = 0;
        Button Add(string name, string caption)
        {
            var column = index % 2;
            var row = index / 2;
            index++;
            return UiKit.PillButton(contents, name, caption, Theme.Violet, ButtonWidth, ButtonHeight,
                new Vector2(column == 0 ? -245 : 245, 300 - row * 112));
        }
        node.With<DebugPanel>(out var panel);
        panel._toggle = toggle;
        panel._toggleableObjects = [contents.GameObject];
        panel._fastModeButton = Add("FastMode", "Fast clock");
        panel._pauseButton = Add("Pause", "Pause clock");
        // These two show their state on the whole pill, white or mint: a dark caption reads on both.
        foreach (var clockButton in new[] { panel._fastModeButton, panel._pauseButton }) Caption(clockButton)!.Color = Theme.Violet;
        panel._godModeButton = Add("GodMode", "God mode");
        panel._godModeButtonLabel = Caption(panel._godModeButton);
        panel._instantModeButton = Add("InstantMode", "Instant mode");
        panel._instantModeButtonLabel = Caption(panel._instantModeButton);
        panel._disableAnalyticsButton = Add("Analytics", "Analytics off");
        panel._disableAnalyticsButtonLabel = Caption(panel._disableAnalyticsButton);
        panel._randomEventsButton = Add("RandomEvents", "Random events");
        panel._randomEventsButtonLabel = Caption(panel._randomEventsButton);
        panel._healthButton = Add("Health", "Relationship 100/1");
        panel._happinessButton = Add("Happiness", "Reputation 100/1");
        panel._moneyButton = Add("Money", "Money +1,000,000");
        panel._contractButton = Add("Contract", "Contract +1 month");
        panel._photoButton = Add("Photo", "Unlock a photo");
        panel._consoleButton = Add("Console", "Log console");
        return node.GameObject;
    }

    private static Text? Caption(Button button) => button.Transform.Find("Caption")?.GameObject.GetComponent<Text>();

    /// <summary>The log console: the log over the upper screen, the input line under it.</summary>
    public static GameObject BuildConsole(Transform? parent)
    {
        var node = Ui.Node("LogConsole", parent).Stretch();
        node.GameObject.SetActive(false);
        var window = node.AddChild("Window").Stretch(0, 700, 0, 140).Panel(Color.Black.WithAlpha(0.85f), raycastTarget: true);
        // Clipped: a wrapped line takes two rows, and the log never spills over the screen above its window.
        var view = window.AddChild("LogView").Stretch(24, 140, 24, 16).With<RectMask2D>();
        var log = UiKit.Label(view.AddChild("Log").Stretch(), "", LogConsole.FontSize, Color.White, wrap: true);
        log.VerticalAlignment = VerticalTextAlignment.Bottom;
        // Monospaced, so the columns of logged tables and paths line up.
        log.Face = FontFace.Mono;
        var inputNode = window.AddChild("Input").Anchor(0.5f, 0f).Pivot(0.5f, 0f).Size(1032, 104).Position(0, 20)
            .Panel(Color.White.WithAlpha(0.15f), raycastTarget: true);
        var inputText = UiKit.Label(inputNode.AddChild("Text").Stretch(20, 0, 20, 0), "", 36, Color.White);
        inputText.Face = FontFace.Mono;
        inputNode.With<InputField>(out var input);
        input.TextComponent = inputText;
        node.With<LogConsole>(out var console);
        console._window = window.GameObject;
        console._log = log;
        console._input = input;
        node.GameObject.SetActive(true);
        return node.GameObject;
    }
}
