/*
 * Supplies the small skeleton, the atlas and the assembled partner figure that the atlas,
 * animator, dressing and face tests work on. Load parses the atlas and then the skeleton that
 * refers to it; BuildBody hangs a view, an animator and a body on new objects and joins them by
 * their fields. Names in the two JSON texts have to match each other, and the tests repeat many of
 * them, along with the page order, in their expected values.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>
/// A small figure built in the test: two atlas pages (the bodies, the clothes), one head bone, the face
/// slots the face fades, three bodies, two garments, idles, reactions and a "face/" animation.
/// </summary>
internal static class FigureFixture
{
    /// <summary>
    /// The page names are the fixture's own, while the "texture" paths lead to real figure
    /// textures, so loading a page gives a texture with a different name from its placeholder. The
    /// region "spare" is used by no skin, which keeps the third page unloaded whatever is worn. The
    /// order of pages and regions matters, since tests compare both as lists.
    /// </summary>
    public const string AtlasJson = """
        {
          "format": "emberkite-atlas", "version": 1,
          "pages": [
            { "name": "fixture_bodies.png", "texture": "Skeletons/figure_girl1_0", "width": 64, "height": 64,
              "regions": [
                { "name": "face/eyelid", "x": 0, "y": 0, "width": 8, "height": 8 },
                { "name": "girl1/torso", "x": 8, "y": 0, "width": 8, "height": 8 },
                { "name": "girl2/torso", "x": 16, "y": 0, "width": 8, "height": 8 },
                { "name": "girl3/torso", "x": 24, "y": 0, "width": 8, "height": 8 },
                { "name": "girl1/smile", "x": 32, "y": 0, "width": 8, "height": 8 }
              ] },
            { "name": "fixture_clothes.png", "texture": "Skeletons/figure_clothes_0", "width": 64, "height": 64,
              "regions": [
                { "name": "clothes/A/top", "x": 0, "y": 0, "width": 8, "height": 8 },
                { "name": "clothes/B/top", "x": 8, "y": 0, "width": 8, "height": 8 }
              ] },
            { "name": "fixture_spare.png", "texture": "Skeletons/figure_clothes_1", "width": 64, "height": 64,
              "regions": [ { "name": "spare", "x": 0, "y": 0, "width": 8, "height": 8 } ] }
          ]
        }
        """;

    /// <summary>
    /// Slots find their attachment by name through the worn skin: "torso" comes from a girl's skin,
    /// "top" from a clothes skin and "eyelid" from "default". The eyelids and the expression start
    /// with alpha 00, so they are invisible until the face fades them in. Only "girls/girl_1" has
    /// expressions, and "smile" and "angry" share one region there, so tests tell them apart by
    /// attachment name. The one "face/" animation changes a slot and moves no bone, so it can run
    /// over an idle.
    /// </summary>
    public const string SkeletonJson = """
        {
          "format": "emberkite-skeleton", "version": 1, "defaultMix": 0.25,
          "bones": [ { "name": "root" }, { "name": "head", "parent": "root", "y": 100 } ],
          "slots": [
            { "name": "torso", "bone": "root", "attachment": "torso" },
            { "name": "top", "bone": "root", "attachment": "top" },
            { "name": "eyelid_left", "bone": "head", "attachment": "eyelid", "color": "FFFFFF00" },
            { "name": "eyelid_right", "bone": "head", "attachment": "eyelid", "color": "FFFFFF00" },
            { "name": "expression", "bone": "head", "color": "FFFFFF00" }
          ],
          "skins": [
            { "name": "default", "attachments": [
              { "slot": "eyelid_left", "name": "eyelid", "region": "face/eyelid" },
              { "slot": "eyelid_right", "name": "eyelid", "region": "face/eyelid" } ] },
            { "name": "girls/girl_1", "attachments": [
              { "slot": "torso", "name": "torso", "region": "girl1/torso" },
              { "slot": "expression", "name": "smile", "region": "girl1/smile" },
              { "slot": "expression", "name": "angry", "region": "girl1/smile" } ] },
            { "name": "girls/girl_2", "attachments": [ { "slot": "torso", "name": "torso", "region": "girl2/torso" } ] },
            { "name": "girls/girl_3", "attachments": [ { "slot": "torso", "name": "torso", "region": "girl3/torso" } ] },
            { "name": "clothes/A", "attachments": [ { "slot": "top", "name": "top", "region": "clothes/A/top" } ] },
            { "name": "clothes/B", "attachments": [ { "slot": "top", "name": "top", "region": "clothes/B/top" } ] }
          ],
          "animations": [
            { "name": "idle/a", "duration": 2, "bones": [ { "bone": "head", "rotate": [ { "time": 0, "angle": 0 }, { "time": 2, "angle": 10 } ] } ] },
            { "name": "idle/b", "duration": 2, "bones": [ { "bone": "head", "rotate": [ { "time": 0, "angle": 0 }, { "time": 2, "angle": -10 } ] } ] },
            { "name": "idle/girl_1_idle_1", "duration": 2, "bones": [ { "bone": "head", "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 2, "x": 0, "y": 5 } ] } ] },
            { "name": "reaction/common", "duration": 1, "bones": [ { "bone": "head", "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 30 } ] } ] },
            { "name": "reaction/good", "duration": 1, "bones": [ { "bone": "head", "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 20 } ] } ] },
            { "name": "reaction/bad", "duration": 1, "bones": [ { "bone": "head", "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": -20 } ] } ] },
            { "name": "face/smile", "duration": 1, "slots": [ { "slot": "expression", "attachment": [ { "time": 0, "name": "smile" } ] } ] }
          ]
        }
        """;

    /// <summary>
    /// The atlas comes first because the skeleton's attachments name regions in it. Both texts are
    /// parsed anew on each call, so a test can load pages or recolour slots on its own data.
    /// </summary>
    public static SkeletonData Load()
    {
        var atlas = SkeletonAtlas.Parse(AtlasJson, "fixture.atlas");
        return SkeletonData.Parse(SkeletonJson, "fixture", atlas);
    }

    /// <summary>A figure object: a skeleton view with the data, a body animator over it and a body that dresses it.</summary>
    public static Body BuildBody(SkeletonData data, OstraAtlasManager? pager = null)
    {
        var root = new GameObject("Partner");
        // The root stays off until all fields are set and is switched on as the last step. A
        // component that became active earlier would meet null references.
        root.SetActive(false);
        var bodyObject = new GameObject("Body", ui: false, root.Transform);
        var view = bodyObject.AddComponent<SkeletonView>();
        // The view gets its data before the animator and the body are given a reference to it.
        view.Initialize(data);
        var animator = root.AddComponent<BodyAnimator>();
        animator._skeleton = view;
        // Every list has two names because a draw leaves out the last one: "idle/a" and the first
        // reaction of each mood can be drawn, "idle/b" and "face/smile" cannot.
        animator._idleAnimations = ["idle/a", "idle/b"];
        animator._commonAnimations = ["reaction/common", "face/smile"];
        animator._goodAnimations = ["reaction/good", "face/smile"];
        animator._badAnimations = ["reaction/bad", "face/smile"];
        var body = root.AddComponent<Body>();
        body._skeleton = view;
        body._bodyObject = bodyObject;
        body._bodyAnimator = animator;
        // A test that wants to look at the pages passes its own pager, built over the same data's
        // atlas; otherwise a new one is made here.
        body._ostraAtlasManager = pager ?? new OstraAtlasManager(data.Atlas);
        root.SetActive(true);
        return body;
    }
}
