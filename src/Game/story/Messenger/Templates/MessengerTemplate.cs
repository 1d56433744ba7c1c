/*
 * Builds the node tree of the chats page and links its components by setting their fields
 * directly. Build makes the two pages first, since the messenger needs both, and then gives the
 * contacts page its reference back to the messenger. The root is returned still inactive; once it
 * is enabled, Messenger.OnEnable switches to the contacts unless a story is proceeding. The
 * contact button and bubble prefabs are loaded during the build, so their templates must be
 * registered beforehand.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The phone's chats page: the contacts list with the courses panel below it, and the messages page (her
/// portrait and name on top, the chat with its tap layer, the hint below). Both start hidden; the
/// messenger shows one.
/// </summary>
public static class MessengerTemplate
{
    public const string ContactsPageName = nameof(ContactsPage);
    public const string MessagesPageName = nameof(MessagesPage);
    public const float HeaderHeight = 136f;
    public const float HintHeight = 72f;

    public static Messenger Build(Transform parent)
    {
        var root = Ui.Node(Messenger.PageName, parent).Active(false).Stretch();
        var contacts = BuildContacts(root);
        var messages = BuildMessages(root);
        root.With<Messenger>(out var messenger);
        messenger._key = "messenger";
        messenger._contactsPage = contacts;
        messenger._messagesPage = messages;
        contacts._messenger = messenger;
        return messenger;
    }

    private static ContactsPage BuildContacts(UiNode root)
    {
        var node = root.AddChild(ContactsPageName).Active(false).Stretch();
        var courses = CommunicationCoursesWindowTemplate.Build(node, 880f, 300f);
        // The panel comes anchored to its parent's centre; from here on it is pinned to the bottom
        // edge instead, 16 above it.
        courses.RectTransform.AnchorMin = new(0.5f, 0f);
        courses.RectTransform.AnchorMax = new(0.5f, 0f);
        courses.RectTransform.Pivot = new(0.5f, 0f);
        courses.RectTransform.AnchoredPosition = new(0f, 16f);
        // The courses panel's top edge is at 16 + 300 = 316, so an inset of 332 leaves a gap of
        // 16. The inset is fixed and does not depend on whether the panel is on show.
        var scroll = node.AddChild("Scroll").Stretch(0f, 332f, 0f, 0f);
        var view = UiKit.Scroll(scroll, 16f, new RectOffset(16, 16, 16, 16));
        node.With<ContactsPage>(out var page);
        page._contentRect = view.Content;
        page._contactButtonTemplate = ContactButtonTemplate.Load();
        return page;
    }

    private static MessagesPage BuildMessages(UiNode root)
    {
        var node = root.AddChild(MessagesPageName).Active(false).Stretch();

        var header = node.AddChild("Header").TopBar(HeaderHeight).Panel(Theme.Lilac);
        var circle = header.AddChild("Portrait").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(108f, 108f).Position(20f, 0f)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Pink, ImageType.Simple, raycastTarget: false);
        var icon = circle.AddChild("Icon").Stretch(5f, 5f, 5f, 5f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        icon.Get<Image>(out var iconImage);
        iconImage.PreserveAspect = true;
        var name = UiKit.Label(header.AddChild("Name").Stretch(148f, 0f, 24f, 0f), "", 52f, Theme.Plum, HorizontalTextAlignment.Left, bold: true);

        // The header takes 136 and the gap 8, so the chat starts 144 below the top and ends 72
        // above the bottom, where the hint begins. The tap area must keep these same insets to
        // cover the chat exactly.
        var chat = node.AddChild("Chat").Stretch(0f, HintHeight, 0f, HeaderHeight + 8f);
        var scroll = UiKit.Scroll(chat, 16f, new RectOffset(16, 16, 16, 16));
        // Over the chat and under nothing else that takes taps.
        var tap = node.AddChild("TapArea").Stretch(0f, HintHeight, 0f, HeaderHeight + 8f).With<EmptyGraphic>();
        tap.With<MessengerTapArea>(out var tapArea);
        // Drags and wheel turns land on the tap area, which lies over the chat; it passes them to
        // this scroll view and does nothing with them while the field is empty.
        tapArea._scrollRect = scroll;

        var hint = UiKit.Label(node.AddChild("Hint").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(0f, HintHeight),
            "", 34f, Theme.DisabledTint, HorizontalTextAlignment.Center);

        node.With<MessagesPage>(out var page);
        page._scrollRect = scroll;
        page._tapArea = tapArea;
        page._contentRect = scroll.Content;
        page._contactName = name;
        page._contactIcon = iconImage;
        page._hintLabel = hint;
        page._inMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.InPath);
        page._outMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.OutPath);
        page._choiceMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.ChoicePath);
        page._resourcesMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.ResourcesPath);
        page._imageMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.ImagePath);
        page._typingMessageTemplate = MessengerBubbleTemplates.Load(MessengerBubbleTemplates.TypingPath);
        return page;
    }
}
