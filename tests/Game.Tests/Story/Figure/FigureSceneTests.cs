/*
 * Runs the whole gameplay scene and checks how the partner figure follows the character's clothes,
 * skin, house, partner and blackjack flag, and how it answers zooming, taps and idle days.
 * StartInGameplay sets up a player, starts the scene and waits for a quiet main screen; nearly all
 * the tests begin there. A test then changes the character or the interface and reads the
 * Representation, its scene and its Body. Changes to the character are mostly checked without
 * stepping a frame, so the figure has to react within the assignment itself.
 */
using System.Numerics;

namespace Emberkite.Tests.Story.Figure;

/// <summary>The figure in the gameplay scene with the game's own skeleton and house scenes.</summary>
public sealed class FigureSceneTests : GameTest
{
    /// <summary>
    /// Set by StartInGameplay and null until then, so a test may use it only after that call.
    /// </summary>
    private Character _character = null!;

    /// <summary>
    /// Preferences, player and character are in place before EngineStart.Run, because the scene
    /// builds the figure from them. The waits then go in order: initialization, the stats screen,
    /// the popups closing, and their windows leaving. Each has a frame limit, so a start that hangs
    /// fails the test. Time is paused at the end unless clock is true, and the tutorial is off
    /// unless asked for.
    /// </summary>
    private Representation StartInGameplay(bool tutorial = false, bool clock = false)
    {
        PlayerPrefs.SetInt(Consent.ExistKey, 1);
        PlayerPrefs.SetInt(Consent.ResultKey, 1);
        new GameObject("Player").AddComponent<Player>();
        _character = Character.CreateNew("Ann", Gender.Female);
        _character.Tutorials.IsEnabled = tutorial;
        Player.SetCharacter(_character);
        EngineStart.Run(SceneIndex.Gameplay);
        Assert.True(Loop.StepUntil(() => InitializationController.IsInitialized, 200));
        Step(10);
        // The life window builds its pages over the first frames, switched on while it does.
        var stats = UIController.Screens.OfType<StatsScreen>().Single();
        Assert.True(Loop.StepUntil(() => stats.IsInitialized, 2000));
        PopupController.CloseAll();
        Assert.True(Loop.StepUntil(() => !PopupController.IsAnyPopupOpened && UIController.IsOnMainScreen, 300));
        // The closed popups' windows leave with their animation.
        Assert.True(Loop.StepUntil(() => PopupController.Popups.Count == 0 && !PopupController.Current.IsAlive(), 300));
        Step(90);
        // Days passing on their own would bring idle lines in the middle of a check.
        if (!clock) TimeController.Pause(this, true);
        return Representation.FindInScene()!;
    }

    private static List<string> Regions(Body body) => [.. body.ShownAttachments().Select(a => a.Attachment)];

    /// <summary>
    /// The added slash keeps one name from matching a longer one: "clothes/Clothes_Skin_7" must not
    /// be found in a region under "clothes/Clothes_Skin_70/".
    /// </summary>
    private static bool Wears(Body body, string clothesSkin) => Regions(body).Any(r => r.StartsWith(clothesSkin + "/", StringComparison.Ordinal));

    [Fact]
    public void A_new_character_sees_her_partner_dressed_in_her_house()
    {
        var representation = StartInGameplay();
        var body = Representation.FindPartnerBody()!;

        // The static lookup and the representation must lead to the same body object.
        Assert.Same(representation.PartnerBody, body);
        Assert.Equal(PartnerType.Girl1, body.Type);
        Assert.True(body.Shown);
        Assert.Contains("girl1/torso", Regions(body));
        Assert.True(Wears(body, _character.Properties.Clothes!.GetSkinName(PartnerType.Girl1)));
        Assert.Equal(_character.Properties.House!.Id, representation.RepresentationScene!.HouseId);
        // Exactly the face, her body and her outfit's pages hold textures.
        Assert.Equal(3, FigureAssets.AtlasManager!.LoadedPageCount);
    }

