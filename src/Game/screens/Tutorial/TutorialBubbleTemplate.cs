/*
 * Builds the tutorial's speech bubble and registers it under Path, from which TutorialStep loads
 * it when a step brings no bubble template of its own. Build lays out the card, its edge and its
 * text, then hands the text, sizer, button and rectangle to a TutorialBubble, whose Init later
 * sets the width and message and fits the card to them.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The speech bubble: a light card with dark text and padding, the whole card a button.</summary>
public static class TutorialBubbleTemplate
{
    public const string Path = "Prefabs/Tutorial/TutorialBubble";
    public const float DefaultWidth = 840f;
    public const float Padding = 48f;
    public const float FontSize = 40f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(TutorialBubble));

    private static GameObject Build(Transform? parent)
    {
        // Kept inactive until the bubble's fields are set at the end, so the card first becomes
        // active fully wired.
        var root = Ui.Node("TutorialBubble", parent).Anchor(0.5f, 0.5f).Size(DefaultWidth, 200).Active(false)
            // White with a teal edge, so the bubble stands out from the light rooms behind it.
            .Image(SpriteUtility.Load(UiKit.PanelSprite, true), Color.White, ImageType.Sliced)
            .Button();
        Ui.Node("Edge", root.GameObject.Transform).Anchors(new(0, 0), new(0, 1)).Pivot(0f, 0.5f)
            .Size(14, -56).Position(0, 0).Image(Theme.Teal, raycastTarget: false);
        var message = Ui.Node("Message", root.GameObject.Transform)
            .Anchors(new(0, 1), new(1, 1)).Pivot(0.5f, 1f)
            .Label(string.Empty, FontSize, Theme.Plum, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle);
        // The anchors span the card's width, so this is relative: at the default width 840 - 2 *
        // 48 leaves 744 for the text.
        message.Rect.SizeDelta = new(-2 * Padding, 100);
        message.Rect.AnchoredPosition = new(0, -Padding);
        message.Get<Text>(out var text);
        text.WordWrap = true;

        var textSizer = UiKit.Sizer(root, text, Padding, FontSize);
        root.Get<Button>(out var button);
        root.With<TutorialBubble>(bubble =>
        {
            bubble._message = text;
            bubble._sizer = textSizer;
            bubble._button = button;
            bubble._rect = root.Rect;
        });
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
