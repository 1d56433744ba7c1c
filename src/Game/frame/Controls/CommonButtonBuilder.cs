using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>Builds the game's standard button: a pill filled with an accent, a white bold caption, a bounce and a click.</summary>
public static class CommonButtonBuilder
{
    public const float CaptionSize = 48f;
    public const float MinCaptionSize = 24f;

    /// <summary>A pill button centred at <paramref name="position"/> in its parent; the caption child is named "Caption".</summary>
    public static CommonButton Pill(Transform parent, string name, string caption, Color fill, Vector2 size, Vector2 position,
        string soundName = CommonButton.DefaultSound)
    {
        var node = Ui.Node(name, parent).Anchor(0.5f, 0.5f).Size(size.X, size.Y).Position(position.X, position.Y);
        node.GameObject.SetActive(false); // fields first, then creation
        node.Pill(fill)
            .Child("Caption", c => c.Stretch(24, 0, 24, 0)
                .Label(caption, CaptionSize, Color.White, HorizontalTextAlignment.Center, VerticalTextAlignment.Middle, bold: true));
        // One line, shrunk only when it would run past the pill (a cooldown reads longer than a price).
        var label = node.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        label.WordWrap = false;
        label.AutoSize = true;
        label.MinFontSize = MinCaptionSize;
        label.MaxFontSize = CaptionSize;
        var button = UiKit.DisabledLook(node.GameObject.AddComponent<Button>());
        var common = node.GameObject.AddComponent<CommonButton>();
        common.Button = button;
        common._soundName = soundName;
        common._tween = true;
        node.GameObject.SetActive(true);
        return common;
    }
}
