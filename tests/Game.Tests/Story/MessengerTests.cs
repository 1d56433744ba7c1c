/*
 * Plays short stories, written inline, through the messenger and checks the bubbles, answers,
 * rewards and screens that come of them. Play starts a story and brings its first line; each Tap
 * moves it on, and StepUntilReady waits out her typing or the camera. Bubbles lists the messages
 * as kind and text, such as "InMessage:hi there". The last three tests cover the ways a story
 * stops: by reaching its end, by leaving the chat and by losing the phone.
 */
namespace Emberkite.Tests.Story;

public sealed class MessengerTests : StoryUiTest
{
    /// <summary>
    /// Gives photo 0 without showing it, which the test of the story's end relies on for the missed
    /// selfie.
    /// </summary>
    private const string Head = "# contact: Girl1\n# give partner photo: 0\n";

    [Fact]
    public void A_story_started_before_the_phone_ever_opened_plays_and_its_head_tags_only_warn()
    {
        using var log = Debug.Capture();
        Play(Head + "hi there\nbye\n");

        Assert.False(Messenger.ContactsPage!.GameObject.ActiveSelf);
        Assert.Equal(Girl1.Name, Chat._contactName!.Content);
        StepUntilReady();
        Assert.Equal(["InMessage:hi there"], Bubbles());
        // One warning for each of the two tags in the head.
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("Common line tags list contains global tag", StringComparison.Ordinal)));
        Assert.Equal("tap_to_continue".Localize(), Chat.HintLabel!.Content);
        Assert.False(UIController.CanSwapScreens);
    }

    [Fact]
    public void A_long_line_types_for_its_length_and_a_tap_meanwhile_does_nothing()
    {
        Play(Head + "short\n" + new string('a', 250) + "\nlast\n");
        Tap();
        Assert.NotNull(Chat.Typing);
        // The 250 letters must still be typing after 2.3 seconds and be done about 0.3 seconds
        // later, so the two waits bracket the typing time.
        StepSeconds(2.3f);
        Host.Click(Chat.TapArea!.GameObject);
        Step(3);
        Assert.NotNull(Chat.Typing);
        Assert.Equal(["InMessage:short"], Bubbles());
        StepSeconds(0.3f);
        Assert.Null(Chat.Typing);
        Assert.Equal(2, Bubbles().Count);
    }

    [Theory]
    // The compiler refuses two tag kinds on a line; an old file may still hold one. "money: 77" becomes the picture.
    [InlineData("# money: 10 # money: 77", 10)]
    [InlineData("# money: 77 # money: 10", 0)]
    public void A_line_of_two_tag_kinds_is_dropped_keeping_what_came_before(string tags, int gained)
    {
        var money = Character.Wallet.Money;
        using var log = Debug.Capture();
        // The pair swaps "money: 77" for the picture tag after the story text is compiled, which
        // gets the mixed line past the compiler.
        Play(Head + "first\nmixed " + tags + "\nlast\n", ("money: 77", "show image: Story/Images/Scooter"));
        Tap();
        Step(2);
        Assert.Equal(["InMessage:first"], Bubbles());
        // Tags are handled in order until the kind changes. With money first, its 10 is paid
        // before the picture stops the line; with the picture first, the money is never reached.
        Assert.Equal(money + gained, Character.Wallet.Money);
        Assert.Contains(log.Errors, e => e.Contains("Attempt to process different tag types in one line", StringComparison.Ordinal));
        // The dropped line does not block the story: the next tap goes on to "last".
        Tap();
        StepUntilReady();
        Assert.Equal("InMessage:last", Bubbles()[^1]);
    }

    [Theory]
    [InlineData("# money: 10", 10, new[] { "ResourcesMessage" })]
    [InlineData("nice # money: 10", 10, new[] { "ResourcesMessage", "InMessage" })]
    [InlineData("two # money: 10 # money: 5", 15, new[] { "ResourcesMessage", "InMessage" })]
    public void Resource_lines_show_one_resources_bubble_above_her_text(string line, int gained, string[] kinds)
    {
        var money = Character.Wallet.Money;
        Play(Head + "first\n" + line + "\nlast\n");
        Tap();
        StepUntilReady();
        Assert.Equal(["InMessage", .. kinds], Bubbles().Select(b => b.Split(':')[0]));
        Assert.Equal(money + gained, Character.Wallet.Money);
        var resources = Chat.Messages.Single(m => m.Name == "ResourcesMessage").Text!.Content;
        // Split gives one piece more than there are icons, so one money entry makes 2 pieces and
        // two entries make 3.
        Assert.Equal(gained == 15 ? 3 : 2, resources.Split("name=\"Money\"").Length);
    }

    [Fact]
    public void One_answer_is_taken_for_the_player_and_three_are_offered_to_pick()
    {
        Play(Head + "first\n* Only\n    after one\nnext\n* A\n    ra\n* B\n    rb\n* C\n    rc\n");
        Tap();
        // A lone answer is sent by the tap itself, with no choice offered and no typing to wait
        // for.
        Assert.Equal("OutMessage:Only", Bubbles()[^1]);
        Tap();
        StepUntilReady();
        Assert.Equal("InMessage:after one", Bubbles()[^1]);
        // The first tap brings "next", the second the three answers after it.
        Tap();
        Tap();
        StepUntil(() => Chat.ChoiceMessages.Count == 3);
        Assert.Equal(["A", "B", "C"], Chat.ChoiceMessages.Select(c => c.Text!.Content));
        // With the tap area off, the story can only go on through an answer.
        Assert.False(Chat.TapArea!.GameObject.ActiveSelf);
        Assert.Equal("choose_answer".Localize(), Chat.HintLabel!.Content);
        Assert.All(Chat.ChoiceMessages, c => Assert.Equal(ChoiceVerdict.None, c.Verdict));

        Chat.ChoiceMessages[1].GetComponent<Button>()!.OnClick.Invoke();
        // The answers vanish and the picked one is posted within the click, before any frame is
        // stepped; only her reply needs waiting for.
        Assert.Empty(Chat.ChoiceMessages);
        Assert.Equal("OutMessage:B", Bubbles()[^1]);
        StepUntilReady();
        Assert.Equal("InMessage:rb", Bubbles()[^1]);
    }

    [Fact]
    public void With_the_courses_only_answers_that_end_the_story_are_coloured()
    {
        // Bought before the story starts, so the verdicts are there when the answers appear;
        // without the courses they stay None.
        IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP);
        Play(Head + "pick\n* Right\n    yes # show partner photo: 0\n* Wrong\n    no\n* More\n    hm\n    * X\n        x\n    * Y\n        y\n");
        Tap();
        StepUntil(() => Chat.ChoiceMessages.Count == 3);
        // "Right" leads to the photo and "Wrong" ends without it. "More" only opens another
        // choice, so it gets no verdict.
        Assert.Equal([ChoiceVerdict.Right, ChoiceVerdict.Wrong, ChoiceVerdict.None], Chat.ChoiceMessages.Select(c => c.Verdict));
        Assert.Equal(Theme.Teal, Chat.ChoiceMessages[0]._backgroundImage!.Color);
        Assert.Equal(Theme.Pink, Chat.ChoiceMessages[1]._backgroundImage!.Color);
        // Working out the verdicts must not carry out the photo tag it finds down the "Right"
        // branch.
        Assert.False(PartnerPhotosDictionary.GetById(0)!.IsReceived);
    }

    [Fact]
    public void Her_photo_follows_the_camera_counts_as_received_and_opens_full_screen_on_a_tap()
    {
        Play(Head + "look\nme # show partner photo: 0\nlast\n");
        Tap();
        Assert.Equal("taking_photo".Localize(), Chat.Typing!.Text!.Content);
        StepUntilReady();
        Assert.True(PartnerPhotosDictionary.GetById(0)!.IsReceived);
        var bubble = Assert.IsType<ImageMessengerMessage>(Chat.Messages[^1]);
        Assert.Same(PartnerPhotosDictionary.GetById(0)!.Sprite, bubble.Sprite);

        var count = Bubbles().Count;
        // Scrolls to the bottom, where the newest bubble is, so that the click lands on the photo.
        Chat._scrollRect!.VerticalNormalizedPosition = 0f;
        Step(2);
        Host.Click(bubble._photo!.GameObject);
        StepUntil(() => PopupController.Current is ImagePopup);
        // The tap on the photo opened it and did not also continue the story.
        Assert.Equal(count, Bubbles().Count);
    }

    [Fact]
    public void A_picture_at_the_bottom_of_a_long_chat_comes_into_view_whole_once_it_has_grown()
    {
        Play(Head + string.Concat(Enumerable.Range(0, 12).Select(i => $"line {i}\n")) + "me # show partner photo: 0\nlast\n");
        for (var i = 0; i < 12; i++) Tap();
        // Twelve lines and the photo make 13 messages: the first line comes with Play and each tap
        // adds one.
        StepUntil(() => Chat.Messages.Count == 13 && Chat.Messages[^1] is ImageMessengerMessage);
        // Leaves frames for the picture to grow to its full size and for the chat to scroll after
        // it.
        Step(10);
        var photo = ((ImageMessengerMessage)Chat.Messages[^1])._photo!.RectTransform;
        var view = Chat._scrollRect!.ViewRect;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        photo.GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so with both in view the whole photo is.
        Assert.True(view.ContainsWorldPoint(corners[0]) && view.ContainsWorldPoint(corners[2]), $"the photo spans {corners[0]} to {corners[2]}");
    }

    [Fact]
    public void The_end_shows_the_main_screen_gives_navigation_back_and_the_next_chat_starts_empty()
    {
        Play(Head + "only\n");
        Tap();
        StepUntilShown(Main);
        Assert.False(StoryController.IsStoryProceeding);
        Assert.False(StoryController.WasLastStoryAborted);
        Assert.True(UIController.CanSwapScreens);
        Assert.Empty(Chat.Messages);
        // Photo 0 was given and never shown: the missed selfie is offered.
        StepUntil(() => PopupController.Current is SelfieReceiveFailedPopup);
    }

    [Fact]
    public void Leaving_the_chat_under_a_game_over_aborts_the_story_and_keeps_the_game_over_lock()
    {
        Play(Head + "one\ntwo\n");
        UIController.CanSwapScreens = false; // what the game-over screen does
        UIController.ShowMainScreen(true);
        StepUntilShown(Main);

        Assert.False(StoryController.IsStoryProceeding);
        Assert.True(StoryController.WasLastStoryAborted);
        // A story that ends or loses its phone gives navigation back, but here the lock belongs to
        // the game over and must outlast the story.
        Assert.False(UIController.CanSwapScreens);
        Step(10);
        // Photo 0 was given here too, yet an aborted story offers no missed selfie; the ten frames
        // give a popup time to show up.
        Assert.Null(PopupController.Current);
    }

    [Fact]
    public void Destroying_the_phone_with_its_scene_aborts_the_story()
    {
        Play(Head + "one\ntwo\n");
        EngineObject.Destroy(Phone.GameObject);
        Step(2);
        Assert.False(StoryController.IsStoryProceeding);
        Assert.True(StoryController.WasLastStoryAborted);
        // Nobody else holds the lock in this case, so the abort has to release it.
        Assert.True(UIController.CanSwapScreens);
    }
}
