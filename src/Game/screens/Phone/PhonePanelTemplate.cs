using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The phone window's header: gender badge and name on the left, date and balance on the right.</summary>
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

        var name = root.AddChild("Name").Stretch(196f, 24f, 400f, 24f);
        var nameText = UiKit.Label(name, "", 52f, Color.White, HorizontalTextAlignment.Left, bold: true);
        // The name is shown as typed: no markup in it is obeyed.
        nameText.RichText = false;
        nameText.AutoSize = true;
        nameText.MinFontSize = 32f;
        nameText.MaxFontSize = 52f;

        var date = root.AddChild("Date").Anchors(new(1f, 0.5f), new(1f, 1f)).Pivot(1f, 0.5f).Size(380f, 0f).Position(-36f, 0f);
        var overall = root.AddChild("Overall").Anchors(new(1f, 0f), new(1f, 0.5f)).Pivot(1f, 0.5f).Size(380f, 0f).Position(-36f, 0f);

        root.With<PhonePanel>(out var panel);
        panel._name = nameText;
        panel._genderIcon = gender;
        panel._dateTime = UiKit.Label(date, "", 40f, Theme.Mint, HorizontalTextAlignment.Right, bold: true);
        panel._overall = UiKit.Label(overall, "", 44f, Color.White, HorizontalTextAlignment.Right, bold: true);
        return panel;
    }
}
