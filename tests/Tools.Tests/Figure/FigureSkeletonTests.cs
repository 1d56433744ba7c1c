/*
 * Checks the committed figure against the game's own tables and against the generator's drawing
 * code. The FigureResources fixture loads the atlas, skeleton and page pixels once for the whole
 * class, and tests that need a pose get a skeleton of their own from figure.Dress. The first tests
 * only query skins, pages, slots and animations. The later ones pose the skeleton, and Paint turns
 * it into RGBA bytes, to be compared with a Canvas drawing or, on request, saved as pictures by
 * WriteStills.
 */
using System.Numerics;
using Emberkite.Engine;
using Emberkite.Tools.SpriteGenerator.Catalogue.Figure;
using Emberkite.Tools.SpriteGenerator.Catalogue.Story;
using Emberkite.Tools.SpriteGenerator.Drawing;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.Tests;

/// <summary>
/// The partner figure as the game gets it: the committed atlas and skeleton load through the engine, hold
/// every skin the clothes rows, clothes skins and card-table garments name, page as the pager expects, and, posed by the
/// engine, show exactly the figure the generator drew.
/// </summary>
public sealed class FigureSkeletonTests(FigureResources figure) : IClassFixture<FigureResources>
{
    /// <summary>
    /// Pictures are made at a quarter of the frame's size. The raster, the canvas and the PNG
    /// writer must all use this same scale, or their bytes no longer line up pixel for pixel.
    /// </summary>
    private const float Scale = 0.25f;

    /// <summary>
    /// The layers a garment may use, as slot names once the sleeves have been folded into their
    /// garment.
    /// </summary>
    private static readonly string[] _garmentSlots = ["shoes", "bottom", "top", "outer", "neckwear", "headwear", "eyewear"];

    /// <summary>
    /// Numbers count from 1, as in the skin names girls/girl_1 to girls/girl_3.
    /// </summary>
    public static TheoryData<int> Partners() => [1, 2, 3];

