/*
 * Registers and builds the row that RequirementsPopup can instantiate for each requirement. Build
 * wires the icon, the text and the two marks into a RequirementEntry, whose Init and Refresh fill
 * them later.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>One line of a requirement list: icon, text, and a check or a cross.</summary>
public static class RequirementEntryTemplate
{
    public const string Path = "Prefabs/RequirementEntry";
    public const float Height = 112f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RequirementEntry));

    private static GameObject Build(Transform? parent)
    {
        // Inactive until the end of Build, so the entry does not start with its fields unset.
        var root = Ui.Node(nameof(RequirementEntry), parent).Active(false).Size(0f, Height);
        root.With<RequirementEntry>(out var entry);
        root.With<LayoutElement>(l => l.PreferredHeight = Height);
        root.AddChild("Icon").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(80f, 80f).Position(0f, 0f)
            .Image(null, Color.White, ImageType.Simple, raycastTarget: false).Get<Image>(out var icon);
        icon.PreserveAspect = true;
        entry._icon = icon;

        // Both side insets are 104: the 80 of the icon or mark plus a gap of 24.
        root.AddChild("Text").Stretch(104f, 0f, 104f, 0f)
            .Label("", 36f, Theme.Plum, HorizontalTextAlignment.Left, VerticalTextAlignment.Middle)
            .Get<Text>(out var text);
        text.WordWrap = true;
        text.RichText = true;
        // Long texts shrink from 36 down to 28, because the row's height stays fixed at Height.
        text.AutoSize = true;
        text.MinFontSize = 28f;
        text.MaxFontSize = 36f;
        entry._text = text;

        entry._check = Mark(root, "Check", "UI/Icons/Check", Theme.Teal);
        entry._cross = Mark(root, "Cross", "UI/Icons/Close", Theme.Pink);
        root.GameObject.SetActive(true);
        return root.GameObject;
    }

    /// <summary>
    /// Makes a coloured circle with a white glyph inset by 16 on each side, 48 across. Check and
    /// cross share the same place at the right edge, and RequirementEntry.Refresh shows one of
    /// them.
    /// </summary>
    private static Image Mark(UiNode root, string name, string glyph, Color color)
    {
        var mark = root.AddChild(name).Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(80f, 80f).Position(0f, 0f)
            .Image(SpriteUtility.Load("UI/Circle"), color, ImageType.Simple, raycastTarget: false);
        mark.Child("Glyph", g => g.Stretch(16, 16, 16, 16).Image(SpriteUtility.Load(glyph), Color.White, ImageType.Simple, false));
        mark.Get<Image>(out var image);
        // Hidden at first, so a row not yet refreshed shows neither mark.
        mark.GameObject.SetActive(false);
        return image;
    }
}
