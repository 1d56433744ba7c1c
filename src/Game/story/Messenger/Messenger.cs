using System.Collections;

namespace Emberkite;

/// <summary>
/// The phone's chats page: the contacts when opened by hand, the messages page while a story plays. It
/// listens for stories from its creation, which the UI controller's first pass over every screen and
/// page runs as the scene comes alive, long before the phone is first opened.
/// </summary>
public class Messenger : Screen
{
    public const string PageName = nameof(Messenger);

    internal ContactsPage? _contactsPage;
    internal MessagesPage? _messagesPage;
    internal bool _isStoryProceeding;

    public ContactsPage? ContactsPage => _contactsPage;

    public MessagesPage? MessagesPage => _messagesPage;

    /// <summary>Whether a story was handed to the messenger and it has not been left since.</summary>
    public bool IsStoryProceeding => _isStoryProceeding;

    protected override void Awake() => StoryController.OnStoryStarted += OnStoryStartedHandler;

    protected override void OnDestroy() => StoryController.OnStoryStarted -= OnStoryStartedHandler;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isStoryProceeding) ShowContactsPage();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isStoryProceeding = false;
    }

    public void StartStory(Contact? contact) => SceneController.StartGlobalRoutine(StartStoryRoutine(contact));

    public void ShowContactsPage() => Switch(contacts: true);

    public void ShowMessagesPage() => Switch(contacts: false);

    private void OnStoryStartedHandler(Contact? contact)
    {
        _isStoryProceeding = true;
        UIController.ShowScreen(PhoneScreenTemplate.ScreenName, screen =>
        {
            if (screen is PagedScreen phone && this) phone.ShowPage(this, _ => StartStory(contact));
        });
    }

    private IEnumerator StartStoryRoutine(Contact? contact)
    {
        yield return WaitForEndOfFrame.Instance;
        // A story ended or aborted within the frame leaves nothing to play.
        if (!this || !StoryController.IsStoryProceeding) yield break;
        ShowMessagesPage();
        if (_messagesPage.IsAlive()) _messagesPage.Init(contact);
    }

    private void Switch(bool contacts)
    {
        if (_messagesPage.IsAlive()) _messagesPage.GameObject.SetActive(!contacts);
        if (_contactsPage.IsAlive()) _contactsPage.GameObject.SetActive(contacts);
    }
}
