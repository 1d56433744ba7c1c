/*
 * Registers a builder under Path that makes the card root, attaches ClothesCard, passes both
 * through CardLayout.Parts and returns what CardLayout.Finish makes of the root.
 */
namespace Emberkite;

/// <summary>The Clothes card: the shared card look and nothing more.</summary>
public static class ClothesCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(ClothesCard);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ClothesCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(ClothesCard), parent);
        root.With<ClothesCard>(out var card);
        CardLayout.Parts(root, card);
        return CardLayout.Finish(root);
    }
}
