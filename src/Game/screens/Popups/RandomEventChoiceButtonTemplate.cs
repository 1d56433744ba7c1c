/*
 * Builds one choice button for RandomEventPopup, which calls Build for each choice and then Init
 * on the result. The TextSizer sits on the same node as RandomEventChoiceButton, because that
 * class looks it up there in Start.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>A choice button: a teal pill whose height follows its white caption.</summary>
public static class RandomEventChoiceButtonTemplate
{
    public const float Padding = 28f;

    public static RandomEventChoiceButton Build(Transform parent)
    {
        var node = Ui.Node("ChoiceButton", parent).Active(false)
            .Size(RandomEventPopupTemplate.WindowWidth - 2 * PopupLayout.Margin, PopupLayout.ButtonHeight)
            .Pill(Theme.Teal).PressButton();
        var label = node.AddChild("Label").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-96f, 60f)
            .Label("", PopupLayout.BodySize, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true);
        label.Get<Text>(out var text);
        text.WordWrap = true;
        text.RichText = true;
        node.With<TextSizer>(s =>
        {
            s._text = text;
            s._hasPadding = true;
            s._padding = Padding;
            // The minimum is the button height less both paddings, 56 in all, so a short caption
            // with its padding comes back to ButtonHeight.
            s._min = PopupLayout.ButtonHeight - 2 * Padding;
        }).With<RandomEventChoiceButton>(out var button);
        button._message = text;
        node.GameObject.SetActive(true);
        return button;
    }
}
