/*
 * Builds the whole card-table screen in code and wires its parts into BJUIController, the round
 * manager and BlackJackScreen. Build makes five panels under one widgets node, fills them through
 * the helper methods, and then gives the root's animator the states that fade those panels. The
 * helpers pass their results on through fields of the controller, so their order counts: the coins
 * need the money counter that the top bar makes. The templates for hands, cards and money labels
 * are loaded by path and must be registered first. The screen is returned inactive.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The card table's screen over the card room: the garment bar and crosses across the top with the close
/// and money buttons, the dealer's and the player's hands on the felt, the bet panel and the move buttons
/// at the bottom, the result label, the bubble place above her, the banner overlay and the money coins.
/// The state animator of its root fades the panels by "GameState", "LookMode" and "UndressMode".
/// </summary>
public static class BlackJackScreenTemplate
{
    public const string ScreenName = nameof(BlackJackScreen);
    public const string TopBarName = "TopBar";
    public const string TableName = "Table";
    public const string MovesName = "MoveButtons";
    public const string BetAreaName = "BetArea";
    public const string LookName = "LookArea";
    /// <summary>
    /// These two states come from bools of their own; the other states take their names from
    /// BlackJackManager.GameStates.
    /// </summary>
    public const string LookState = "Look";
    public const string UndressState = "Undress";

    /// <summary>The close and money buttons' row, clear of the development runs' tap strip along the top edge.</summary>
    public const float TopRowY = 1920f - 180f;
    public const float DealerHandY = 520f;
    public const float PlayerHandsY = 290f;
    public const float MovesY = 110f;
    /// <summary>
    /// Measured from the lower left corner, like the hands' positions, so that the way from a hand
    /// to the deck is a plain subtraction.
    /// </summary>
    public static readonly Vector2 DeckPosition = new(850f, 530f);

    /// <summary>
    /// Builds the screen under the parent and returns it switched off; the caller decides when it
    /// first goes on.
    /// </summary>
    public static BlackJackScreen Build(Transform parent)
    {
        // The root stays inactive through the whole build, so parts switched on below it do not
        // wake until the screen itself is shown, when all references are in place.
        var root = Ui.Node(ScreenName, parent).Stretch().Active(false);
        // Added now but given its states only near the end, once the panels it fades exist.
        var stateAnimator = BJAnimatorStates.AddAnimator(root);
        root.With<BJUIController>(out var ui);

        var gradient = root.AddChild("Gradient").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(0f, 820f)
            .Image(SpriteUtility.Load("BlackJack/Gradient"), Color.White, ImageType.Simple, false);
        ui._gradientImage = gradient.GameObject.GetComponent<Image>();

        // One group above all five panels, handed to the controller, so the widgets can be faded
        // as a whole while the state animator fades the panels one by one. The opacities multiply.
        var widgets = root.AddChild("Widgets").Stretch().CanvasGroup();
        ui._canvasGroup = widgets.GameObject.GetComponent<CanvasGroup>();
        var top = Group(widgets, TopBarName);
        var table = Group(widgets, TableName);
        var moves = Group(widgets, MovesName);
        var betArea = Group(widgets, BetAreaName);
        var look = Group(widgets, LookName);

        BuildTopBar(top, ui);
        BuildTable(table, ui);
        BuildMoves(moves, ui);
        // The bet panel has its own placing animator inside the bet area, which the state animator
        // fades. Both must be showing before the panel can be seen and pressed.
        ui._bjBetsView = BJBetsViewTemplate.BuildFixed(betArea.AddChild("BetPanel").Anchor(0.5f, 0f).Size(560f, 128f).Position(0f, MovesY));
        ui._lookButton = RoundButton(look, "LookButton", "BlackJack/Buttons/Look", Theme.Plum, 120f, new Vector2(1080f - 96f, 860f));

        // A child of the root and not of the widgets, so the dialogue stays visible when a state
        // fades the panels away, as in Look and Undress.
        var dialogue = Ui.Node("Dialogue", root.GameObject.Transform).Anchor(0.5f, 1f).Pivot(0.5f, 0f).Size(640f, 10f).Position(150f, -530f);
        // Added after the widgets, so it is drawn over them; the coins come later still and fly
        // over both.
        ui._mRecOverlay = BuildOverlay(root);
        // Needs BuildTopBar to have run, because that sets the money animation whose transform the
        // coins fly to.
        ui._particleSystemController = BuildCoins(root, ui._moneyChangeAnimation!.Transform);

        States(stateAnimator, top, table, moves, betArea, look);

        // Starts inactive on an object of its own: BlackJackScreen switches it on when it is the
        // current screen and off again when it is disabled.
        var manager = root.AddChild("BlackJackManager").Active(false);
        manager.With<BlackJackManager>(out var controller);
        // Set while the manager is still inactive, so the finder is there before the manager
        // wakes.
        controller.PartnerBodyFinder = FigurePartnerBody.Finder();
        ui._blackJackManager = controller;
        ui._gameStateAnimator = stateAnimator;

        root.With<BlackJackScreen>(out var screen);
        screen._blackJackManager = controller;
        screen._pause = true;
        screen._playSoundOnShow = true;
        // The screen lends this place to the partner's body when it opens, and on closing takes it
        // back only if the body still holds this one.
        screen._dialogueContainer = dialogue.Rect;
        return screen;
    }

    /// <summary>
    /// A panel that fills its parent and starts unseen and without touches, just as the None state
    /// leaves it.
    /// </summary>
    private static UiNode Group(UiNode parent, string name) => parent.AddChild(name).Stretch().CanvasGroup(0f, false, false);

    /// <summary>
    /// Fills the top bar and hands the controller its close button, money animation, garment bar
    /// with its text, and crosses.
    /// </summary>
    private static void BuildTopBar(UiNode top, BJUIController ui)
    {
        ui._closeButton = RoundButton(top, "CloseButton", "BlackJack/Buttons/Close", Theme.Pink, 112f, new Vector2(96f, TopRowY));

        // The money, which the table holds back until a round is over; pressing it offers the shop.
        var money = UiKit.Pill(top.AddChild("MoneyButton").Anchor(0f, 0f).Size(380f, 100f).Position(1080f - 40f - 190f, TopRowY), Theme.Shade)
            .PressButton();
        UiKit.Icon(money.AddChild("Icon"), "TextSprites/Money/Money", 64f, 18f);
        var value = UiKit.Label(money.AddChild("Value").Stretch(92f, 0f, 64f, 0f), "0", 48f, Color.White, HorizontalTextAlignment.Left, bold: true);
        money.Child("Plus", p => p.Anchor(1f, 0.5f).Pivot(1f, 0.5f).Size(56f, 56f).Position(-20f, 0f)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Teal, ImageType.Simple, false)
            .Child("Glyph", g => g.Stretch(14f, 14f, 14f, 14f).Image(SpriteUtility.Load("UI/Icons/Plus"), Color.White, ImageType.Simple, false)));
        // The counter text is shared: the money animation below writes its amounts through this
        // component.
        money.With<FlickText>(out var counter);
        counter.text = value;
        money.With<MoneyChangeAnimation>(out var gains);
        gains.animatedText = counter;
        gains.updateWhenValueChanged = false;
        gains._labelTemplate = Resources.Load<Prefab>(StatsPanelTemplate.LabelPath);
        // A gain label starts 140 units below and rises 100 towards the counter, ending 40 below
        // it.
        gains.startPosition = new Vector2(0f, -140f);
        gains.targetPosition = new Vector2(0f, -40f);
        ui._moneyChangeAnimation = gains;
        money.With<BJShopPopupsButton>(out var shop);
        shop._moneyButton = money.GameObject.GetComponent<Button>();

        // The garment bar: how many of her garments the table has taken, of how many.
        UiKit.Pill(top.AddChild("GarmentBarBack").Anchor(0.5f, 0f).Size(660f, 92f).Position(10f, TopRowY - 120f), Theme.Shade, false);
        // The track is shifted 20 to the right of its backing to make room for the icon. It spans
        // -250 to 310 about the middle of the screen, the icon -318 to -222, and the backing -320
        // to 340, so all of it stays inside.
        var bar = top.AddChild("GarmentBar").Anchor(0.5f, 0f).Size(560f, 56f).Position(30f, TopRowY - 120f)
            .Image(SpriteUtility.Load("BlackJack/GarmentBar/Track"), Color.White, ImageType.Sliced, false);
        var fill = bar.AddChild("Fill").Stretch().Image(SpriteUtility.Load("BlackJack/GarmentBar/Fill"), Color.White, ImageType.Filled, false);
        fill.Get<Image>(out var fillImage);
        fillImage.FillMethod = FillMethod.Horizontal;
        // The fill image is as wide as the track and only the drawn share changes: 0 shows
        // nothing, 1 the full width.
        fillImage.FillAmount = 0f;
        bar.With<AnimatedProgressBar>(out var progress);
        progress.progressBarImage = fillImage;
        ui._garmentsProgressBar = progress;
        bar.Child("Icon", i => i.Anchor(0f, 0.5f).Size(96f, 96f).Position(-20f, 0f)
            .Image(SpriteUtility.Load("BlackJack/GarmentBar/Icon"), Color.White, ImageType.Simple, false));
        var text = UiKit.Label(bar.AddChild("Text").Stretch(48f, 0f, 0f, 0f), "0/0", 38f, Color.White, HorizontalTextAlignment.Center, bold: true);
        bar.With<FlickText>(out var garments);
        garments.text = text;
        ui._garmentsProgressText = garments;

        // 95 units below the garment bar, in the same panel, so the row is seen only while both
        // the top bar and its own animator show it.
        ui._crossesController = BuildCrosses(top.AddChild("Crosses").Anchor(0.5f, 0f).Size(300f, 90f).Position(30f, TopRowY - 215f));
    }

    // Three marks, each lit over its ring by its own animator ("On"); the row shows while marks change ("Visible").
    private static CrossesController BuildCrosses(UiNode row)
    {
        // Inactive until the controller has its animator and marks; its Awake looks for an
        // animator only when none was given.
        row.GameObject.SetActive(false);
        row.CanvasGroup(0f, false, false);
        UiKit.Pill(row, Theme.Shade, false);
        var marks = new List<Animator>();
        // The marks stand at x -88, 0 and 88 and join the list from left to right. The controller
        // goes by that order, so an amount of 2 lights the left and the middle one.
        for (var i = 0; i < 3; i++)
        {
            var slot = row.AddChild("Cross" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Anchor(0.5f, 0.5f).Size(72f, 72f)
                .Position((i - 1) * 88f, 0f).Image(SpriteUtility.Load("BlackJack/Crosses/Cross_Off"), Color.White, ImageType.Simple, false);
            // The lit mark lies over the unlit ring and starts transparent, so the ring is what
            // shows until "On" is set.
            var on = slot.AddChild("On").Stretch().Image(SpriteUtility.Load("BlackJack/Crosses/Cross_On"), Color.White, ImageType.Simple, false)
                .CanvasGroup(0f, false, false);
            var group = on.GameObject.GetComponent<CanvasGroup>()!;
            var mark = on.GameObject.Transform;
            var animator = BJAnimatorStates.AddAnimator(slot);
            // Lighting a mark stamps it on: it fades in over 0.15 seconds while its scale goes
            // from 1.6 to 1 over 0.35. The start value is a constant and not the present scale, so
            // the stamp looks the same each time. Going off only fades.
            BJAnimatorStates.OnBool(animator, CrossesController.OnParameter,
                "Off", _ => group.DOFade(0f, 0.2f),
                "On", _ => Tweens.Sequence()
                    .Join(group.DOFade(1f, 0.15f))
                    .Join(Tweens.To(() => 1.6f, s => mark.LocalScale = new Vector3(s, s, 1f), 1f, 0.35f).SetEase(Ease.OutBack)));
            marks.Add(animator);
        }
        var rowGroup = row.GameObject.GetComponent<CanvasGroup>();
        var rowAnimator = BJAnimatorStates.AddAnimator(row);
        // The whole row appears and goes by the "Visible" bool, which SetCrosses sets before the
        // first mark changes and clears after the last.
        BJAnimatorStates.OnBool(rowAnimator, CrossesController.VisibleParameter,
            "Hidden", BJAnimatorStates.Fade((rowGroup, false)), "Shown", BJAnimatorStates.Fade((rowGroup, true)));
        row.With<CrossesController>(out var crosses);
        crosses._animator = rowAnimator;
        crosses._crosses = marks;
        row.GameObject.SetActive(true);
        return crosses;
    }

    /// <summary>
    /// Lays out the deck, the dealer's hand, the player's scrolling hands and the result label, and
    /// gives the controller the parts it drives.
    /// </summary>
    private static void BuildTable(UiNode table, BJUIController ui)
    {
        // The shoe the cards come from, beside the dealer.
        var deck = table.AddChild("Deck").Anchor(0f, 0f).Size(BJHandViewTemplate.CardWidth, BJHandViewTemplate.CardHeight)
            .Position(DeckPosition.X, DeckPosition.Y);
        // Counts down so that the card furthest out, shifted by 10, is drawn first and the
        // unshifted one ends on top.
        for (var i = 2; i >= 0; i--)
            deck.Child("Card" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), c => c.Stretch().Position(i * 5f, i * 5f)
                .Image(SpriteUtility.Load(BJCardsTable.BackSpritePath), Color.White, ImageType.Simple, false));

        var dealer = table.AddChild("DealerHand").Anchor(0f, 0f).Position(540f, DealerHandY);
        // The deck as seen from the dealer's hand: (850 - 540, 530 - 520) gives (310, 10), so new
        // cards slide in almost level from the right.
        ui._dealerHandView = BJHandViewTemplate.BuildHandView(dealer, DeckPosition - new Vector2(540f, DealerHandY));

        // The player's hands in a scroll area as wide as the screen; a split hand joins on the left.
        var holder = table.AddChild("PlayerHands").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0.5f)
            .Size(0f, BJHandViewTemplate.HandHeight + 20f).Position(0f, PlayerHandsY).Active(false);
        holder.With<VisibilitySwitcher>();
        holder.With<ScrollRect>(out var scroll);
        var viewport = holder.AddChild("Viewport").Stretch().Image(Theme.Invisible, false);
        // Anchored to the middle and as tall as the viewport; the width of 1080 is only a start,
        // as the size fitter below sets it from the children.
        var content = viewport.AddChild("Content").Anchors(new(0.5f, 0f), new(0.5f, 1f)).Pivot(0.5f, 0.5f).Size(1080f, 0f);
        content.With<HorizontalLayoutGroup>(out var layout);
        // Reversed, so earlier children lie further right: SpaceStart, added first, is the
        // right-hand spacer and SpaceEnd the left-hand one.
        layout.ReverseArrangement = true;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // With child control and expansion off, the layout only places the hands, and each keeps
        // the size its own template gave it.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        content.With<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        // Half of what one hand leaves free, (1080 - 360) / 2 = 360. With one hand the content is
        // 360 + 360 + 360 = 1080, which fits the screen and centres the hand. With two it is 1440,
        // which leaves 360 to scroll, just enough to bring either hand to the middle.
        var spaceWidth = (1080f - BJHandViewTemplate.HandWidth) / 2f;
        var first = content.AddChild("SpaceStart").Size(spaceWidth, 10f).With<LayoutElement>(e => e.PreferredWidth = spaceWidth);
        var last = content.AddChild("SpaceEnd").Size(spaceWidth, 10f).With<LayoutElement>(e => e.PreferredWidth = spaceWidth);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
        scroll.Vertical = false;
        // Clamped, so a drag stops where the spacers end and the outermost hand cannot be pulled
        // past the middle.
        scroll.MovementType = ScrollMovementType.Clamped;
        holder.With<BJHandsHolder>(out var hands);
        // Loaded by path, so BJHandViewTemplate.Register must have run by now.
        hands._handViewTemplate = Resources.Load<Prefab>(BJHandViewTemplate.HandViewPath);
        hands._scrollRect = scroll;
        // In child order, right-hand spacer first.
        hands._spaces = [first.Rect, last.Rect];
        holder.Active(true);
        ui._playerHands = hands;

        // The result of the round, shown for a moment by the trigger "Show".
        var result = table.AddChild("Result").Anchor(0f, 0f).Size(520f, 120f).Position(540f, 900f).CanvasGroup(0f, false, false)
            .Image(SpriteUtility.Load("BlackJack/ResultLabel"), Color.White, ImageType.Sliced, false);
        ui._endGameImage = result.GameObject.GetComponent<Image>();
        ui._endGameText = UiKit.Label(result.AddChild("Text").Stretch(24f, 0f, 24f, 0f), "", 60f, Color.White, HorizontalTextAlignment.Center, bold: true);
        var resultGroup = result.GameObject.GetComponent<CanvasGroup>()!;
        var label = result.GameObject.Transform;
        var resultAnimator = BJAnimatorStates.AddAnimator(result);
        // The first state, which keeps the label unseen until a result comes.
        resultAnimator.AddState("Hidden", _ => resultGroup.DOFade(0f, 0.01f));
        // Pops up and fades in within 0.3 seconds, holds for 1.4 and fades out over 0.3, so a
        // result is on screen for 2 seconds. The label ends transparent although the animator
        // stays in "Shown".
        Tween Show(Animator _) => Tweens.Sequence()
            .Join(resultGroup.DOFade(1f, 0.15f))
            .Join(Tweens.To(() => 0.6f, s => label.LocalScale = new Vector3(s, s, 1f), 1f, 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(1.4f)
            .Append(resultGroup.DOFade(0f, 0.3f));
        resultAnimator.AddState("Shown", Show);
        resultAnimator.AddTransition(new AnimatorTransition(null, "Shown", static _ => true, Trigger: BJUIController.ShowTrigger));
        // Nothing leads back to "Hidden", so after the first result the animator is still in
        // "Shown". This transition lets the next trigger play the label again from there.
        resultAnimator.AddTransition(new AnimatorTransition("Shown", "Shown", static _ => true, Trigger: BJUIController.ShowTrigger));
        ui._endGameAnimator = resultAnimator;
    }

    private static void BuildMoves(UiNode moves, BJUIController ui)
    {
        // The three buttons are 310 wide with their middles 350 apart, which leaves gaps of 40 and
        // 35 at either side of a 1080 wide screen.
        ui._splitButton = MoveButton(moves, "SplitButton", "bj_btn_split", "BlackJack/Buttons/Split", Theme.Plum, 190f);
        ui._hitButton = MoveButton(moves, "HitButton", "bj_btn_hit", "BlackJack/Buttons/Hit", Theme.Teal, 540f);
        ui._standButton = MoveButton(moves, "StandButton", "bj_btn_stand", "BlackJack/Buttons/Stand", Theme.Pink, 890f);
    }

    /// <summary>
    /// Makes one wide move button with icon and caption, and returns the Button that PressButton
    /// put on the node, for the controller to keep.
    /// </summary>
    private static Button MoveButton(UiNode parent, string name, string key, string icon, Color color, float x)
    {
        var node = UiKit.Pill(parent.AddChild(name).Anchor(0f, 0f).Size(310f, 128f).Position(x, MovesY), color).PressButton();
        node.Child("Icon", i => i.Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(88f, 88f).Position(22f, 0f)
            .Image(SpriteUtility.Load(icon), Color.White, ImageType.Simple, false));
        // The left inset of 110 starts the caption where the icon ends, at 22 + 88.
        UiKit.LocalizedLabel(node.AddChild("Label").Stretch(110f, 0f, 20f, 0f), key, 48f, Color.White, HorizontalTextAlignment.Center, bold: true);
        node.With<CommonButton>(out var common);
        common.Button = node.GameObject.GetComponent<Button>();
        common._tween = true;
        return common.Button!;
    }

    /// <summary>
    /// Makes a circular button around a position measured from the panel's lower left corner.
    /// </summary>
    private static Button RoundButton(UiNode parent, string name, string icon, Color color, float size, Vector2 position)
    {
        var node = parent.AddChild(name).Anchor(0f, 0f).Size(size, size).Position(position.X, position.Y)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), color).PressButton();
        // The icon is inset by 18 percent on every side, so it scales with the button: at a size
        // of 120 that is 21.6 a side, leaving an icon of 76.8.
        node.Child("Icon", i => i.Stretch(size * 0.18f, size * 0.18f, size * 0.18f, size * 0.18f)
            .Image(SpriteUtility.Load(icon), Color.White, ImageType.Simple, false));
        node.With<CommonButton>(out var common);
        common.Button = node.GameObject.GetComponent<Button>();
        common._tween = true;
        return common.Button!;
    }

    // Frames the banner with its countdown and then a close button over its top right corner.
    private static MRecOverlay BuildOverlay(UiNode root)
    {
        // Inactive until the overlay has its button, text and switcher.
        var node = root.AddChild("MRecOverlay").Stretch().Active(false);
        node.With<VisibilitySwitcher>(out var switcher);
        node.AddChild("Dim").Stretch().Image(Theme.Dim);
        // 40 units in from the right edge of a banner centred on the 1080 by 1920 screen and 90
        // above its top. The countdown and the close button share this point, so one takes the
        // other's place.
        var corner = new Vector2(540f + HouseAdScreenTemplate.BannerWidth / 2f - 40f, 960f + HouseAdScreenTemplate.BannerHeight / 2f + 90f);
        // The overlay switches the countdown's text and the close button; the button, drawn later, covers the countdown's disc.
        var timer = node.AddChild("Timer").Anchor(0f, 0f).Size(104f, 104f).Position(corner.X, corner.Y)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Shade, ImageType.Simple, false);
        var timerText = UiKit.Label(timer.AddChild("Text").Stretch(), "", 52f, Color.White, HorizontalTextAlignment.Center, bold: true);
        var close = node.AddChild("CloseButton").Anchor(0f, 0f).Size(104f, 104f).Position(corner.X, corner.Y)
            .Image(SpriteUtility.Load(UiKit.CircleSprite), Theme.Pink).PressButton();
        close.Child("Glyph", g => g.Stretch(24f, 24f, 24f, 24f).Image(SpriteUtility.Load("UI/Icons/Close"), Color.White, ImageType.Simple, false));
        node.With<MRecOverlay>(out var overlay);
        overlay._closeButton = close.GameObject.GetComponent<Button>();
        overlay._timerText = timerText;
        overlay._visibilitySwitcher = switcher;
        node.Active(true);
        return overlay;
    }

    // Coins burst from the middle of the table and are pulled into the money counter.
    private static AttractableParticleSystemController BuildCoins(UiNode root, Transform counter)
    {
        // Inactive until the coins below it are complete, since the controller sits on this node
        // and the particle system on its child.
        var node = root.AddChild("MoneyParticles").Stretch().Active(false);
        var coins = node.AddChild("Coins").Anchor(0f, 0f).Position(540f, 700f);
        var system = coins.GameObject.AddComponent<ParticleSystem>();
        // A single burst and no loop: 14 coins at time zero and none after, because the rate over
        // time is 0. Each lives 1.6 seconds.
        system.Main.Looping = false;
        system.Main.Duration = 0.2f;
        system.Main.StartLifetime = 1.6f;
        system.Main.StartSpeed = MinMaxCurve.Between(300f, 700f);
        system.Main.StartSize = 64f;
        // Runs on real time like the table's animators; the screen is set to pause the game, and
        // on game time the coins would stand still.
        system.Main.UseUnscaledTime = true;
        system.Main.SimulationSpace = ParticleSimulationSpace.World;
        system.Shape.ShapeType = ParticleShapeType.Circle;
        system.Shape.Radius = 40f;
        system.Emission.RateOverTime = 0f;
        system.Emission.Bursts.Add(new ParticleBurst(0f, 14));
        coins.GameObject.AddComponent<UIParticles>().Sprite = SpriteUtility.Load("TextSprites/Money/Money");
        var attractable = coins.GameObject.AddComponent<AttractableParticleSystem>();
        attractable._normalizedTimePoint = 0.3f;
        attractable._pause = 0.1f;
        // The target is the money pill itself, so the coins follow it if the layout moves.
        attractable._targetTransform = counter;
        node.With<AttractableParticleSystemController>(out var controller);
        node.Active(true);
        return controller;
    }

    // Each state fades the panels to what it shows: bets, play, the end of a round, looking at her, a garment changing.
    private static void States(Animator animator, UiNode top, UiNode table, UiNode moves, UiNode betArea, UiNode look)
    {
        // In order: the top bar, the table, the move buttons, the bet area and the look button's
        // panel.
        var (t, b, m, a, l) = (Cg(top), Cg(table), Cg(moves), Cg(betArea), Cg(look));
        // Every state names all five panels, because Fade leaves an unnamed one as it was and the
        // picture would then depend on the state before. A new panel has to be added to each of
        // these lines.
        animator.AddState(nameof(BlackJackManager.GameStates.None), BJAnimatorStates.Fade((t, false), (b, false), (m, false), (a, false), (l, false)));
        animator.AddState(nameof(BlackJackManager.GameStates.Bets), BJAnimatorStates.Fade((t, true), (b, true), (m, false), (a, true), (l, true)));
        animator.AddState(nameof(BlackJackManager.GameStates.Gameplay), BJAnimatorStates.Fade((t, true), (b, true), (m, true), (a, false), (l, true)));
        // The end of a round keeps the hands in view but takes away the moves, the bets and the
        // look button.
        animator.AddState(nameof(BlackJackManager.GameStates.EndGame), BJAnimatorStates.Fade((t, true), (b, true), (m, false), (a, false), (l, false)));
        // Only the look button stays, so it can still be pressed while the rest is out of the way.
        animator.AddState(LookState, BJAnimatorStates.Fade((t, false), (b, false), (m, false), (a, false), (l, true)));
        animator.AddState(UndressState, BJAnimatorStates.Fade((t, false), (b, false), (m, false), (a, false), (l, false)));
        // The conditions shut each other out, so at most one state fits at a time: undressing goes
        // before looking, and looking before the game state. With both bools set, only "Undress"
        // matches.
        animator.AddTransition(new AnimatorTransition(null, UndressState, static x => x.GetBool(BJUIController.UndressModeParameter)));
        animator.AddTransition(new AnimatorTransition(null, LookState,
            static x => x.GetBool(BJUIController.LookModeParameter) && !x.GetBool(BJUIController.UndressModeParameter)));
        // One transition for each game state, leading to the state of the same name. A value added
        // to the enum therefore needs an AddState above as well, or its transition has no state to
        // go to.
        foreach (var state in Enum.GetValues<BlackJackManager.GameStates>())
        {
            var value = (int)state;
            animator.AddTransition(new AnimatorTransition(null, state.ToString(), x =>
                !x.GetBool(BJUIController.LookModeParameter) && !x.GetBool(BJUIController.UndressModeParameter)
                && x.GetInteger(BJUIController.GameStateParameter) == value));
        }
    }

    /// <summary>
    /// The panel must come from Group, which gives it the canvas group read here.
    /// </summary>
    private static CanvasGroup Cg(UiNode node) => node.GameObject.GetComponent<CanvasGroup>()!;
}
