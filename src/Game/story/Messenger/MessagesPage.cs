/*
 * Drives a chat from StoryController.CurrentStory: Init starts it, and each tap or picked answer
 * calls ContinueStory, which takes the next line, shows the answers or ends the story. Her lines
 * go through ProcessInLine, which picks the kind of bubble from the line's tags and mostly waits
 * in TypeThen before adding it. The _isPlaying flag ties the steps together: once it is false,
 * taps, picks and pending waits add nothing. Finishing goes through EndStory and leaving early
 * through OnDisable, which also clears the bubbles.
 */
using System.Collections;
using Emberkite.Story;

namespace Emberkite;

/// <summary>
/// The chat view: plays the running story line by line as bubbles. Her lines follow a typing indicator,
/// a tap goes on, answers are bubbles to pick, tags show resources, pictures and her photos. The story
/// itself is the runner's; the page only reads it. Leaving the page before the end aborts the story.
/// </summary>
public class MessagesPage : Behaviour
{
    public const string TypingKey = "typing_message";
    public const string TakingPhotoKey = "taking_photo";
    public const string TapToContinueKey = "tap_to_continue";
    public const string ChooseAnswerKey = "choose_answer";
    public const string TextSound = "Messages/TextMessage";
    public const string PhotoSound = "Messages/PhotoMessage";

    /// <summary>Seconds of typing per 16-bit unit of her line.</summary>
    public const float TypingSecondsPerChar = 0.01f;

    /// <summary>How long she takes a photo.</summary>
    public const float TakingPhotoSeconds = 1f;

    internal ScrollRect? _scrollRect;
    internal MessengerTapArea? _tapArea;
    internal RectTransform? _contentRect;
    internal Text? _contactName;
    internal Image? _contactIcon;
    internal Text? _hintLabel;
    /// <summary>
    /// Shown while a story plays and hidden once it ends or is aborted; _disabledObjects goes the
    /// opposite way.
    /// </summary>
    internal List<GameObject?> _enabledObjects = [];
    internal List<GameObject?> _disabledObjects = [];
    internal Prefab? _inMessageTemplate;
    internal Prefab? _outMessageTemplate;
    internal Prefab? _choiceMessageTemplate;
    internal Prefab? _resourcesMessageTemplate;
    internal Prefab? _imageMessageTemplate;
    internal Prefab? _typingMessageTemplate;

    private readonly List<LogEntry> _messages = [];
    private readonly List<MessengerMessage> _choiceMessages = [];
    private Contact? _contact;
    private LayoutGroup? _contentLayoutGroup;
    /// <summary>
    /// True from Init until EndStory or OnDisable; it tells OnDisable whether there is still a
    /// story to abort.
    /// </summary>
    private bool _isPlaying;

    /// <summary>The bubbles of the chat, oldest first.</summary>
    public IReadOnlyList<LogEntry> Messages => _messages;

    /// <summary>The answer bubbles on show.</summary>
    public IReadOnlyList<MessengerMessage> ChoiceMessages => _choiceMessages;

    public Contact? Contact => _contact;

    /// <summary>The typing or photo indicator on show, if any.</summary>
    public TypingMessage? Typing { get; private set; }

    public MessengerTapArea? TapArea => _tapArea;

    public Text? HintLabel => _hintLabel;

    protected override void Awake()
    {
        if (_contentRect.IsAlive()) _contentLayoutGroup = _contentRect.GetComponent<LayoutGroup>();
        if (_tapArea.IsAlive()) _tapArea.OnClick += TapAreaOnClickHandler;
    }

    /// <summary>
    /// Paired with the unlock in OnDisable, so screens cannot be swapped while the chat shows.
    /// </summary>
    protected override void OnEnable() => UIController.LockScreenSwaps(this);

    /// <summary>
    /// Aborts only a story still playing. EndStory clears the flag before it changes the screen, so
    /// a finished story that disables the page this way is not aborted as well.
    /// </summary>
    protected override void OnDisable()
    {
        UIController.UnlockScreenSwaps(this);
        if (_isPlaying)
        {
            _isPlaying = false;
            SetAll(_enabledObjects, false);
            SetAll(_disabledObjects, true);
            StoryController.AbortStory("the messages page was left before the end");
        }
        ClearMessages();
    }

    protected override void OnDestroy()
    {
        if (_tapArea.IsAlive()) _tapArea.OnClick -= TapAreaOnClickHandler;
    }