    [Fact]
    public void An_equipped_skin_overrides_the_clothes_and_taking_it_off_brings_them_back()
    {
        StartInGameplay();
        var body = Representation.FindPartnerBody()!;
        var owned = _character.Properties.Clothes!.GetSkinName(PartnerType.Girl1);

        ClothesSkinsDictionary.GetById(7)!.Equip();
        // No frame is stepped after equipping, so the figure has to be dressed again before Equip
        // returns. The owned garment stays in the character's properties and is only covered.
        Assert.True(Wears(body, "clothes/Clothes_Skin_7"));
        Assert.False(Wears(body, owned));

        // Null means no skin is worn, and the figure falls back to the clothes the character owns.
        _character.Skins.ClothesSkin = null;
        Assert.True(Wears(body, owned));
        Assert.False(Wears(body, "clothes/Clothes_Skin_7"));
    }

    [Fact]
    public void Buying_a_house_swaps_the_scene_once_and_the_same_house_keeps_it()
    {
        var representation = StartInGameplay();
        var first = representation.RepresentationScene!;
        // Assigning the house already owned must not rebuild the scene, so the object stays the
        // same.
        _character.Properties.House = _character.Properties.House;
        Assert.Same(first, representation.RepresentationScene);

        _character.Properties.House = DictionaryLocator.House.GetById(5);

        Assert.False(first.IsAlive());
        Assert.Equal(5, representation.RepresentationScene!.HouseId);
        // The container may hold other children, so only those with a RepresentationScene are
        // counted; a second one would mean the old scene was left behind.
        Assert.Single(representation._sceneContainer!.Children, c => c.GameObject.GetComponent<RepresentationScene>() != null);
    }

    [Fact]
    public void The_job_that_brings_the_next_partner_re_types_and_re_dresses_the_figure_once()
    {
        var representation = StartInGameplay();
        var refreshed = 0;
        representation.OnCharacterBodyRefreshed += () => refreshed++;
        // Setting the partner who is already active must not raise the refresh event.
        _character.Partners.Active = _character.Partners.Active;
        Assert.Equal(0, refreshed);

        CheckpointsDictionary.All[1].Accept();

        var body = Representation.FindPartnerBody()!;
        // The new partner changes both the type and the clothes skin, yet the event may come only
        // once for the two together.
        Assert.Equal((PartnerType.Girl2, 1), (body.Type, refreshed));
        Assert.Contains("girl2/torso", Regions(body));
        Assert.DoesNotContain("girl1/torso", Regions(body));
        // The idle list is replaced as well, so the second girl does not go on with the first
        // one's idles.
        Assert.Equal("idle/girl_2_idle_1", body.Animator!._idleAnimations[0]);
    }

    [Fact]
    public void Without_an_active_partner_the_figure_hides_and_nothing_is_dressed()
    {
        StartInGameplay();
        var body = Representation.FindPartnerBody()!;

        // With no partner there is no type to dress; the figure is hidden and her touch areas stop
        // taking taps.
        _character.Partners.Active = null;

        Assert.False(body.Shown);
        Assert.All(body.TouchableAreas, a => Assert.False(a.Enabled));
    }

    [Fact]
    public void The_blackjack_flag_swaps_in_its_scene_and_back_and_without_one_keeps_the_house()
    {
        var representation = StartInGameplay();
        var house = representation.RepresentationScene!;
        representation._blackJackScene = null; // a representation without the card room's template

        using (var log = Debug.Capture())
        {
            // With no template the flag can only warn, and the house scene must remain in place.
            representation.BlackJackSceneActive = true;
            Assert.Same(house, representation.RepresentationScene);
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("blackjack", StringComparison.Ordinal));
        }

        representation._blackJackScene = new Prefab("Prefabs/Test/BlackJackScene", parent =>
        {
            var root = new GameObject("BlackJackScene", ui: false, parent);
            // The negative id marks this scene, so the check below can tell it from the house's
            // scene.
            root.AddComponent<RepresentationScene>()._houseId = -7;
            return root;
        });
        // The flag was already set to true above, when there was no template. Setting it again has
        // to bring the scene in now that one exists, so an equal value must not be ignored here.
        representation.BlackJackSceneActive = true;
        Assert.Equal(-7, representation.RepresentationScene!.HouseId);

