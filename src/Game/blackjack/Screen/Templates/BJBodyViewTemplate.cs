/*
 * Builds the card-table figure as an inactive object under the partner: a skeleton view, then the
 * idle animator and the face that work on it, and last the view that ties them together. The
 * finished view is stored on the body as well as returned.
 */
namespace Emberkite;

/// <summary>
/// The partner's card-table figure beside her normal body: its own skeleton view, idles and blinking
/// face, hidden until the table shows it. Every partner's garment list comes with it.
/// </summary>
public static class BJBodyViewTemplate
{
    public const string ObjectName = "BlackJackBody";

    public static BJBodyView Attach(Body body, Transform partner, SkeletonData? data = null)
    {
        var go = new GameObject(ObjectName, ui: false, partner);
        go.SetActive(false);
        var skeleton = go.AddComponent<SkeletonView>();
        skeleton.PixelsPerUnit = RepresentationTemplate.PixelsPerUnit;
        // Without data the skeleton is left uninitialised here, but the figure is still attached.
        if (data != null) skeleton.Initialize(data);

        var animator = go.AddComponent<BodyAnimator>();
        animator._skeleton = skeleton;
        // The animator starts with the idles of Girl1; the view below gets a list for each of the
        // three types to choose from.
        animator._idleAnimations = RepresentationTemplate.Idles(PartnerType.Girl1);
        var face = go.AddComponent<Face>();
        face._leftEye = new FaceSlot(skeleton, "eyelid_left");
        face._rightEye = new FaceSlot(skeleton, "eyelid_right");
        face._expression = new FaceSlot(skeleton, "expression");
        face._smileSprite = "expression_smile";
        face._angrySprite = "expression_angry";

        var view = go.AddComponent<BJBodyView>();
        view._skeleton = skeleton;
        view._bodyAnimator = animator;
        view._clothesByType = BlackJackGarments.All();
        view._idlesByType = new Dictionary<PartnerType, List<string>>
        {
            [PartnerType.Girl1] = RepresentationTemplate.Idles(PartnerType.Girl1),
            [PartnerType.Girl2] = RepresentationTemplate.Idles(PartnerType.Girl2),
            [PartnerType.Girl3] = RepresentationTemplate.Idles(PartnerType.Girl3),
        };
        body._bjBodyView = view;
        return view;
    }
}