    /// <summary>
    /// StoryController.CurrentStory must be set before this call, as the first line is played right
    /// here. A null contact gives an empty name and no icon.
    /// </summary>
    public void Init(Contact? contact)
    {
        _contact = contact;
        _isPlaying = true;
        if (_contactName.IsAlive()) _contactName.Content = contact?.Name ?? "";
        if (_contactIcon.IsAlive()) _contactIcon.Sprite = contact?.Icon;
        SetAll(_enabledObjects, true);
        SetAll(_disabledObjects, false);
        if (_tapArea.IsAlive()) _tapArea.GameObject.SetActive(false);
        ContinueStory(false, true);
    }

    /// <summary>
    /// Plays one step. With isAnswer the next line is the player's own bubble; continueAfterAnswer
    /// then says whether her reply follows at once or waits for a tap. After a pick (true, true)
    /// the loop adds the player's line, clears isAnswer and goes round again for her line. A tap
    /// passes (false, true).
    /// </summary>
    public void ContinueStory(bool isAnswer, bool continueAfterAnswer)
    {
        while (true)
        {
            // Switched back on at each step because ProcessChoices turns it off; otherwise no tap
            // could go on after an answer is picked.
            if (_tapArea.IsAlive()) _tapArea.GameObject.SetActive(true);
            var story = StoryController.CurrentStory;
            if (story == null || !_isPlaying) return;
            if (story.CanContinue)
            {
                var text = story.Continue().Trim().PreProcess();
                if (isAnswer)
                {
                    ProcessOutLine(text);
                    if (!continueAfterAnswer) return;
                    isAnswer = false;
                    continue;
                }
                ProcessInLine(text, story.CurrentTags);
                return;
            }
            // Choices are looked at only once no line is left: none means the end, two or more are
            // put to the player.
            var choices = story.CurrentChoices;
            if (choices.Count == 0)
            {
                EndStory();
                return;
            }
            if (choices.Count >= 2)
            {
                ProcessChoices(story);
                return;
            }
            // A single answer is taken for the player; it shows as the player's bubble and waits for a tap.
            story.ChooseChoiceIndex(choices[0].Index);
            // The next round shows the taken answer and returns, so her reply comes with the
            // player's next tap.
            isAnswer = true;
            continueAfterAnswer = false;
        }
    }

    public void EndStory()
    {
        // Cleared before the screen changes, so that OnDisable does not treat the finished story
        // as abandoned.
        _isPlaying = false;
        SetAll(_enabledObjects, false);
        SetAll(_disabledObjects, true);
        StoryController.EndStory();
        UIController.ShowMainScreen(false);
    }

    internal void TapAreaOnClickHandler()
    {
        ContinueStory(false, true);
        // Zero is the bottom of the scroll view, where the new bubble is.
        if (_scrollRect.IsAlive()) _scrollRect.VerticalNormalizedPosition = 0f;
    }

    /// <summary>
    /// Moves the story into the picked branch, removes all the answer bubbles and plays on with the
    /// player's line followed by hers.
    /// </summary>
    internal void ChoiceMessageOnClickHandler(StoryChoice choice)
    {
        var story = StoryController.CurrentStory;
        if (story == null || !_isPlaying) return;
        story.ChooseChoiceIndex(choice.Index);
        // Keeps the layout from rearranging the chat while the answers vanish; ProcessOutLine
        // turns it on again when the player's bubble is in place, and ClearMessages does so on
        // leaving.
        if (_contentLayoutGroup.IsAlive()) _contentLayoutGroup.Enabled = false;
        foreach (var message in _choiceMessages)
            if (message.IsAlive()) DestroyImmediate(message.GameObject);
        _choiceMessages.Clear();
        ContinueStory(true, true);
    }

    private void ProcessOutLine(string text)
    {
        AddMessage(_outMessageTemplate, text);
        SetHint(TapToContinueKey);
        if (_contentLayoutGroup.IsAlive()) _contentLayoutGroup.Enabled = true;
    }

