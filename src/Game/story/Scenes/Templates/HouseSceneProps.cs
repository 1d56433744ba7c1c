namespace Emberkite;

/// <summary>The floor and props of each house scene: sprite, place over the figure's ground line (world units), size and drawing order.</summary>
public static class HouseSceneProps
{
    public sealed record Prop(string Name, string Sprite, float X, float Y, float Scale, int SortingOrder, bool HiddenForGirl1);

    public static IReadOnlyList<Prop> For(int houseId) => [];
}
