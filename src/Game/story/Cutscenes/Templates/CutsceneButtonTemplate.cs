namespace Emberkite.Cutscenes;

/// <summary>A cutscenes page cell: the film's thumbnail on a white card, a lock badge over a locked one.</summary>
public static class CutsceneButtonTemplate
{
    public const string Path = "Prefabs/Cutscenes/CutsceneButton";
    public const string LockSprite = "UI/Gallery/Lock";
    public const float Width = 300f;
    public const float Height = 533f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(CutsceneButton));

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(nameof(CutsceneButton), parent).Active(false).Size(Width, Height);
        UiKit.Panel(root, Color.White, raycastTarget: true);
        root.Button();
        var photo = root.AddChild("Photo").Stretch(10f, 10f, 10f, 10f).Image(null, Color.White, ImageType.Simple, raycastTarget: false);
        photo.With<AspectRatioFitter>(f => f.AspectMode = AspectMode.FitInParent);
        var lockBadge = root.AddChild("Lock").Anchor(0.5f, 0.5f).Size(120f, 120f)
            .Image(SpriteUtility.Load(LockSprite), Color.White, ImageType.Simple, raycastTarget: false);
        root.With<CutsceneButton>(out var button);
        photo.Get<Image>(out var renderer);
        renderer.PreserveAspect = true;
        button._photo = renderer;
        photo.Get<AspectRatioFitter>(out var fitter);
        button._aspectRatioFitter = fitter;
        button._lock = lockBadge.GameObject;
        root.Get<Image>(out var background);
        button._background = background;
        button._tween = true;
        root.Active(true);
        return root.GameObject;
    }
}
