using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// One scene template per house row, "Prefabs/Representation/Scenes/Scene_{id}": the house's room behind
/// the figure, its ground line under her feet, and the props in front of the room.
/// </summary>
public static class RepresentationSceneTemplates
{
    /// <summary>The room picture is drawn this many times its pixel size, so every framing stays covered.</summary>
    public const float RoomScale = 3f;
    /// <summary>The room pictures' ground line, as a share of their height from the top.</summary>
    public const float GroundLine = 0.72f;

    public static void Register()
    {
        foreach (var house in new HouseDictionary().All)
        {
            var id = house.Id;
            Resources.RegisterTemplate(Representation.ScenePath(id), parent => Build(parent, id), typeof(RepresentationScene));
        }
    }

    public static GameObject Build(Transform? parent, int houseId)
    {
        var root = new GameObject("Scene_" + houseId.ToString(CultureInfo.InvariantCulture), ui: false, parent);
        root.SetActive(false);
        var scene = root.AddComponent<RepresentationScene>();
        scene._houseId = houseId;

        var room = SpriteUtility.Load(HouseBackdropPath(houseId), noDebug: true);
        if (room != null)
        {
            var height = room.Size.Y / room.PixelsPerUnit * RoomScale;
            // The picture's ground line meets the figure's feet.
            var y = RepresentationTemplate.FeetY + height * (GroundLine - 0.5f);
            Layer(root.Transform, "Room", room, new Vector3(0f, y, 0f), RoomScale, -100);
        }
        foreach (var prop in HouseSceneProps.For(houseId))
        {
            var sprite = SpriteUtility.Load(prop.Sprite, noDebug: true);
            if (sprite == null) continue;
            var layer = Layer(root.Transform, prop.Name, sprite, new Vector3(prop.X, RepresentationTemplate.FeetY + prop.Y, 0f), prop.Scale, prop.SortingOrder);
            if (prop.HiddenForGirl1) scene._girl1DisabledObjects.Add(layer);
        }
        root.SetActive(true);
        return root;
    }

    public static string HouseBackdropPath(int houseId) => "House/Backgrounds/House_" + houseId.ToString(CultureInfo.InvariantCulture);

    private static GameObject Layer(Transform parent, string name, Sprite sprite, Vector3 position, float scale, int order)
    {
        var layer = new GameObject(name, ui: false, parent);
        layer.Transform.LocalPosition = position;
        layer.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return layer;
    }
}
