namespace Emberkite;

/// <summary>The PR card: the shared card look and nothing more.</summary>
public static class PRCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(PRCard);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(PRCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(PRCard), parent);
        root.With<PRCard>(out var card);
        CardLayout.Parts(root, card);
        return CardLayout.Finish(root);
    }
}
