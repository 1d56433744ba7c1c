/*
 * Registers a builder for each chat bubble under a resource path, from which MessengerTemplate
 * loads the prefabs for the messages page, so Register has to run before Load. Each builder starts
 * with an inactive Row, adds the bubble and its text, hands the parts to a message component and
 * ends in Finish, which activates the row. The bubble has no height of its own: it is anchored to
 * the row's top and bottom, and the row is sized from the text. Texts and portraits are left empty
 * here.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The chat's six bubbles: her line (white, her portrait beside it), the player's line (violet, on the
/// right), an answer to pick (lilac, full width), a resources change (a small centred tag), her picture
/// and the typing indicator.
/// </summary>
public static class MessengerBubbleTemplates
{
    /// <summary>
    /// ContactButtonTemplate builds its path from this too, so a change here moves that prefab as
    /// well.
    /// </summary>
    public const string Folder = "Prefabs/Messenger/";
    public const string InPath = Folder + "InMessage";
    public const string OutPath = Folder + "OutMessage";
    public const string ChoicePath = Folder + "ChoiceMessage";
    public const string ResourcesPath = Folder + "ResourcesMessage";
    public const string ImagePath = Folder + "ImageMessage";
    public const string TypingPath = Folder + "TypingMessage";

    public const string BubbleInSprite = "UI/Messenger/BubbleIn";
    public const string BubbleOutSprite = "UI/Messenger/BubbleOut";
    public const string TypingDotsSprite = "UI/Messenger/TypingDots";
    public const string CameraSprite = "UI/Messenger/Camera";

    public const float RowWidth = 880f;
    public const float BubbleWidth = 620f;
    public const float IconSize = 80f;
    public const float TextSize = 38f;
    public const float Padding = 22f;

    public static void Register()
    {
        Resources.RegisterTemplate(InPath, p => BuildText(p, false, "InMessage"), typeof(MessengerMessage));
        Resources.RegisterTemplate(OutPath, p => BuildText(p, true, "OutMessage"), typeof(MessengerMessage));
        Resources.RegisterTemplate(ChoicePath, BuildChoice, typeof(MessengerMessage));
        Resources.RegisterTemplate(ResourcesPath, BuildResources, typeof(MessengerMessage));
        Resources.RegisterTemplate(ImagePath, BuildImage, typeof(ImageMessengerMessage));
        Resources.RegisterTemplate(TypingPath, BuildTyping, typeof(TypingMessage));
    }

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: a path that yields no prefab is not
    /// caught here.
    /// </summary>
    public static Prefab Load(string path) => Resources.Load<Prefab>(path)!;

    /// <summary>
    /// Both directions share this builder; outgoing switches the side, the sprite and the colours
    /// and drops the portrait, so the message's _icon is null for the player's lines.
    /// </summary>
    private static GameObject BuildText(Transform? parent, bool outgoing, string name)
    {
        var root = Row(name, parent);
        var bubble = Bubble(root, outgoing, BubbleWidth, outgoing ? Theme.Tab : Color.White, raycastTarget: false);
        var text = BubbleText(bubble, outgoing ? Color.White : Theme.Plum);
        root.With<MessengerMessage>(out var message);
        Wire(message, root, bubble, text, outgoing ? null : Portrait(root), 56f);
        return Finish(root);
    }

    private static GameObject BuildChoice(Transform? parent)
    {
        // The invisible image makes the whole row a tap target, since the bubble's own image takes
        // no raycasts. MessengerTapArea asks only the hit directly under itself, so a raycast
        // target laid over the row would be asked in place of the row.
        var root = Row("ChoiceMessage", parent).Image(Theme.Invisible).Button();
        var bubble = root.AddChild("Bubble").Stretch(40f, 0f, 40f, 0f)
            .Image(SpriteUtility.Load(BubbleOutSprite), Theme.Lilac, ImageType.Sliced, raycastTarget: false);
        var text = BubbleText(bubble, Theme.Plum);
        text.Alignment = HorizontalTextAlignment.Center;
        root.With<MessengerMessage>(out var message);
        Wire(message, root, bubble, text, null, 72f);
        // The courses' verdicts in the game's own colours.
        message._correctChoiceColor = new ChoiceColors(Theme.Teal, Color.White);
        message._incorrectChoiceColor = new ChoiceColors(Theme.Pink, Color.White);
        root.With<CommonButton>(b => b._tween = true);
        return Finish(root);
    }

    private static GameObject BuildResources(Transform? parent)
    {
        var root = Row("ResourcesMessage", parent);
        // Both anchors sit at half the row's width, so the tag stays 420 wide and centred while
        // its height follows the row.
        var bubble = root.AddChild("Bubble").Anchors(new(0.5f, 0f), new(0.5f, 1f)).Pivot(0.5f, 0.5f).Size(420f, 0f)
            .Pill(Theme.Mint, raycastTarget: false);
        var text = BubbleText(bubble, Theme.Plum);
        text.Alignment = HorizontalTextAlignment.Center;
        text.Bold = true;
        root.With<MessengerMessage>(out var message);
        Wire(message, root, bubble, text, null, 48f);
        return Finish(root);
    }

    private static GameObject BuildImage(Transform? parent)
    {
        var root = Row("ImageMessage", parent);
        var bubble = Bubble(root, false, BubbleWidth, Color.White, raycastTarget: false);
        var text = BubbleText(bubble, Theme.Plum);
        var container = bubble.AddChild("PhotoContainer").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f)
            .Size(-2f * Padding, 360f).Position(0f, 15f).Panel(Theme.Lilac);
        // The container is 620 - 2 * 22 = 576 wide and the fitter derives its height from that, so
        // the 360 above is only a starting value. At a ratio of 0.75 the photo area becomes 576 /
        // 0.75 = 768 high.
        container.With<AspectRatioFitter>(f => f.AspectMode = AspectMode.WidthControlsHeight);
        var photo = container.AddChild("Photo").Stretch(6f, 6f, 6f, 6f).Image(Color.White).Button();
        photo.Get<Image>(out var photoImage);
        photoImage.PreserveAspect = true;
        root.With<ImageMessengerMessage>(out var message);
        // ImageMessengerMessage is itself a MessengerMessage, so Wire fills the shared fields and
        // only the photo's two are set after it.
        Wire(message, root, bubble, text, Portrait(root), 0f);
        container.Get<Image>(out var containerImage);
        message._photoContainer = containerImage;
        message._photo = photoImage;
        return Finish(root);
    }

    private static GameObject BuildTyping(Transform? parent)
    {
        var root = Row("TypingMessage", parent);
        var bubble = Bubble(root, false, 380f, Color.White, raycastTarget: false);
        var text = BubbleText(bubble, Theme.DisabledTint);
        text.Bold = false;
        bubble.AddChild("Dots").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(90f, 30f).Position(-Padding, 0f)
            .Image(SpriteUtility.Load(TypingDotsSprite), Theme.DisabledTint, ImageType.Simple, raycastTarget: false);
        // These fields are set by hand rather than through Wire, so a part added to Wire has to be
        // repeated here if the typing bubble needs it too.
        root.With<TypingMessage>(out var typing);
        typing._text = text;
        typing._icon = Portrait(root);
        typing._sizer = UiKit.Sizer(root, text, Padding, 40f);
        return Finish(root);
    }

    // A full-width row whose height follows its text; the layout of the chat places it.
    private static UiNode Row(string name, Transform? parent) => Ui.Node(name, parent).Active(false).Size(RowWidth, 96f);

    private static UiNode Bubble(UiNode root, bool outgoing, float width, Color color, bool raycastTarget)
    {
        var x = outgoing ? 1f : 0f;
        // Anchor and pivot share x, so the bubble hangs from its own side of the row. Hers starts
        // after the portrait at 80 + 16 = 96 and ends at 96 + 620 = 716 of 880; the player's spans
        // 260 to 880.
        return root.AddChild("Bubble").Anchors(new(x, 0f), new(x, 1f)).Pivot(x, 0.5f).Size(width, 0f)
            .Position(outgoing ? 0f : IconSize + 16f, 0f)
            .Image(SpriteUtility.Load(outgoing ? BubbleOutSprite : BubbleInSprite), color, ImageType.Sliced, raycastTarget);
    }

    private static Text BubbleText(UiNode bubble, Color color)
    {
        // The text is 2 * (22 + 8) = 60 narrower than its bubble, so a bubble of 620 wraps at 560.
        // It is pinned by its top edge, 22 below the bubble's, so further lines extend downwards;
        // 38 * 1.25 = 47.5 is only the starting height.
        var node = bubble.AddChild("Text").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f)
            .Size(-2f * (Padding + 8f), TextSize * 1.25f).Position(0f, -Padding);
        var text = UiKit.Label(node, "", TextSize, color, HorizontalTextAlignment.Left, wrap: true);
        text.VerticalAlignment = VerticalTextAlignment.Top;
        return text;
    }

    // Her portrait in a circle beside the top of her bubble.
    private static Image Portrait(UiNode root)
    {
        var circle = root.AddChild("Portrait").Anchor(0f, 1f).Pivot(0f, 1f).Size(IconSize, IconSize)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Pink, ImageType.Simple, raycastTarget: false);
        // Inset by 4 on each side, the picture is 72 across in the circle of 80, which leaves a
        // pink ring. This inner image is the one returned, so setting a portrait leaves the circle
        // as it is.
        var icon = circle.AddChild("Icon").Stretch(4f, 4f, 4f, 4f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        icon.Get<Image>(out var image);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// The bubble must already carry an Image, because the message's background is fetched from it.
    /// A null icon marks a bubble without a portrait.
    /// </summary>
    private static void Wire(MessengerMessage message, UiNode root, UiNode bubble, Text text, Image? icon, float min)
    {
        message._text = text;
        message._icon = icon;
        bubble.Get<Image>(out var background);
        message._backgroundImage = background;
        message._sizer = UiKit.Sizer(root, text, Padding, min);
    }

    private static GameObject Finish(UiNode root)
    {
        // Activation comes last, so that the components come alive with their fields already set.
        root.Active(true);
        return root.GameObject;
    }
}
