/*
 * Builds the contacts-list line in code and registers the builder under a path; MessengerTemplate
 * calls Load while it builds the contacts page, so Register has to run before that. The root stays
 * inactive until the button's fields are set.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>One line of the contacts list: her portrait in a pink circle and her name, on a white card.</summary>
public static class ContactButtonTemplate
{
    public const string Path = MessengerBubbleTemplates.Folder + "ContactButton";
    public const float Height = 168f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ContactButton));

    public static Prefab Load() => Resources.Load<Prefab>(Path)!;

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(nameof(ContactButton), parent).Active(false).Size(880f, Height);
        UiKit.Panel(root, Color.White, raycastTarget: true);
        root.Button();
        var circle = root.AddChild("Portrait").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(128f, 128f).Position(24f, 0f)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Pink, ImageType.Simple, raycastTarget: false);
        var icon = circle.AddChild("Icon").Stretch(6f, 6f, 6f, 6f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        icon.Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        // The portrait ends at 24 + 128 = 152, so the left inset of 176 leaves 24 before the name;
        // moving or resizing the circle means changing this too.
        var name = root.AddChild("Name").Stretch(176f, 16f, 32f, 16f);
        var nameText = UiKit.Label(name, "", 48f, Theme.Plum, HorizontalTextAlignment.Left, bold: true);
        root.With<ContactButton>(out var button);
        button._icon = iconImage;
        button._name = nameText;
        root.Active(true);
        return root.GameObject;
    }
}
