using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The invite button: a pill with the invitation icon, its label and the reward an accepted invitation brings.</summary>
public static class InviteButtonTemplate
{
    public const string Name = nameof(InviteButton);

    /// <summary>A button of the given size under <paramref name="parent"/>, placed by the caller; hidden until the player is signed in.</summary>
    public static InviteButton Build(UiNode parent, float width, float height, float fontSize, string? inviteKey = null)
    {
        var node = UiKit.Pill(parent.AddChild(Name).Active(false).Size(width, height), Theme.Pink).PressButton();
        var iconSize = height * 0.72f;
        node.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(iconSize, iconSize).Position(height * 0.24f, 0f)
            .Image(SpriteUtility.Load(InviteButton.IconSprite), Color.White, ImageType.Simple, raycastTarget: false);
        var rewardWidth = fontSize * 3.1f;
        var reward = node.AddChild("Reward").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(rewardWidth, height * 0.64f).Position(-height * 0.2f, 0f)
            .Pill(Theme.Yellow, raycastTarget: false);
        var rewardText = UiKit.Label(reward.AddChild("Text").Stretch(), "", fontSize * 0.86f, Theme.Plum, HorizontalTextAlignment.Center, bold: true);
        var label = UiKit.Label(node.AddChild("Label").Stretch(height * 0.24f + iconSize + 12f, 0f, rewardWidth + height * 0.2f + 12f, 0f), "",
            fontSize, Color.White, HorizontalTextAlignment.Center, bold: true);
        label.AutoSize = true;
        label.MinFontSize = fontSize * 0.7f;
        label.MaxFontSize = fontSize;
        node.With<InviteButton>(out var button);
        button.Button = node.GameObject.GetComponent<Button>();
        button._tween = true;
        button._label = label;
        button._rewardLabel = rewardText;
        if (inviteKey != null) button._inviteKey = inviteKey;
        node.Active(true);
        return button;
    }
}