    /// <summary>
    /// An untagged line is plain text. Otherwise the tags are read first and must agree on one
    /// type, which decides the bubble; unknown and global tags are logged and skipped.
    /// </summary>
    private void ProcessInLine(string text, IReadOnlyList<string> tags)
    {
        if (tags.Count == 0)
        {
            AddAnimatedInMessage(text, true);
            SetHint(TapToContinueKey);
            return;
        }
        var kind = StoryTagType.None;
        var value = "";
        StoryTag? photoTag = null;
        var photoTagText = "";
        foreach (var tagText in tags)
        {
            var tag = StoryTagsDictionary.GetByTag(tagText);
            if (tag == null)
            {
                Debug.LogError($"Can't find proper tag in dictionary ({tagText}). The source story file is faulty.");
                continue;
            }
            if (tag.IsGlobal)
            {
                Debug.LogWarning($"Common line tags list contains global tag \"{tagText}\". It's OK if it's the first line in story.");
                continue;
            }
            // The first usable tag sets the line's type. A later tag of another type drops the
            // whole line, since no bubble has been added yet.
            if (kind == StoryTagType.None) kind = tag.Type;
            else if (kind != tag.Type)
            {
                Debug.LogError("Attempt to process different tag types in one line");
                return;
            }
            // Values are joined in tag order with nothing between them, so several resources tags
            // share one bubble.
            value += tag.Process(tagText);
            if (tag.Type == StoryTagType.ShowPartnerPhoto && photoTag == null)
            {
                photoTag = tag;
                photoTagText = tagText;
            }
        }
        switch (kind)
        {
            case StoryTagType.Resources:
                // A resources line may have no words of hers; then only the resources bubble is
                // added.
                if (text.Trim().Length > 0) AddAnimatedInMessage(text, true);
                AddResourcesMessage(value);
                break;
            case StoryTagType.Image:
                AddImageMessage(text, value);
                break;
            case StoryTagType.ShowPartnerPhoto:
                if (photoTag != null) ShowPartnerPhoto(text, photoTag, photoTagText);
                break;
            // Also reached when all the tags were skipped and the type is still None: her text
            // shows as a plain line.
            default:
                AddAnimatedInMessage(text, true);
                break;
        }
        SetHint(TapToContinueKey);
    }

    // The photo tag's value was checked by the tag itself; a bad one shows her text and no photo, nothing received.
    private void ShowPartnerPhoto(string text, StoryTag tag, string tagText)
    {
        if (tag.GetPartnerPhoto(tagText) is not { } photo || Player.Character?.Partners.Active is not { } partner)
        {
            AddAnimatedInMessage(text, true);
            return;
        }
        AddAnimatedPartnerPhotoMessage(text, photo.Id, true);
        // Received at once, while the picture's bubble may still be waiting behind the indicator.
        partner.ReceivePhoto(photo);
    }

