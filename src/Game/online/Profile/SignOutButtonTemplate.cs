using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The signed-in person on the title screen: picture and name on a light pill that is also the sign-out
/// button, its glyph and caption at the right end.
/// </summary>
public static class SignOutButtonTemplate
{
    public const string ObjectName = "SignOutButton";

    public static SignOutButton Build(UiNode parent, Vector2 position, float width = 640)
    {
        var chip = UiKit.Pill(UiKit.Centred(parent, ObjectName, width, 116, position.X, position.Y), Theme.Card).PressButton();
        var avatar = chip.AddChild("Avatar").Anchor(0f, 0.5f).Size(92, 92).Position(62, 0).Image(Color.White, raycastTarget: false);
        var name = UiKit.Label(chip.AddChild("Name").Stretch(126, 0, 230, 0), "", 40, Theme.Plum, bold: true);
        name.AutoSize = true;
        name.MinFontSize = 24;
        name.MaxFontSize = 40;
        chip.AddChild("Icon").Anchor(1f, 0.5f).Size(56, 56).Position(-190, 0)
            .Image(SpriteUtility.Load("UI/Icons/SignOut"), Theme.Pink, raycastTarget: false);
        UiKit.Label(chip.AddChild("Caption").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(150, 80).Position(-28, 0),
            "title_sign_out".Localize(), 34, Theme.Pink, HorizontalTextAlignment.Right, bold: true);
        chip.With<SignOutButton>(out var button).With<PlayerInfoView>(out var view);
        button.Button = chip.GameObject.GetComponent<Button>();
        button._tween = true;
        view._avatarImage = avatar.GameObject.GetComponent<Image>();
        view._username = name;
        return button;
    }
}
