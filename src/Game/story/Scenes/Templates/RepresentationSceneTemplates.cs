using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Emberkite;

/// <summary>
/// One scene template per house row, "Prefabs/Representation/Scenes/Scene_{id}", built from the house's
/// scene file ("Scenes/Scene_{id}"): the room, the floor and the props around the figure's feet. Props
/// marked for it stay away while the first partner stands there.
/// </summary>
public static class RepresentationSceneTemplates
{
    public const string SceneFileFormat = "Scenes/Scene_{0}";

    private static readonly JsonSerializerOptions _json = new() { PropertyNameCaseInsensitive = true };

    public static void Register()
    {
        foreach (var house in new HouseDictionary().All)
        {
            var id = house.Id;
            Resources.RegisterTemplate(Representation.ScenePath(id), parent => Build(parent, id), typeof(RepresentationScene));
        }
    }

    public static string SceneFile(int houseId) => string.Format(CultureInfo.InvariantCulture, SceneFileFormat, houseId);

    public static GameObject Build(Transform? parent, int houseId)
    {
        var root = new GameObject("Scene_" + houseId.ToString(CultureInfo.InvariantCulture), ui: false, parent);
        root.SetActive(false);
        var scene = root.AddComponent<RepresentationScene>();
        scene._houseId = houseId;
        var file = Read(houseId);
        if (file != null)
        {
            // Scene pixels are the skeleton's art pixels: the layers stand on the figure's feet at her size.
            var layers = new GameObject("Layers", ui: false, root.Transform).Transform;
            layers.LocalPosition = new Vector3(0f, RepresentationTemplate.FeetY, 0f);
            var scale = RepresentationTemplate.PartnerScale / RepresentationTemplate.PixelsPerUnit * file.PixelsPerUnit;
            layers.LocalScale = new Vector3(scale, scale, 1f);
            foreach (var layer in file.Sprites)
            {
                var built = Layer(layers, layer, file.PixelsPerUnit);
                if (built != null && layer.Girl1Disabled) scene._girl1DisabledObjects.Add(built);
            }
        }
        root.SetActive(true);
        return root;
    }

    private static SceneFileData? Read(int houseId)
    {
        var text = Resources.Load<TextAsset>(SceneFile(houseId));
        if (text == null) return null;
        try
        {
            return JsonSerializer.Deserialize<SceneFileData>(text.Text, _json);
        }
        catch (JsonException e)
        {
            Debug.LogError($"{SceneFile(houseId)}: the scene file cannot be read: {e.Message}");
            return null;
        }
    }

    private static GameObject? Layer(Transform parent, SceneSprite layer, float pixelsPerUnit)
    {
        var sprite = SpriteUtility.Load(layer.Sprite);
        if (sprite == null || sprite.Size.X <= 0f || sprite.Size.Y <= 0f) return null;
        var go = new GameObject(layer.Name, ui: false, parent);
        go.Transform.LocalPosition = new Vector3(layer.X / pixelsPerUnit, layer.Y / pixelsPerUnit, 0f);
        // Drawn at the file's width and height, whatever size the texture has.
        var native = sprite.Size / sprite.PixelsPerUnit;
        go.Transform.LocalScale = new Vector3(layer.Width / pixelsPerUnit / native.X, layer.Height / pixelsPerUnit / native.Y, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = layer.Order;
        return go;
    }

    private sealed record SceneFileData(int HouseId, float PixelsPerUnit, List<SceneSprite> Sprites);

    private sealed record SceneSprite(string Name, string Sprite, float X, float Y, float Width, float Height, int Order, bool Girl1Disabled);
}