    [Fact]
    public void EverySkinTheGameNamesIsThere()
    {
        var partners = new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 };
        var names = new List<string> { "default", "girls/girl_1", "girls/girl_2", "girls/girl_3" };
        // The two ranges, 0 to 17 and 0 to 8, are spelled out here so that a row lost from the
        // tables below cannot hide a lost skin.
        names.AddRange(Enumerable.Range(0, 18).Select(i => $"clothes/Clothes_{i}"));
        names.AddRange(Enumerable.Range(0, 9).Select(i => $"clothes/Clothes_Skin_{i}"));
        names.AddRange(new ClothesDictionary().All.SelectMany(c => partners.Select(c.GetSkinName)));
        names.AddRange(ClothesSkinsDictionary.All.SelectMany(s => partners.Select(s.GetSkinName)));
        names.AddRange(partners.SelectMany(BlackJackGarments.For));
        // Empty names are dropped before the lookup. The missing names are gathered first, so a
        // failure lists them together.
        var missing = names.Where(n => n.Length > 0).Distinct().Where(n => figure.Data.FindSkin(n) == null);
        Assert.Empty(missing);
    }

    [Fact]
    public void EachBodyHasAPageOfItsOwnAndNoOutfitSpansMoreThanTwo()
    {
        // For each skin, the set of atlas pages its attachments take their regions from.
        var pagesOf = figure.Data.Skins.ToDictionary(s => s.Name, s => s.Attachments.Select(a => a.Attachment.Region.Page.Name).ToHashSet());
        // Assert.Single also returns the one page, so a body spread over two pages fails here. The
        // list stays in partner order, which the region check below relies on: index 0 is girl 1,
        // whose page may hold only regions starting with "girl1/".
        var bodyPages = Enumerable.Range(1, 3).Select(n => Assert.Single(pagesOf[$"girls/girl_{n}"])).ToList();
        Assert.Equal(3, bodyPages.Distinct().Count());
        foreach (var page in bodyPages)
            Assert.All(figure.Atlas.Pages.Single(p => p.Name == page).Regions, r => Assert.StartsWith($"girl{bodyPages.IndexOf(page) + 1}/", r.Name));
        var outfits = pagesOf.Where(p => p.Key.StartsWith("clothes/", StringComparison.Ordinal)).ToList();
        // 18 clothes and 9 clothes skins, the same ranges as in the test above.
        Assert.Equal(27, outfits.Count);
        Assert.All(outfits, o => Assert.InRange(o.Value.Count, 1, 2));
        // An outfit on a body page would make one partner's page load for another.
        Assert.All(outfits, o => Assert.DoesNotContain(o.Value, bodyPages.Contains));
        Assert.DoesNotContain(pagesOf["default"].Single(), bodyPages);
        // Every page is worn by some skin, so none loads for nothing.
        Assert.Equal(figure.Atlas.Pages.Select(p => p.Name).Order(), pagesOf.Values.SelectMany(p => p).Distinct().Order());
    }

    [Fact]
    public void GarmentSkinsHaveTwoToFourLayers()
    {
        foreach (var skin in figure.Data.Skins.Where(s => s.Name.StartsWith("clothes/", StringComparison.Ordinal)))
        {
            // A slot with "sleeve" in its name is cut at the first underscore, so a name of the
            // form top_sleeve_x counts as top. A garment and its sleeves are then one layer, not
            // three.
            var layers = skin.Attachments.Select(a => figure.Data.Slots[a.SlotIndex].Name)
                .Select(slot => slot.Contains("sleeve", StringComparison.Ordinal) ? slot[..slot.IndexOf('_')] : slot).Distinct().ToList();
            Assert.All(layers, l => Assert.Contains(l, _garmentSlots));
            Assert.True(layers.Count is >= 2 and <= 4, $"{skin.Name} has {layers.Count} layers");
        }
    }

    /// <summary>
    /// Dressed by the engine in every garment skin and painted from the atlas, each partner matches the
    /// generator's own drawing of her in that outfit: the regions, their places and the bones line up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Partners))]
    public void EveryGarmentFitsTheBodyWhereTheArtPutsIt(int partner)
    {
        var look = PartnerLook.All[partner - 1];
        var off = new List<string>();
        // The null outfit comes first: the body with no clothes skin, reported as "swimsuit". It
        // shows whether a mismatch lies in the body or in a garment.
        foreach (var outfit in new FigureOutfit?[] { null }.Concat<FigureOutfit?>(Outfits.All))
        {
            var posed = Paint(figure.Dress(partner, outfit?.SkinName));
            var canvas = new Canvas((int)(FigureFrame.Width * Scale), (int)(FigureFrame.Height * Scale), Scale);
            FigureComposer.Draw(PartPen.Onto(canvas), look, outfit);
            var drawn = canvas.ToRgba();
            var difference = 0.0;
            // Four bytes a pixel, with the difference summed over red, green, blue and alpha.
            for (var i = 0; i < drawn.Length; i += 4)
                for (var c = 0; c < 4; c++)
                    difference += Math.Abs(Premultiplied(posed, i, c) - Premultiplied(drawn, i, c));
            // The length counts channels, not pixels, so this is the mean difference per channel
            // on the 0 to 255 scale.
            difference /= drawn.Length;
            // A mean of 3 out of 255, a little over one percent, leaves room for edges that the
            // two painters smooth differently. Misfits are collected so that one run names every
            // outfit that is off.
            if (difference > 3.0) off.Add($"{outfit?.Name ?? "swimsuit"}: {difference:0.00}");
        }
        Assert.True(off.Count == 0, $"Girl{partner} posed differs from her drawing:\n" + string.Join("\n", off));
    }

    [Fact]
    public void TheFigureHasItsMovesAndFaces()
    {
        string[] idles = ["idle/girl_1_idle_1", "idle/girl_2_idle_1", "idle/girl_3_idle_1", "idle/idle_2", "idle/idle_3"];
        var reactions = figure.Data.Animations.Where(a => a.Name.StartsWith("reaction/", StringComparison.Ordinal)).Select(a => a.Name).ToList();
        Assert.All(idles, name => Assert.NotNull(figure.Data.FindAnimation(name)));
        // The counts are lower limits, so reactions can be added without touching this test.
        Assert.True(reactions.Count(r => r.Contains("/common_", StringComparison.Ordinal)) >= 3);
        Assert.True(reactions.Count(r => r.Contains("/good_", StringComparison.Ordinal)) >= 2);
        Assert.True(reactions.Count(r => r.Contains("/bad_", StringComparison.Ordinal)) >= 2);
        var faces = figure.Data.Animations.Where(a => a.Name.StartsWith("face/", StringComparison.Ordinal)).ToList();
        Assert.True(faces.Count >= 2);
        // On track 1 a face animation must leave the body's idle alone.
        Assert.All(faces, f => Assert.All(f.Timelines, t => Assert.IsNotType<BoneTimeline>(t)));
        foreach (var slot in new[] { "eye_left", "eye_right", "eyelid_left", "eyelid_right", "mouth", "expression", "heart_left", "heart_right" })
            Assert.NotNull(figure.Data.FindSlot(slot));
        var skeleton = figure.Dress(1, null);
        // Looked up through a dressed skeleton, because attachments are found by way of the skin
        // it wears.
        foreach (var mouth in FaceParts.Mouths) Assert.NotNull(skeleton.GetAttachment(figure.Data.FindSlot("mouth")!.Index, mouth));
        var expression = figure.Data.FindSlot("expression")!.Index;
        Assert.NotNull(skeleton.GetAttachment(expression, "expression_smile"));
        Assert.NotNull(skeleton.GetAttachment(expression, "expression_angry"));
        // Hidden until the face fades them in.
        Assert.All(new[] { "eyelid_left", "eyelid_right", "expression", "heart_left", "heart_right" }, s => Assert.Equal(0f, skeleton.FindSlot(s)!.Color.A));
    }

    /// <summary>Idles end where they start, so they loop; reactions end on the setup pose, so they blend back without a jump.</summary>
    [Fact]
    public void MovesEndOnTheSetupPose()
    {
        // One skeleton serves all the animations, so whatever an earlier one moved must be reset
        // before the next is measured.
        var skeleton = figure.Dress(2, "clothes/Clothes_6");
        var stills = new List<(string Name, byte[] Rgba)>();
        foreach (var animation in figure.Data.Animations)
        {
            skeleton.SetBonesToSetupPose();
            // An idle is measured against its own first frame, which may differ from the setup
            // pose. Anything else is measured against the setup pose itself.
            if (animation.Name.StartsWith("idle/", StringComparison.Ordinal)) animation.Apply(skeleton, 0, loop: false, alpha: 1f);
            skeleton.UpdateWorldTransform();
            var setup = skeleton.Bones.Select(b => (b.WorldX, b.WorldY, b.A, b.B, b.C, b.D)).ToList();
            // The end must come last: the bones are read after this loop, in the pose its final
            // pass leaves behind. The pass at 0.45 of the duration only supplies a picture.
            foreach (var (time, still) in new[] { (animation.Duration * 0.45f, true), (animation.Duration, false) })
            {
                // Reset before each time, so the pose depends on that time alone and not on what
                // the pass before left.
                skeleton.SetBonesToSetupPose();
                skeleton.SetSlotsToSetupPose();
                animation.Apply(skeleton, time, loop: false, alpha: 1f);
                skeleton.UpdateWorldTransform();
                if (still) stills.Add((animation.Name, Paint(skeleton)));
            }
            var end = skeleton.Bones.Select(b => (b.WorldX, b.WorldY, b.A, b.B, b.C, b.D)).ToList();
            for (var i = 0; i < end.Count; i++)
            {
                Assert.Equal(setup[i].WorldX, end[i].WorldX, 0.01f);
                Assert.Equal(setup[i].WorldY, end[i].WorldY, 0.01f);
                Assert.Equal(setup[i].A, end[i].A, 0.001f);
                Assert.Equal(setup[i].C, end[i].C, 0.001f);
            }
            // The mouth is checked by attachment name because the bone comparison above cannot see
            // a swapped picture.
            Assert.Equal("mouth_neutral", skeleton.FindSlot("mouth")!.AttachmentName);
        }
        // Set EMBERKITE_FIGURE_POSES to a folder to look at every move half-way through, one picture each.
        if (Environment.GetEnvironmentVariable("EMBERKITE_FIGURE_POSES") is not { Length: > 0 } folder) return;
        // And the face's own states, as the face component shows them by slot colour.
        foreach (var (name, slots, expression) in new[]
        {
            ("state_blink", new[] { "eyelid_left", "eyelid_right" }, (string?)null), ("state_wink", ["eyelid_left"], null),
            ("state_smile", ["expression"], "expression_smile"), ("state_angry", ["expression"], "expression_angry"),
            ("state_hearts", ["heart_left", "heart_right"], null),
        })
        {
            // Clears the state shown before, hiding again the slots that the setup pose keeps at
            // zero alpha.
            skeleton.SetToSetupPose();
            // Smile and angry share the one expression slot, so the attachment has to be chosen
            // before the slot is shown.
            if (expression != null) skeleton.SetAttachment("expression", expression);
            // White has full alpha and leaves the picture's own colours as they are.
            foreach (var slot in slots) skeleton.FindSlot(slot)!.Color = Color.White;
            skeleton.UpdateWorldTransform();
            stills.Add((name, Paint(skeleton)));
        }
        WriteStills(folder, stills);
    }

    /// <summary>
    /// Paints the skeleton into the same frame the generator draws in: same size, same scale, and
    /// placed by the frame's centre and ground line.
    /// </summary>
    private byte[] Paint(Skeleton skeleton)
    {
        var raster = new SkeletonRaster((int)(FigureFrame.Width * Scale), (int)(FigureFrame.Height * Scale), Scale,
            new Vector2(FigureFrame.CentreX * Scale, FigureFrame.Ground * Scale));
        // The fixture keys its pixels by page file name with ".png", so an atlas page the
        // generator did not build throws here instead of painting blank.
        raster.Paint(skeleton, page => figure.Pages[page.Name]);
        return raster.ToRgba();
    }

    /// <summary>
    /// Colour is weighted by alpha and alpha itself is returned as it is: red 200 at alpha 51 gives
    /// 200 * 51 / 255 = 40. Clear pixels thus compare equal whatever colour lies hidden in them.
    /// </summary>
    private static double Premultiplied(byte[] rgba, int i, int c) => c == 3 ? rgba[i + 3] : rgba[i + c] * rgba[i + 3] / 255.0;

    private static void WriteStills(string folder, List<(string Name, byte[] Rgba)> stills)
    {
        // The size is cut to whole pixels just as in Paint, since the encoder has to be given the
        // dimensions these bytes were made with.
        int w = (int)(FigureFrame.Width * Scale), h = (int)(FigureFrame.Height * Scale);
        Directory.CreateDirectory(folder);
        // The slash in a name would ask for a subfolder, so idle/idle_2 becomes idle_idle_2.png.
        // Pictures from an earlier run are overwritten.
        foreach (var (name, rgba) in stills)
            File.WriteAllBytes(Path.Combine(folder, name.Replace('/', '_') + ".png"), PngEncoder.Encode(w, h, rgba));
    }
}
