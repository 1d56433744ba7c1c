/*
 * Checks that the resource store finds files and registered templates by path, and what it gives
 * back when it can't. The constructor lays out a small Resources folder under the test's data path
 * and points the static Resources.Root at it, so each test loads real files from disk. Dispose
 * must set Root back, because the property outlives the test object. Records are read only after
 * RegisterJsonLoader has been called for their type, so the tests that need RateConfig register it
 * first.
 */
namespace Emberkite.Engine.Tests;

public sealed class ResourcesTests : HeadlessTest
{
    private readonly string _root;

    public ResourcesTests()
    {
        _root = Path.Combine(DataPath, "Resources");
        Directory.CreateDirectory(Path.Combine(_root, "Localization"));
        File.WriteAllText(Path.Combine(_root, "Localization", "english.json"), "{\"hello\":\"Hello\"}");
        File.WriteAllText(Path.Combine(_root, "Config.json"), "{\"Rate\": 30}");
        // Cut off in the middle of the object, so the file is found but parsing it fails.
        File.WriteAllText(Path.Combine(_root, "Broken.json"), "{\"Rate\": ");
        Resources.Root = _root;
    }

    public override void Dispose()
    {
        // Root goes back to the folder beside the test binaries before the base class cleans up.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        base.Dispose();
    }

    private sealed record RateConfig(int Rate);

    [Fact]
    public void Text_and_registered_json_types_load_by_path_without_extension()
    {
        Assert.Equal("{\"hello\":\"Hello\"}", Resources.Load<TextAsset>("Localization/english")!.Text);
        Resources.RegisterJsonLoader<RateConfig>();
        Assert.Equal(30, Resources.Load<RateConfig>("Config")!.Rate);
    }

    [Fact]
    public void Missing_or_malformed_resources_give_null_with_one_log_line_each()
    {
        Resources.RegisterJsonLoader<RateConfig>();
        using var log = Debug.Capture();
        // The same missing path is asked for twice, yet Assert.Single below accepts just one
        // warning naming it, so a miss is reported once per path and not once per call.
        Assert.Null(Resources.Load<Sprite>("Sprites/Nope"));
        Assert.Null(Resources.Load<Sprite>("Sprites/Nope"));
        Assert.Null(Resources.Load<RateConfig>("Broken"));
        // A path that climbs out of the root with ".." gives null like any other miss.
        Assert.Null(Resources.Load<TextAsset>("../outside"));
        Assert.Single(log.Warnings, w => w.Contains("Sprites/Nope"));
        Assert.Contains(log.Errors, e => e.Contains("Broken"));
    }

    [Fact]
    public void Templates_build_fresh_trees_and_load_all_under_a_folder()
    {
        var built = 0;
        // The counter shows when the builder runs: after one Load and two Instantiate calls it
        // stands at 2, so each copy costs one build and loading the template costs none.
        Resources.RegisterTemplate("Prefabs/Popups/A", parent => { built++; return new GameObject("A", ui: true, parent); }, typeof(Transform));
        Resources.RegisterTemplate("Prefabs/Popups/B", parent => new GameObject("B", ui: true, parent));
        Resources.RegisterTemplate("Prefabs/Other", parent => new GameObject("C", ui: true, parent));

        var template = Resources.Load<Prefab>("Prefabs/Popups/A")!;
        var first = EngineObject.Instantiate(template);
        var second = EngineObject.Instantiate(template);
        Assert.NotSame(first, second);
        Assert.Equal(2, built);
        // "Prefabs/Other" lies outside the folder asked for, so C is left out.
        Assert.Equal(["A", "B"], Resources.LoadAll<Prefab>("Prefabs/Popups").Select(p => p.Name));
    }

    [Fact]
    public void Sprites_read_their_size_and_slice_border()
    {
        var sprites = Path.Combine(_root, "Sprites");
        Directory.CreateDirectory(sprites);
        WritePng(Path.Combine(sprites, "Panel.png"), 64, 32);
        // The slice border sits in a file named after the whole image name, extension included,
        // plus ".meta.json".
        File.WriteAllText(Path.Combine(sprites, "Panel.png.meta.json"), "{\"border\":[28,28,28,28]}");
        var sprite = Resources.Load<Sprite>("Sprites/Panel")!;
        Assert.Equal(64, sprite.Texture.Width);
        Assert.Equal(32, sprite.Texture.Height);
        Assert.Equal(28, sprite.Border.X);
    }

    private static void WritePng(string path, int width, int height)
    {
        // The loader reads only the signature and the header chunk's size fields.
        var bytes = new byte[33];
        // Eight signature bytes, then the header chunk's length (13) and its type, 16 bytes in
        // all, so the width starts at offset 16 and the height at 20.
        byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        signature.CopyTo(bytes, 0);
        // PNG stores its integers big-endian, so a width of 64 is written as 0, 0, 0, 64.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(path, bytes);
    }
}
