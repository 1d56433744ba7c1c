namespace Emberkite;

/// <summary>The boost card: the price or the cooldown is the take button's caption.</summary>
public static class ModifierCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(ModifierCard);

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ModifierCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(ModifierCard), parent);
        root.With<ModifierCard>(out var card);
        CardLayout.Parts(root, card);
        card._acceptButtonLabel = card._acceptButton!.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>();
        return CardLayout.Finish(root);
    }
}