        representation.BlackJackSceneActive = false;
        Assert.Equal(_character.Properties.House!.Id, representation.RepresentationScene!.HouseId);
    }

    [Fact]
    public void A_house_without_a_scene_template_keeps_the_scene_shown()
    {
        var representation = StartInGameplay();
        var shown = representation.RepresentationScene!;
        using var log = Debug.Capture();

        // No template exists for house 999. The shown scene may be removed only once its
        // replacement is found, otherwise the figure would stand in no scene at all.
        representation.RefreshScene(new House(999, 1, "house_999", 0, 0), false);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("house 999", StringComparison.Ordinal));
        Assert.Same(shown, representation.RepresentationScene);
        Assert.True(shown.IsAlive());
    }

    [Fact]
    public void The_zoom_button_cycles_three_setups_and_the_default_is_the_second()
    {
        var representation = StartInGameplay();
        var zoomer = representation.GetComponent<RepresentationZoomer>()!;
        var seen = new List<RepresentationZoomer.ZoomSetup>();
        zoomer.OnSetupChanged += seen.Add;
        var button = zoomer._button!;

        // The cycle starts from setup 0, so three clicks give setups 1, 2 and 0, and the last one
        // shows the wrap. The default applied afterwards adds setup 1 as the fourth entry.
        for (var i = 0; i < 3; i++)
        {
            Host.Click(button.GameObject);
            Step(3);
        }
        zoomer.ApplyDefaultZoomSetup();

        Assert.Equal([zoomer.Setups[1], zoomer.Setups[2], zoomer.Setups[0], zoomer.Setups[1]], seen);
        // The change of scale takes some frames; the values are read after it has settled.
        Step(60);
        // The default setup scales X and Y to 0.7 and leaves Z at 1.
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), zoomer._partnerContainerScaler!.LocalScale);
        Assert.Equal(2f, zoomer._partnerContainerScaler.Position.Y, 3);
        // The bubble is counter-scaled to two minus the setup's scale.
        Assert.Equal(1.3f, representation.PartnerBody!._dialogueContainer!.LocalScale.X, 3);
    }

    [Fact]
    public void The_bubble_starts_at_1_85_minus_the_first_setups_scale()
    {
        var representation = StartInGameplay();
        var scale = representation.PartnerBody!._dialogueContainer!.LocalScale;
        // Before any zoom change the bubble is sized as 1.85 minus the first setup's scale of 0.9,
        // which gives 0.95. After a change the sum starts from 2 instead, as the zoom test checks
        // with 2 - 0.7 = 1.3.
        Assert.Equal(0.95f, scale.X, 4);
        Assert.Equal(0.95f, scale.Y, 4);
        Assert.Equal(1f, scale.Z, 4);
    }

    [Fact]
    public void A_tap_on_her_shows_one_bubble_at_a_time()
    {
        var representation = StartInGameplay();
        var body = representation.PartnerBody!;
        var head = body.TouchableAreas.First(a => a.Name == "TouchHead");

        Tap(head);
        var bubble = body.CurrentBubble;
        Assert.NotNull(bubble);
        // The line is drawn from the head's own list, so any of its localized texts is accepted.
        Assert.Contains(bubble.Text!.Content, RepresentationTemplate.HeadLines.Select(k => k.Localize(true)));
        // While a bubble is alive another line is refused, and false tells the caller so.
        Assert.False(body.ShowDialogueLine("figure_idle_0"));

        // The bubble goes away by itself; only then is the same line accepted.
        Assert.True(Loop.StepUntil(() => !bubble.IsAlive(), 600));
        Assert.True(body.ShowDialogueLine("figure_idle_0"));
    }

    [Fact]
    public void Taps_away_from_the_main_screen_or_under_a_popup_show_nothing()
    {
        var representation = StartInGameplay();
        var body = representation.PartnerBody!;
        var area = body.TouchableAreas[0];

        PopupController.Show<ImagePopup>();
        Step(3);
        // This tap goes through the real pointer input, with the popup lying over the figure.
        Tap(area);
        Assert.Null(body.CurrentBubble);
        PopupController.CloseAll();
        Assert.True(Loop.StepUntil(() => !PopupController.IsAnyPopupOpened, 300));

        UIController.ShowScreen(StatsScreenTemplate.ScreenName, null, instantly: true);
        Step(3);
        // HandleTap is called directly, without the pointer, so it is the body that has to refuse
        // because another screen is shown, not something that covers her.
        body.HandleTap(area);
        Assert.Null(body.CurrentBubble);
    }

    [Fact]
    public void Taps_during_the_tutorial_show_nothing()
    {
        var representation = StartInGameplay(tutorial: true);
        Assert.True(TutorialController.IsTutorialProceeding);
        // Called directly here too, so the refusal has to come from the body's own check of the
        // tutorial.
        representation.PartnerBody!.HandleTap(representation.PartnerBody.TouchableAreas[0]);
        Assert.Null(representation.PartnerBody.CurrentBubble);
    }

    [Fact]
    public void Idle_days_count_up_and_entering_the_main_screen_starts_them_again()
    {
        // The clock is left running because the test needs real days to pass.
        var representation = StartInGameplay(clock: true);
        var days = 0;
        TimeController.OnDayElapsed += () => days++;
        UIController.ShowScreen(StatsScreenTemplate.ScreenName, null, instantly: true);
        UIController.ShowMainScreen(instantly: true);
        Assert.Equal(0, representation.IdleTime);
        // The screen change has just set IdleTime to 0, and no frame passes before this line, so
        // both counters start together and must agree after three days or more.
        days = 0;
        Assert.True(Loop.StepUntil(() => days >= 3, 2000));
        Assert.Equal(days, representation.IdleTime);

        UIController.ShowScreen(StatsScreenTemplate.ScreenName, null, instantly: true);
        UIController.ShowMainScreen(instantly: true);
        Step(2);

        Assert.Equal(0, representation.IdleTime);
    }

    /// <summary>
    /// The rows fix the rule on both sides: 60 divides by 10, 12, 15, 20 and 30, but leaves 5 over
    /// for 11 and 1 over for 59. A stretch of 0 gives no line even though 0 divides by 10. With 120
    /// days, 12 still fits and 11 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(1, 10, false)]
    [InlineData(60, 10, true)]
    [InlineData(60, 12, true)]
    [InlineData(60, 15, true)]
    [InlineData(60, 20, true)]
    [InlineData(60, 30, true)]
    [InlineData(60, 11, false)]
    [InlineData(60, 59, false)]
    [InlineData(61, 10, false)]
    [InlineData(120, 12, true)]
    [InlineData(120, 11, false)]
    [InlineData(30, 30, true)]
    public void Idle_lines_come_when_the_folded_stretch_divides_by_the_draw(int idleTime, int r, bool shown) =>
        Assert.Equal(shown, Body.IsIdleLineDay(idleTime, r));

    [Fact]
    public void A_scene_made_while_the_first_partner_stands_there_hides_her_props()
    {
        var representation = StartInGameplay();
        var prop = new GameObject("Prop");
        var template = new Prefab("Prefabs/Test/Scene", parent =>
        {
            var root = new GameObject("Scene", ui: false, parent);
            // The root is off while the id and the list are filled, so the scene starts with its
            // list of props complete.
            root.SetActive(false);
            var scene = root.AddComponent<RepresentationScene>();
            scene._houseId = -3;
            scene._girl1DisabledObjects.Add(prop);
            root.SetActive(true);
            return root;
        });
        EngineObject.Instantiate(template, representation.Transform);
        // The prop stands outside the scene, so it can only have been hidden through the first
        // girl's list.
        Assert.False(prop.ActiveSelf);

        // The second girl now stands there. The prop is switched on again by hand, and a new scene
        // from the same template must leave it on.
        CheckpointsDictionary.All[1].Accept();
        prop.SetActive(true);
        EngineObject.Instantiate(template, representation.Transform);
        Assert.True(prop.ActiveSelf);
    }

    /// <summary>
    /// Clicks where the area appears on screen: its world position is projected through the main
    /// camera and sent as pointer input. Anything lying over the figure can therefore take the tap,
    /// unlike with a direct call to HandleTap. The four steps give the input time to be handled.
    /// </summary>
    private void Tap(BodyTouchableArea area)
    {
        var graphics = Host.Graphics;
        var point = Camera.Main!.WorldToScreenPoint(new Vector2(area.Transform.Position.X, area.Transform.Position.Y), graphics);
        Host.Input.Click(point);
        Step(4);
    }
}
