/*
 * Turns the figure's skins, rig and animations into atlas pages and two JSON files. Build renders
 * each part, packs the pictures into pages, encodes the pages and then writes the atlas and
 * skeleton text, all in memory. WriteAll puts that result on disk. The skeleton needs the rendered
 * parts and not just their definitions, because an attachment's position comes from the bounds its
 * picture turned out to have.
 */
using System.Numerics;
using Emberkite.Tools.SpriteGenerator.Png;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Writes the partner figure under Resources/Skeletons: the atlas pages ("figure_{group}_{n}.png"), the atlas
/// ("figure.atlas.json") and the skeleton ("figure.json"), in the engine's own formats.
/// </summary>
internal static class FigureWriter
{
    public const string Folder = "Skeletons";
    public const string AtlasFile = "figure.atlas.json";
    public const string SkeletonFile = "figure.json";

    /// <summary>
    /// Keeps the packed pages beside the encoded files, so a caller of Build can inspect the layout
    /// without parsing JSON. Files is keyed by bare file name.
    /// </summary>
    internal sealed record Output(IReadOnlyList<AtlasPacker.Page> Pages, IReadOnlyDictionary<string, byte[]> Files);

    /// <summary>Writes every file under <paramref name="skeletonsDir"/> (the Skeletons folder); returns their names.</summary>
    public static IReadOnlyList<string> WriteAll(string skeletonsDir)
    {
        var output = Build();
        Directory.CreateDirectory(skeletonsDir);
        foreach (var (name, bytes) in output.Files)
        {
            var file = Path.Combine(skeletonsDir, name);
            // A file whose bytes already match is left alone, so a repeated run does not touch its
            // modification time.
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) File.WriteAllBytes(file, bytes);
        }
        return [.. output.Files.Keys];
    }

    /// <summary>
    /// Produces every file in memory and writes nothing to disk.
    /// </summary>
    public static Output Build()
    {
        // Parts are rendered on several threads, so their Draw actions must not change shared
        // state. AsOrdered keeps the skins' part order, which keeps the result repeatable.
        var rendered = FigureSkins.All.SelectMany(s => s.Parts).AsParallel().AsOrdered().Select(RenderedPart.Render).ToList();
        // Region names must be unique across all skins; a duplicate makes ToDictionary throw.
        var byRegion = rendered.ToDictionary(r => r.Region, StringComparer.Ordinal);
        var pages = AtlasPacker.Pack(FigureSkins.All.Select(s => (s.PageStem, s.OwnPage, (IReadOnlyList<RenderedPart>)[.. s.Parts.Select(p => byRegion[p.Region])])));
        // Sorted by ordinal name, so WriteAll returns the names in the same order on every
        // machine.
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        // Only the composing and encoding run in parallel; the dictionary is filled by this loop
        // on one thread.
        foreach (var (page, png) in pages.AsParallel().AsOrdered().Select(p => (p, PngEncoder.Encode(AtlasPacker.PageSize, p.Height, Compose(p)))))
            files[page.Name + ".png"] = png;
        files[AtlasFile] = System.Text.Encoding.UTF8.GetBytes(AtlasJson(pages));
        files[SkeletonFile] = System.Text.Encoding.UTF8.GetBytes(SkeletonJson(byRegion));
        return new(pages, files);
    }

    /// <summary>
    /// Copies each part into its page row by row, four bytes a pixel. Row 3 of a part at (10, 20)
    /// starts at byte ((20 + 3) * width + 10) * 4. Pixels no part covers stay zero. A part must fit
    /// inside the page width, or its rows would run on into the next line.
    /// </summary>
    internal static byte[] Compose(AtlasPacker.Page page)
    {
        const int width = AtlasPacker.PageSize;
        var pixels = new byte[width * page.Height * 4];
        foreach (var (part, x, y) in page.Regions)
            for (var row = 0; row < part.Height; row++)
                part.Rgba.AsSpan(row * part.Width * 4, part.Width * 4).CopyTo(pixels.AsSpan(((y + row) * width + x) * 4));
        return pixels;
    }

    /// <summary>
    /// Lists pages and their regions in packing order. The page name keeps its ".png", while the
    /// texture path is the folder and name without an extension.
    /// </summary>
    private static string AtlasJson(IReadOnlyList<AtlasPacker.Page> pages)
    {
        var json = new JsonLines().Open(null, '{')
            .Member("format", "emberkite-atlas").Member("version", 1)
            .Open("pages", '[');
        foreach (var page in pages)
        {
            json.Open(null, '{')
                .Member("name", page.Name + ".png").Member("texture", $"{Folder}/{page.Name}")
                .Member("width", AtlasPacker.PageSize).Member("height", page.Height)
                .Open("regions", '[');
            foreach (var (part, x, y) in page.Regions)
                json.Line(null, ("name", part.Region), ("x", x), ("y", y), ("width", part.Width), ("height", part.Height));
            json.Close(']').Close('}');
        }
        return json.Close(']').Close('}').ToString();
    }

    /// <summary>
    /// Writes bones, slots, skins and animations in that order, taking picture bounds from the
    /// rendered parts.
    /// </summary>
    private static string SkeletonJson(IReadOnlyDictionary<string, RenderedPart> byRegion)
    {
        var json = new JsonLines().Open(null, '{')
            .Member("format", "emberkite-skeleton").Member("version", 1).Member("defaultMix", 0.2f)
            .Open("bones", '[');
        foreach (var bone in FigureRig.Bones)
        {
            var parent = bone.Parent == null ? null : FigureRig.Bones.First(b => b.Name == bone.Parent);
            // Setup bones are unturned, so a plain subtraction gives the offset from the parent:
            // hips at (0, 410) and spine at (0, 480) make the spine's local place (0, 70). The
            // root is written at zero.
            var local = parent == null ? Vector2.Zero : FigureFrame.ToSkeleton(bone.At) - FigureFrame.ToSkeleton(parent.At);
            json.Line(null, ("name", bone.Name), ("parent", bone.Parent), ("x", local.X), ("y", local.Y));
        }
        json.Close(']').Open("slots", '[');
        foreach (var slot in FigureRig.Slots)
            json.Line(null, ("name", slot.Name), ("bone", slot.Bone), ("attachment", slot.Setup), ("color", slot.Colour));
        json.Close(']').Open("skins", '[');
        foreach (var skin in FigureSkins.All)
        {
            json.Open(null, '{').Member("name", skin.Name).Open("attachments", '[');
            foreach (var part in skin.Parts)
            {
                var r = byRegion[part.Region];
                // An attachment is placed by its centre, relative to its slot's bone. A 100 by 80
                // picture at left 250, top 400 has its centre at (0, 440) in skeleton space, which
                // on the hips bone at (0, 410) gives (0, 30).
                var centre = FigureFrame.ToSkeleton(new Vector2(r.Left + r.Width / 2f, r.Top + r.Height / 2f));
                var at = centre - FigureFrame.ToSkeleton(FigureRig.BoneOf(part.Slot).At);
                json.Line(null, ("slot", part.Slot), ("name", part.Attachment), ("region", part.Region), ("x", at.X), ("y", at.Y));
            }
            json.Close(']').Close('}');
        }
        json.Close(']').Open("animations", '[');
        foreach (var animation in FigureAnimations.All) WriteAnimation(json, animation);
        return json.Close(']').Close('}').ToString();
    }

    /// <summary>
    /// Writes one animation, leaving out the "bones" or "slots" list when it would be empty.
    /// </summary>
    private static void WriteAnimation(JsonLines json, FigureAnimation animation)
    {
        json.Open(null, '{').Member("name", animation.Name).Member("duration", animation.Duration);
        if (animation.Bones.Count > 0)
        {
            json.Open("bones", '[');
            // Gathers a bone's tracks into one object even when they are not next to each other in
            // the list.
            foreach (var group in animation.Bones.GroupBy(b => b.Bone))
            {
                json.Open(null, '{').Member("bone", group.Key);
                foreach (var track in group)
                {
                    // The track's kind becomes the member name, so a bone should have one track of
                    // each kind.
                    json.Open(track.Kind, '[');
                    foreach (var key in track.Keys)
                    {
                        object? curve = key.Ease ? new[] { 0.42f, 0f, 0.58f, 1f } : null;
                        // A rotate key keeps its angle in X, and its Y is not written.
                        if (track.Kind == "rotate") json.Line(null, ("time", key.Time), ("angle", key.X), ("curve", curve));
                        else json.Line(null, ("time", key.Time), ("x", key.X), ("y", key.Y), ("curve", curve));
                    }
                    json.Close(']');
                }
                json.Close('}');
            }
            json.Close(']');
        }
        // A slot may have attachment keys, colour keys or both; the union writes it once, and
        // sorting keeps the output free of dictionary order.
        var slots = animation.Attachments.Keys.Union(animation.Colours.Keys).Order(StringComparer.Ordinal).ToList();
        if (slots.Count > 0)
        {
            json.Open("slots", '[');
            foreach (var slot in slots)
            {
                json.Open(null, '{').Member("slot", slot);
                if (animation.Attachments.TryGetValue(slot, out var shows))
                {
                    json.Open("attachment", '[');
                    // A null name is a real key value here, so it goes out as the NullValue marker
                    // and not as the plain null used for absent members.
                    foreach (var key in shows) json.Line(null, ("time", key.Time), ("name", (object?)key.Value ?? JsonLines.NullValue.Instance));
                    json.Close(']');
                }
                if (animation.Colours.TryGetValue(slot, out var tints))
                {
                    json.Open("color", '[');
                    foreach (var key in tints) json.Line(null, ("time", key.Time), ("color", key.Value));
                    json.Close(']');
                }
                json.Close('}');
            }
            json.Close(']');
        }
        json.Close('}');
    }
}
