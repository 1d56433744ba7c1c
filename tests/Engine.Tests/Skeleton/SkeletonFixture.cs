/*
 * Supplies the skeleton tests with one atlas and one skeleton, held as JSON text and parsed anew
 * on each call. The two texts depend on each other: a skin attachment draws the atlas region it
 * names, or the region with its own name when it gives none. Bone keys are offsets from the setup
 * pose, so the wave animation at half time adds 45 degrees to the arm's 90 and gives 135. Expected
 * numbers in the tests come straight from these values, so a changed coordinate, key or order here
 * changes results there.
 */
namespace Emberkite.Engine.Tests.Skeletons;

/// <summary>A small atlas of two pages and a three-bone skeleton, written out so tests can break single members.</summary>
internal static class SkeletonFixture
{
    /// <summary>
    /// Page order counts: tests give textures to Pages[0] and Pages[1] by index, expecting the
    /// torso regions on the first and the hat on the second.
    /// </summary>
    public const string AtlasJson = """
        {
          "format": "emberkite-atlas", "version": 1,
          "pages": [
            { "name": "body.png", "texture": "Skeletons/body", "width": 64, "height": 32,
              "regions": [ { "name": "torso", "x": 0, "y": 0, "width": 16, "height": 32 },
                           { "name": "torso_alt", "x": 16, "y": 0, "width": 16, "height": 16 } ] },
            { "name": "clothes.png", "texture": "Skeletons/clothes", "width": 32, "height": 32,
              "regions": [ { "name": "hat", "x": 8, "y": 8, "width": 8, "height": 8 } ] }
          ]
        }
        """;

    /// <summary>
    /// Slot order is draw order, and the hat sits between two parts of the body page to force a
    /// page change. The default skin has no hat although the slot's setup attachment names one, so
    /// that slot can come up empty.
    /// </summary>
    public const string SkeletonJson = """
        {
          "format": "emberkite-skeleton", "version": 1, "defaultMix": 0.2,
          "bones": [
            { "name": "root" },
            { "name": "arm", "parent": "root", "x": 10, "rotation": 90 },
            { "name": "hand", "parent": "arm", "x": 5, "scaleX": 2 }
          ],
          "slots": [
            { "name": "body", "bone": "root", "attachment": "torso" },
            { "name": "hat", "bone": "hand", "attachment": "hat" },
            { "name": "glove", "bone": "hand", "attachment": "torso" }
          ],
          "skins": [
            { "name": "default", "attachments": [
              { "slot": "body", "name": "torso" },
              { "slot": "glove", "name": "torso", "region": "torso_alt" } ] },
            { "name": "dressed", "attachments": [
              { "slot": "body", "name": "torso", "region": "torso_alt" },
              { "slot": "hat", "name": "hat", "x": 1, "y": 2 } ] }
          ],
          "animations": [
            { "name": "wave", "bones": [
                { "bone": "arm", "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 90 } ] },
                { "bone": "hand", "translate": [ { "time": 0, "x": 0, "y": 0, "curve": "stepped" }, { "time": 1, "x": 10, "y": 4 } ],
                  "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 1, "x": 2, "y": 3 } ] } ] },
            { "name": "ease", "bones": [
                { "bone": "arm", "rotate": [ { "time": 0, "angle": 0, "curve": [0.42, 0, 1, 1] }, { "time": 1, "angle": 100 } ] } ] },
            { "name": "still", "duration": 0.5, "bones": [ { "bone": "arm", "rotate": [ { "time": 0, "angle": 0 } ] } ] },
            { "name": "up", "duration": 0.5, "bones": [ { "bone": "arm", "rotate": [ { "time": 0, "angle": 90 } ] } ] },
            { "name": "face/blink", "slots": [
                { "slot": "hat", "attachment": [ { "time": 0, "name": "hat" }, { "time": 0.5, "name": null } ],
                  "color": [ { "time": 0, "color": "FFFFFFFF" }, { "time": 1, "color": "00FFFF00" } ] } ] }
          ]
        }
        """;

    public static SkeletonAtlas Atlas() => SkeletonAtlas.Parse(AtlasJson, "test.atlas");

    /// <summary>
    /// Pass an atlas to keep hold of the pages that the attachments draw from; without one, a fresh
    /// atlas is parsed.
    /// </summary>
    public static SkeletonData Data(SkeletonAtlas? atlas = null) => SkeletonData.Parse(SkeletonJson, "test.skeleton", atlas ?? Atlas());
}
