using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The phone window's header: gender badge, name and the invite button on the left, date and balance on the right.</summary>
public static class PhonePanelTemplate
{
    public const float Height = 200f;

    public static PhonePanel Build(UiNode window)
    {
        var root = window.AddChild(nameof(PhonePanel)).Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f)
            .Size(-2f * 24f, Height).Position(0f, -24f);
        UiKit.Panel(root, Theme.Plum);
        var badge = root.AddChild("GenderBadge").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(128f, 128f).Position(36f, 0f)
            .Image(SpriteUtility.Load("UI/Circle"), Theme.Pink, ImageType.Simple, raycastTarget: false);
        var gender = UiKit.Icon(badge.AddChild("Icon"), "Gender/Male", 88f, 20f);

        // The name on the date's row; the invite button, while signed in, on the balance's row beneath it.
        var name = root.AddChild("Name").Stretch(196f, 100f, 356f, 16f);
        var nameText = UiKit.Label(name, "", 52f, Color.White, HorizontalTextAlignment.Left, bold: true);
        // The name is shown as typed: no markup in it is obeyed.
        nameText.RichText = false;
        nameText.AutoSize = true;
        nameText.MinFontSize = 32f;
        nameText.MaxFontSize = 52f;

        var date = root.AddChild("Date").Anchors(new(1f, 0.5f), new(1f, 1f)).Pivot(1f, 0.5f).Size(320f, 0f).Position(-36f, 0f);
        var overall = root.AddChild("Overall").Anchors(new(1f, 0f), new(1f, 0.5f)).Pivot(1f, 0.5f).Size(320f, 0f).Position(-36f, 0f);
        var invite = InviteButtonTemplate.Build(root, 380f, 76f, 30f);
        invite.RectTransform.AnchorMin = invite.RectTransform.AnchorMax = new(0f, 0f);
        invite.RectTransform.Pivot = new(0f, 0f);
        invite.RectTransform.AnchoredPosition = new(196f, 14f);

        root.With<PhonePanel>(out var panel);
        panel._name = nameText;
        panel._genderIcon = gender;
        panel._dateTime = UiKit.Label(date, "", 40f, Theme.Mint, HorizontalTextAlignment.Right, bold: true);
        panel._overall = UiKit.Label(overall, "", 44f, Color.White, HorizontalTextAlignment.Right, bold: true);
        return panel;
    }
}
