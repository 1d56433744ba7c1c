/*
 * Registers a builder under Path that makes the card root, attaches DemandsCard, passes both
 * through CardLayout.Parts and returns what CardLayout.Finish makes of the root.
 */
namespace Emberkite;

/// <summary>The Demands card: the shared card look and nothing more.</summary>
public static class DemandsCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(DemandsCard);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(DemandsCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(DemandsCard), parent);
        root.With<DemandsCard>(out var card);
        CardLayout.Parts(root, card);
        return CardLayout.Finish(root);
    }
}
