using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The title screen's sign-in button: a teal pill with the sign-in glyph, and the first sign-in's reward on a badge at its corner.</summary>
public static class SignInButtonTemplate
{
    public const string ObjectName = "SignInButton";
    public const string RewardContainerName = "RewardBadge";

    public static SignInButton Build(UiNode parent, Vector2 position)
    {
        var button = UiKit.PillButton<SignInButton>(parent, ObjectName, "title_sign_in".Localize(), Theme.Teal, 640, 150, position);
        var node = Ui.Wrap(button.GameObject);
        node.AddChild("Icon").Anchor(0f, 0.5f).Size(80, 80).Position(84, 0)
            .Image(SpriteUtility.Load("UI/Icons/SignIn"), Color.White, raycastTarget: false);
        var badge = node.AddChild(RewardContainerName).Anchor(1f, 1f).Pivot(1f, 0.5f).Size(240, 76).Position(24, -4)
            .Pill(Theme.Yellow, raycastTarget: false);
        var label = UiKit.Label(badge.AddChild("RewardLabel").Stretch(16, 0, 16, 0), "", 40, Theme.Plum, HorizontalTextAlignment.Center, bold: true);
        button._rewardContainer = badge.GameObject;
        button._rewardLabel = label;
        return button;
    }
}
