/*
 * Builds the entry button, its caption and the component that opens the table's screen, then
 * switches the node on.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The main screen's round card-table button, above the zoom button, with its caption under the icon.</summary>
public static class BlackJackButtonTemplate
{
    public const string ObjectName = "BlackJackButton";
    public const float Size = 160f;

    public static BlackJackButton Build(Transform parent, Screen? table)
    {
        var node = Ui.Node(ObjectName, parent).Active(false).Anchor(1f, 0f).Pivot(1f, 0f).Size(Size, Size)
            .Position(-UiKit.Margin, GameplayMainScreenTemplate.BarHeight + 4f * UiKit.Margin + 132f)
            .Image(SpriteUtility.Load("BlackJack/EntryIcon"), Color.White).PressButton();
        var caption = node.AddChild("Caption").Anchor(0.5f, 0f).Pivot(0.5f, 1f).Size(240f, 52f).Position(0f, 8f);
        UiKit.Pill(caption, Theme.Shade, false);
        UiKit.LocalizedLabel(caption.AddChild("Text").Stretch(), "bj_btn_blackjack", 34f, Color.White, HorizontalTextAlignment.Center, bold: true);
        // Added while the node is inactive, so its button and screen are set before it wakes.
        node.With<ShowScreenButton>(out var show);
        show.Button = node.GameObject.GetComponent<Button>();
        show._tween = true;
        show._screen = table;
        show._pauseTimeInstantly = true;
        node.With<BlackJackButton>(out var button);
        // Under an active parent BlackJackButton wakes here: it subscribes to the character's
        // changes and refreshes at once, which may hide the node again before it is returned.
        node.Active(true);
        return button;
    }
}
