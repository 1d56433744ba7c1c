/*
 * Assembles the figure's object tree in code and hands each component its references directly.
 * Build makes the camera first, then an inactive root under which the view, scaler, containers,
 * partner, touch areas, face and hearts are created and wired, and it switches the root on only as
 * its last step. The private helpers each make one kind of part, turning skeleton pixels into
 * world units on the way. The house scene templates read the scale and feet constants here too, so
 * changing one moves the rooms along with the figure.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>
/// Builds the figure's world: the camera, the representation with its zoomed container, the house scene
/// container and the partner body with its touch areas, face and hearts; and, in the main screen, the
/// speech-bubble container and the zoom button.
/// </summary>
public static class RepresentationTemplate
{
    /// <summary>Skeleton art pixels per world unit: the figure stands about 16 units tall before scaling.</summary>
    public const float PixelsPerUnit = 55f;
    /// <summary>Where the figure's feet stand under the zoomed container, in world units.</summary>
    public const float FeetY = -8.2f;
    /// <summary>
    /// Serves as the camera's own size and as both the size and the minimum given to its resizer,
    /// so the three stay equal.
    /// </summary>
    public const float CameraSize = 10f;
    /// <summary>The figure's scale on a screen of the design's shape (the fit clamps it to 0.9).</summary>
    public const float PartnerScale = 0.9f;

    /// <summary>Skeleton-space points in art pixels (x from the centre line, y up from the feet).</summary>
    public static readonly Vector2 HeadCentre = new(0f, 730f);
    /// <summary>
    /// Lies 130 pixels above the head's centre, which is 860 / 55, about 15.6 units, over the feet.
    /// </summary>
    public static readonly Vector2 BubbleAnchor = new(0f, 860f);

    public static readonly IReadOnlyList<string> HeadLines = ["figure_head_0", "figure_head_1", "figure_head_2", "figure_head_3"];
    public static readonly IReadOnlyList<string> BodyLines = ["figure_body_0", "figure_body_1", "figure_body_2", "figure_body_3"];
    public static readonly IReadOnlyList<string> HandsLines = ["figure_hands_0", "figure_hands_1", "figure_hands_2"];
    /// <summary>
    /// Yields the ten keys figure_idle_0 to figure_idle_9; the count in Range has to match the idle
    /// lines that exist.
    /// </summary>
    public static readonly IReadOnlyList<string> IdleLines =
        [.. Enumerable.Range(0, 10).Select(i => "figure_idle_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    // The draws never reach a list's last name, so each list ends on a name that is also earlier in it or that may rest.
    public static List<string> Idles(PartnerType type) =>
        [Body.GirlIdleName(type), "idle/idle_2", "idle/idle_3"];

    public static readonly IReadOnlyList<string> CommonReactions =
        ["reaction/common_look_around", "reaction/common_stretch", "face/talk", "reaction/common_sway"];
    /// <summary>
    /// The smile stands twice because, with the last entry out of reach, a single one at the end
    /// would not be drawn.
    /// </summary>
    public static readonly IReadOnlyList<string> GoodReactions =
        ["reaction/good_wave", "reaction/good_happy_bounce", "face/smile", "face/smile"];
    public static readonly IReadOnlyList<string> BadReactions =
        ["reaction/bad_sigh", "reaction/bad_head_shake", "reaction/bad_hands_on_hips", "face/pout", "face/pout"];

    /// <summary>Builds the world objects into the scene being built and the main screen's parts under <paramref name="screen"/>; returns the representation.</summary>
    public static Representation Build(Transform? screen, SkeletonData? data = null)
    {
        // Kept inactive until its sizes are set, so that the resizer does not start on unset
        // values.
        var camera = new GameObject("WorldCamera");
        camera.SetActive(false);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = CameraSize;
        cam.BackgroundColor = Theme.Violet;
        var resizer = camera.AddComponent<CameraResizer>();
        resizer._size = CameraSize;
        resizer._minSize = CameraSize;
        camera.SetActive(true);

        var root = new GameObject("Representation") { Tag = Representation.RepresentationTag };
        // Switched off before anything is added, so the components below do not wake while their
        // fields are still empty.
        root.SetActive(false);
        var view = Child("View", root.Transform);
        // View and Scaler are separate because two things scale the figure: the animator's clips
        // write to View, while the zoomer tweens Scaler. Nested, the scales multiply (1.06 × 0.9 =
        // 0.954) instead of overwriting each other.
        var scaler = Child("Scaler", view);
        // Must equal the scale of the zoomer's first setup: its Awake records that setup as
        // current without applying it.
        scaler.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        // Being a sibling of the partner container under the scaler, the house moves and zooms
        // together with the figure.
        var sceneContainer = Child("SceneContainer", scaler);
        var partnerContainer = Child("PartnerContainer", scaler);

        var partner = Child("Partner", partnerContainer);
        // The partner's origin is the feet, so the children below can be placed by heights
        // measured up from them.
        partner.LocalPosition = new Vector3(0f, FeetY, 0f);
        var body = partner.GameObject.AddComponent<Body>();
        var animator = partner.GameObject.AddComponent<BodyAnimator>();
        var bodyObject = Child("Body", partner);
        var skeleton = bodyObject.GameObject.AddComponent<SkeletonView>();
        skeleton.PixelsPerUnit = PixelsPerUnit;
        // Without data the view stays uninitialised here, yet the whole tree around it is still
        // built and wired.
        if (data != null) skeleton.Initialize(data);

        animator._skeleton = skeleton;
        animator._idleAnimations = Idles(PartnerType.Girl1);
        // Holds no entry for PartnerType.None, which is the type the body starts with below; a new
        // partner type needs a line here.
        body._idlesByType = new Dictionary<PartnerType, List<string>>
        {
            [PartnerType.Girl1] = Idles(PartnerType.Girl1),
            [PartnerType.Girl2] = Idles(PartnerType.Girl2),
            [PartnerType.Girl3] = Idles(PartnerType.Girl3),
        };
        // The shared lists are copied, so a change to this animator's reactions does not reach the
        // static ones.
        animator._commonAnimations = [.. CommonReactions];
        animator._goodAnimations = [.. GoodReactions];
        animator._badAnimations = [.. BadReactions];
        animator._goodAnimationThreshold = 50f;
        animator._animationInterval = (8f, 16f);

        var head = Child("Head", bodyObject);
        head.LocalPosition = ToLocal(HeadCentre);
        // The areas overlap, so their orders rank them. The body spans heights 330 to 650 and the
        // head 635 to 825, sharing 15 pixels; each hand reaches in to 53 pixels from the centre
        // line, while the body reaches out to 75.
        body._touchableAreas.Add(Area(bodyObject, "TouchBody", new Vector2(0f, 490f), new Vector2(150f, 320f), 0, BodyLines));
        body._touchableAreas.Add(Area(bodyObject, "TouchHead", HeadCentre, new Vector2(170f, 190f), 1, HeadLines));
        body._touchableAreas.Add(Area(bodyObject, "TouchHandLeft", new Vector2(-87f, 368f), new Vector2(68f, 68f), 2, HandsLines));
        body._touchableAreas.Add(Area(bodyObject, "TouchHandRight", new Vector2(87f, 368f), new Vector2(68f, 68f), 2, HandsLines));
        body._idleLines = [.. IdleLines.Select(k => new DialogueLine(k))];

        var face = bodyObject.GameObject.AddComponent<Face>();
        // The slot names have to match those in the skeleton data.
        face._leftEye = new FaceSlot(skeleton, "eyelid_left");
        face._rightEye = new FaceSlot(skeleton, "eyelid_right");
        face._expression = new FaceSlot(skeleton, "expression");
        face._smileSprite = "expression_smile";
        face._angrySprite = "expression_angry";
        face._leftHeart = Heart(head, "HeartLeft", -90f, "Figure/Hearts/Heart_1");
        face._rightHeart = Heart(head, "HeartRight", 90f, "Figure/Hearts/Heart_2");

        body._type = PartnerType.None;
        body._skeleton = skeleton;
        body._bodyObject = bodyObject.GameObject;
        body._bodyAnimator = animator;
        // Relies on DialogueBubbleTemplate.Register having run before, which
        // StoryTemplates.Register takes care of.
        body._bubbleTemplate = Resources.Load<Prefab>(DialogueBubbleTemplate.Path);
        BJBodyViewTemplate.Attach(body, partner, data);
        // Hangs from the partner rather than the body object, so moving or hiding the body object
        // leaves it in place. Both share the feet as origin, so the same conversion holds.
        var headHandle = Child("HeadHandle", partner);
        headHandle.LocalPosition = ToLocal(BubbleAnchor);

        var representation = root.AddComponent<Representation>();
        var zoomAnimator = root.AddComponent<Animator>();
        zoomAnimator.AddState("Shown");
        // The clip path "View" is resolved from the root, which carries the animator, so renaming
        // that child breaks both zoom states. The two clips mirror each other: one ends at 1,
        // where the other begins.
        zoomAnimator.AddState(Representation.ZoomInState, Scale("ZoomIn", "View", 1.06f, 1f));
        zoomAnimator.AddState(Representation.ZoomOutState, Scale("ZoomOut", "View", 1f, 1.06f));
        var zoomer = root.AddComponent<RepresentationZoomer>();
        zoomer._partnerContainerScaler = scaler;

        // Without a screen the zoomer's button stays null, which its Awake tolerates; framings
        // then change only through calls to the zoomer.
        if (screen != null)
        {
            // The pivot is at the bottom edge, 560 below the screen's top, and the bubble is
            // anchored to that edge by its own bottom, so longer text grows upwards.
            var dialogue = Ui.Node("Dialogue", screen).Anchor(0.5f, 1f).Pivot(0.5f, 0f).Size(640f, 10f).Position(120f, -560f);
            body._dialogueContainer = dialogue.Rect;
            zoomer._button = ZoomButton(screen);
        }

        representation._partnerContainer = partnerContainer;
        representation._partnerObject = partner;
        representation._cameraResizer = resizer;
        representation._sceneContainer = sceneContainer;
        representation._characterHead = head;
        representation._headHandle = headHandle;
        representation._partnerBody = body;
        // The blackjack scene is optional: it is looked for first, and the field is null when its
        // template is not there.
        representation._blackJackScene = Resources.Exists<Prefab>(BlackJackSceneTemplate.Path) ? Resources.Load<Prefab>(BlackJackSceneTemplate.Path) : null;
        // Has to come after all the wiring: the zoomer's Awake, for one, attaches its listener to
        // the button it finds at that moment and does not look again.
        root.SetActive(true);
        return representation;
    }

    private static Button ZoomButton(Transform screen)
    {
        // Offsets run from the screen's bottom right corner, and the height includes the bar's, so
        // the button stays above it.
        var node = Ui.Node("ZoomButton", screen).Anchor(1f, 0f).Pivot(1f, 0f).Size(132f, 132f)
            .Position(-PopupLayout.Margin, GameplayMainScreenTemplate.BarHeight + 2f * PopupLayout.Margin)
            .Image(SpriteUtility.Load("UI/Circle"), Theme.Plum, ImageType.Simple, true);
        // Falls back to the plus icon when there is no zoom icon.
        var icon = SpriteUtility.Load("UI/Icons/Zoom", noDebug: true) ?? SpriteUtility.Load("UI/Icons/Plus");
        node.Child("Icon", i => i.Stretch(30f, 30f, 30f, 30f).Image(icon, Color.White, ImageType.Simple, false));
        node.With<Button>(out var button);
        node.With<CommonButton>(out var common);
        common.Button = button;
        return button;
    }

    private static Transform Child(string name, Transform parent) => new GameObject(name, ui: false, parent).Transform;

    /// <summary>
    /// Holds only for a parent whose origin is at the feet: (87, 368) becomes about (1.58, 6.69).
    /// </summary>
    private static Vector3 ToLocal(Vector2 skeletonPoint) => new(skeletonPoint.X / PixelsPerUnit, skeletonPoint.Y / PixelsPerUnit, 0f);

    /// <summary>
    /// Centre and size come in skeleton pixels, so a 68-pixel hand gets a collider about 1.24 units
    /// wide. Each area builds its own DialogueLine objects, even where both hands use the same
    /// keys.
    /// </summary>
    private static BodyTouchableArea Area(Transform parent, string name, Vector2 centre, Vector2 size, int order, IReadOnlyList<string> keys)
    {
        var transform = Child(name, parent);
        transform.LocalPosition = ToLocal(centre);
        var area = transform.GameObject.AddComponent<BodyTouchableArea>();
        area._colliderSize = size / PixelsPerUnit;
        area.SortingOrder = order;
        area._lines = [.. keys.Select(k => new DialogueLine(k))];
        return area;
    }

    // A heart over the head: hidden until a state shows it; "Flow" rises and goes, "Bouncing" pops twice.
    private static Animator Heart(Transform head, string name, float x, string spritePath)
    {
        var transform = Child(name, head);
        transform.LocalPosition = new Vector3(x / PixelsPerUnit, 60f / PixelsPerUnit, 0f);
        var sprite = transform.GameObject.AddComponent<SpriteRenderer>();
        sprite.Sprite = SpriteUtility.Load(spritePath, noDebug: true);
        sprite.SortingOrder = 10;
        var animator = transform.GameObject.AddComponent<Animator>();
        // The position curve writes local heights, not offsets, so the rise has to start from the
        // resting height: 60 / 55, about 1.09, up to about 2.69.
        var y = transform.LocalPosition.Y;
        animator.AddState("Hidden", new AnimationClip("HeartHidden", 0.01f).Curve("", AnimatedProperty.Active, new AnimationCurve(new Keyframe(0f, 0f))));
        var flow = new AnimationClip("HeartFlow", 1.4f);
        flow.Curve("", AnimatedProperty.Active, Steps(1.4f));
        flow.Curve("", AnimatedProperty.PositionY, flow.Linear(y, y + 1.6f));
        flow.Curve("", AnimatedProperty.ScaleX, flow.Linear(0.6f, 1.1f));
        flow.Curve("", AnimatedProperty.ScaleY, flow.Linear(0.6f, 1.1f));
        animator.AddState(Face.FlowState, flow);
        var bounce = new AnimationClip("HeartBouncing", 1.2f);
        bounce.Curve("", AnimatedProperty.Active, Steps(1.2f));
        // The last key's time equals the clip's length, so a change to one needs the other. Both
        // axes share the curve, which keeps the heart's proportions.
        var pops = new AnimationCurve(new Keyframe(0f, 0.4f), new Keyframe(0.3f, 1.2f), new Keyframe(0.6f, 0.9f), new Keyframe(0.9f, 1.2f), new Keyframe(1.2f, 0.6f));
        bounce.Curve("", AnimatedProperty.ScaleX, pops);
        bounce.Curve("", AnimatedProperty.ScaleY, pops);
        animator.AddState(Face.BouncingState, bounce);
        return animator;
    }

    // On for the whole clip, off at its end.
    private static AnimationCurve Steps(float length) =>
        new(new Keyframe(0f, 1f, float.PositiveInfinity, float.PositiveInfinity),
            new Keyframe(length - 0.02f, 1f, float.PositiveInfinity, float.PositiveInfinity),
            new Keyframe(length, 0f, float.PositiveInfinity, float.PositiveInfinity));

    /// <summary>
    /// Animates only X and Y over 0.35 seconds; the path names the scaled child relative to the
    /// animator's object.
    /// </summary>
    private static AnimationClip Scale(string name, string path, float from, float to)
    {
        var clip = new AnimationClip(name, 0.35f);
        clip.Curve(path, AnimatedProperty.ScaleX, clip.Linear(from, to));
        clip.Curve(path, AnimatedProperty.ScaleY, clip.Linear(from, to));
        return clip;
    }
}
