/*
 * Lays out a full-screen window with a title, a close button, one button per entry of
 * HouseAdSwitches.All and, under them, the callback text. Build collects the created controls,
 * hands them to a HouseAdsDebugView on the root and activates the root last. The view then wires
 * the clicks and fills in the text.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>Builds the house ads' debug view on a canvas of its own above the other debug tools.</summary>
public static class HouseAdsDebugViewTemplate
{
    public const int SortingOrder = DebugToolsTemplate.SortingOrder + 10;
    private const float RowHeight = 96f;

    public static HouseAdsDebugView Build()
    {
        var root = UiKit.Root("HouseAdsDebugCanvas", SortingOrder, null);
        var window = root.AddChild("Window").Stretch(40, 200, 40, 200).Panel(Color.Black.WithAlpha(0.9f), raycastTarget: true);
        UiKit.Label(window.AddChild("Title").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(900, 100).Position(0, -24),
            "House ads", 56, Color.White, HorizontalTextAlignment.Center, bold: true);
        var close = UiKit.PillButton(window, "Close", "Close", Theme.Pink, 220, 88, Vector2.Zero);
        Place(close, new Vector2(1f, 1f), new Vector2(-140, -68));
        var switches = new List<(HouseAdSwitch, Button, Text)>();
        var row = 0;
        foreach (var setting in HouseAdSwitches.All)
        {
            var button = UiKit.PillButton(window, setting.Key, setting.Caption(), Theme.Violet, 760, RowHeight, Vector2.Zero);
            // Rows step down by 112 units (96 high plus a gap of 16): the first lies at -200, the
            // second at -312. The increment runs after the row's value is used.
            Place(button, new Vector2(0.5f, 1f), new Vector2(0, -200 - row++ * (RowHeight + 16)));
            switches.Add((setting, button, button.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!));
        }
        // Starts below the last row, so added switches push the callbacks down: five rows give 200
        // + 5 * 112 = 760.
        var top = 200 + row * (RowHeight + 16);
        UiKit.Label(window.AddChild("CallbacksTitle").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Size(900, 60).Position(0, -top),
            "Last callbacks", 40, Theme.Lilac, HorizontalTextAlignment.Center, bold: true);
        var callbacks = UiKit.Label(window.AddChild("Callbacks").Stretch(40, 40, 40, top + 80), "", 28, Color.White, wrap: true);
        callbacks.VerticalAlignment = VerticalTextAlignment.Top;
        root.With<HouseAdsDebugView>(out var view);
        view._window = window.GameObject;
        view._switches = switches;
        view._callbacks = callbacks;
        view._closeButton = close;
        // Must follow the field assignments, because the view's Awake reads them to add its click
        // listeners.
        root.GameObject.SetActive(true);
        return view;
    }

    /// <summary>
    /// Both anchors meet in one point, so the position is an offset from that point of the window
    /// and the button keeps its size.
    /// </summary>
    private static void Place(Button button, Vector2 anchor, Vector2 position)
    {
        var rect = button.RectTransform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }
}