    private void ProcessChoices(ChatStory story)
    {
        // A copy: the courses' trial runs move the story and put it back.
        foreach (var choice in story.CurrentChoices.ToArray())
        {
            // Left out of _messages, because answer bubbles go away at the pick while the chat's
            // own bubbles stay.
            var message = AddBubble(_choiceMessageTemplate, choice.Text, track: false);
            if (message == null) continue;
            message.Choice = choice;
            if (message.GetComponent<Button>() is { } button) button.OnClick.AddListener(() => ChoiceMessageOnClickHandler(choice));
            ColorizeChoiceIfNeeded(story, choice, message);
            _choiceMessages.Add(message);
        }
        // With answers on show a tap must not go on; only picking a bubble does.
        if (_tapArea.IsAlive()) _tapArea.GameObject.SetActive(false);
        SetHint(ChooseAnswerKey);
        Debug.Log("Chat answers shown: " + _choiceMessages.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void ColorizeChoiceIfNeeded(ChatStory story, StoryChoice choice, MessengerMessage message)
    {
        if (!CommunicationCoursesController.HasCourses) return;
        // Judge plays the branch on this same story and restores its state before returning, so
        // the choice indexes still hold for the next answer and for the pick.
        message.Colorize(ChoiceJudge.Judge(story, choice.Index, IsPhotoTag));
    }

    private static bool IsPhotoTag(string tag) => StoryTagsDictionary.GetByTag(tag)?.Type == StoryTagType.ShowPartnerPhoto;

    private void AddAnimatedInMessage(string text, bool withTypingAnimation)
    {
        // A coroutine cannot start on an inactive object, so the line is then added without the
        // wait.
        if (!withTypingAnimation || !GameObject.ActiveInHierarchy)
        {
            AddInMessage(text);
            return;
        }
        // The wait grows with the line: 50 characters at 0.01 give half a second.
        StartCoroutine(TypeThen(TypingKey, text.Length * TypingSecondsPerChar, () => AddInMessage(text)));
    }

    private void AddAnimatedPartnerPhotoMessage(string text, int id, bool withTakingPhotoAnimation)
    {
        if (!withTakingPhotoAnimation || !GameObject.ActiveInHierarchy)
        {
            AddPartnerPhotoMessage(text, id);
            return;
        }
        StartCoroutine(TypeThen(TakingPhotoKey, TakingPhotoSeconds, () => AddPartnerPhotoMessage(text, id)));
    }

    /// <summary>
    /// Shows the indicator, waits, removes it and then runs the given step. Clicks are locked
    /// meanwhile, so a tap cannot bring the next line before this one. The step is skipped if the
    /// story stopped playing during the wait.
    /// </summary>
    private IEnumerator TypeThen(string key, float seconds, Action then)
    {
        if (_tapArea.IsAlive()) _tapArea.LockClicks();
        TypingMessage? typing = null;
        if (_typingMessageTemplate != null && _contentRect.IsAlive())
        {
            typing = Instantiate<TypingMessage>(_typingMessageTemplate, _contentRect);
            typing.Init(_contact, key);
            Typing = typing;
            Debug.Log("Chat bubble " + typing.GameObject.Name + " added");
        }
        yield return new WaitForSeconds(seconds);
        if (_tapArea.IsAlive()) _tapArea.UnlockClicks();
        if (typing.IsAlive()) Destroy(typing.GameObject);
        Typing = null;
        if (_isPlaying) then();
    }

    private void AddInMessage(string text)
    {
        AudioController.PlaySound(TextSound, 1f);
        AddMessage(_inMessageTemplate, text);
    }

    private void AddResourcesMessage(string text)
    {
        text = text.Trim();
        if (text.Length == 0) Debug.LogError("Empty resources message. Something went wrong");
        AddMessage(_resourcesMessageTemplate, text);
    }

    private void AddImageMessage(string text, string path)
    {
        AudioController.PlaySound(PhotoSound, 1f);
        // A template whose bubble is not an ImageMessengerMessage keeps its text bubble but gets
        // no picture.
        if (AddBubble(_imageMessageTemplate, text, track: true) is not ImageMessengerMessage image) return;
        image.SetImage(path);
        KeepBottomInViewAfterGrowth();
    }

    private void AddPartnerPhotoMessage(string text, int id)
    {
        AudioController.PlaySound(PhotoSound, 1f);
        if (AddBubble(_imageMessageTemplate, text, track: true) is not ImageMessengerMessage image) return;
        image.SetPartnerPhoto(id);
        KeepBottomInViewAfterGrowth();
    }

    // A picture's bubble grows by it a frame after it is added, below what the chat scrolled to; the
    // chat follows once that growth has been laid out.
    private void KeepBottomInViewAfterGrowth()
    {
        if (GameObject.ActiveInHierarchy) StartCoroutine(ScrollToBottomAfterGrowth());
    }

    private IEnumerator ScrollToBottomAfterGrowth()
    {
        // The first wait lets the bubble's own coroutine grow it in the next frame; the second
        // lets that frame's layout finish. Scrolling sooner would stop at the old bottom.
        yield return null;
        yield return WaitForEndOfFrame.Instance;
        // A player dragging the chat is not pulled away from what they are reading.
        if (_scrollRect.IsAlive() && !_scrollRect.IsDragging) _scrollRect.VerticalNormalizedPosition = 0f;
    }

    private void AddMessage(Prefab? template, string text) => AddBubble(template, text, track: true);

    /// <summary>
    /// Creates a bubble under the content and gives it the contact and text. Returns null without a
    /// template or live content, so callers check the result. Only tracked bubbles enter _messages;
    /// the caller keeps the others.
    /// </summary>
    private MessengerMessage? AddBubble(Prefab? template, string text, bool track)
    {
        if (template == null || !_contentRect.IsAlive()) return null;
        var message = Instantiate<MessengerMessage>(template, _contentRect);
        message.Init(_contact, text);
        if (!track) return message;
        _messages.Add(message);
        Debug.Log("Chat bubble " + message.GameObject.Name + " added");
        return message;
    }

    private void SetHint(string key)
    {
        if (_hintLabel.IsAlive()) _hintLabel.Content = key.Localize();
    }

    /// <summary>
    /// Puts the page back to a fresh state for the next chat. Leaving may cut off a typing wait or
    /// follow a pick, so the click lock and the layout are restored here too, not just the bubbles
    /// removed.
    /// </summary>
    private void ClearMessages()
    {
        foreach (var message in _messages)
            if (message.IsAlive()) DestroyImmediate(message.GameObject);
        _messages.Clear();
        foreach (var message in _choiceMessages)
            if (message.IsAlive()) DestroyImmediate(message.GameObject);
        _choiceMessages.Clear();
        if (Typing.IsAlive()) DestroyImmediate(Typing.GameObject);
        Typing = null;
        if (_tapArea.IsAlive()) _tapArea.UnlockClicks();
        if (_contentLayoutGroup.IsAlive()) _contentLayoutGroup.Enabled = true;
    }

    /// <summary>
    /// Null or destroyed entries are passed over.
    /// </summary>
    private static void SetAll(List<GameObject?> objects, bool active)
    {
        foreach (var gameObject in objects)
            if (gameObject.IsAlive()) gameObject.SetActive(active);
    }
}
