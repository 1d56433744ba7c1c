using System.Numerics;

namespace Emberkite;

/// <summary>
/// The card room the representation shows while the table is open: the wall and the floor behind her, the
/// felt table in front of her feet, and the stage curtains over the whole view, on a canvas of the scene's
/// own just under the screens. Sizes are in the partner container's units, in which her feet stand at
/// <see cref="RepresentationTemplate.FeetY"/>; the room is big enough for every framing of the table.
/// </summary>
public static class BlackJackSceneTemplate
{
    public const string Path = "Prefabs/Representation/Scenes/BlackJack";
    public const string CurtainsSkeletonPath = "Skeletons/curtains";
    public const string CurtainsAtlasPath = "Skeletons/curtains.atlas";
    /// <summary>The scene's house id: no house has it.</summary>
    public const int SceneId = -1000;
    public const int CanvasSortingOrder = -1;
    public const float Width = 23.5f;
    /// <summary>Where the table's far rim runs, a little below her feet.</summary>
    public const float RimY = RepresentationTemplate.FeetY - 0.5f;

    private static SkeletonData? _curtains;
    private static bool _curtainsLoaded;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(RepresentationScene));

    internal static void ResetStatics()
    {
        _curtains = null;
        _curtainsLoaded = false;
    }

    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject("BlackJackScene", ui: false, parent);
        root.SetActive(false);
        var scene = root.AddComponent<RepresentationScene>();
        scene._houseId = SceneId;
        const float feet = RepresentationTemplate.FeetY;
        Layer(root.Transform, "Room", "BlackJack/Scene/Room", new Vector2(0f, feet + 0.4f + 12.8f), new Vector2(Width, 25.6f), -30);
        Layer(root.Transform, "Floor", "BlackJack/Scene/Floor", new Vector2(0f, feet - 0.2f), new Vector2(Width, 1.6f), -20);
        Layer(root.Transform, "Table", "BlackJack/Scene/Table", new Vector2(0f, RimY - 8.15f), new Vector2(Width, 16.3f), 10);

        var canvas = Canvas.Create("CurtainsCanvas", CanvasSortingOrder, root.Transform);
        scene._canvas = canvas;
        var curtains = Ui.Node("Curtains", canvas.Transform).Stretch().Active(false);
        curtains.With<CurtainsAnimationController>(out var controller);
        if (CurtainsData() is { } data)
        {
            var stage = curtains.AddChild("Stage").Stretch().Active(false);
            stage.With<UiSkeleton>(out var skeleton);
            skeleton.RaycastTarget = false;
            skeleton.Initialize(data);
            stage.With<OstraAnimationPlayer>(out var player);
            player._skeleton = skeleton;
            stage.Active(true);
            controller.ostraAnimationPlayers = [player];
        }
        curtains.Active(true);
        root.SetActive(true);
        return root;
    }

    private static void Layer(Transform parent, string name, string spritePath, Vector2 centre, Vector2 size, int order)
    {
        var sprite = SpriteUtility.Load(spritePath);
        if (sprite == null || sprite.Size.X <= 0f || sprite.Size.Y <= 0f) return;
        var go = new GameObject(name, ui: false, parent);
        go.Transform.LocalPosition = new Vector3(centre, 0f);
        var native = sprite.Size / sprite.PixelsPerUnit;
        go.Transform.LocalScale = new Vector3(size.X / native.X, size.Y / native.Y, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }

    // Loaded once a run; a file that cannot be read leaves the table without curtains, which is logged.
    private static SkeletonData? CurtainsData()
    {
        if (_curtainsLoaded) return _curtains;
        _curtainsLoaded = true;
        try
        {
            if (!Resources.Exists<TextAsset>(CurtainsAtlasPath) || !Resources.Exists<TextAsset>(CurtainsSkeletonPath))
            {
                Debug.LogError($"The card table has no curtains: {CurtainsSkeletonPath} or {CurtainsAtlasPath} is missing");
                return null;
            }
            var atlas = SkeletonAtlas.Load(CurtainsAtlasPath);
            atlas.LoadAllPageTextures();
            _curtains = SkeletonData.Load(CurtainsSkeletonPath, atlas);
        }
        catch (SkeletonFormatException e)
        {
            Debug.LogError("The card table's curtains cannot be shown: " + e.Message);
        }
        return _curtains;
    }
}
