namespace Emberkite.Cutscenes;

/// <summary>A cutscenes page cell: the film's thumbnail on a white card, a lock badge over a locked one.</summary>
public static class CutsceneButtonTemplate
{
    public const string Path = "Prefabs/Cutscenes/CutsceneButton";
    public const float Width = 300f;
    public const float Height = 533f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(CutsceneButton));

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(nameof(CutsceneButton), parent).Active(false).Size(Width, Height);
        var card = UiKit.PictureCard(root, 120f);
        root.With<CutsceneButton>(out var button);
        button._photo = card.Picture;
        button._aspectRatioFitter = card.Fitter;
        button._lock = card.Lock;
        button._background = card.Background;
        button._tween = true;
        root.Active(true);
        return root.GameObject;
    }
}
