namespace Emberkite;

/// <summary>
/// The pointing hand: its sprite when the art has one, else a pink tap mark (ring and dot) that pulses. The
/// hand is placed down and right of its target's centre, so the mark sits at the fingertip, up and left.
/// </summary>
public static class TutorialHandTemplate
{
    public const string Path = "Prefabs/Tutorial/TutorialHand";
    public const string SpritePath = "Tutorial/Hand";
    public const float Size = 160f;

    /// <summary>How far the fingertip lies up and left of the hand's centre; the steps place the hand by it.</summary>
    public const float FingertipOffset = 40f;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(TutorialHand));

    private static GameObject Build(Transform? parent)
    {
        var root = Ui.Node("TutorialHand", parent).Anchor(0.5f, 0.5f).Size(Size, Size).Active(false);
        if (SpriteUtility.Load(SpritePath, true) is { } hand && hand != SpriteUtility.MissingSprite)
            root.Image(hand, Color.White, raycastTarget: false);
        else
        {
            var mark = Ui.Node("TapMark", root.GameObject.Transform).Anchor(0.5f, 0.5f).Size(Size, Size).Position(-FingertipOffset, FingertipOffset);
            Ui.Node("Ring", mark.GameObject.Transform).Stretch().Image(SpriteUtility.Load("UI/Ring", true), Theme.Pink, raycastTarget: false);
            Ui.Node("Dot", mark.GameObject.Transform).Anchor(0.5f, 0.5f).Size(Size * 0.4f, Size * 0.4f)
                .Image(SpriteUtility.Load(UiKit.CircleSprite, true), Theme.Pink, raycastTarget: false);
            mark.With<TutorialPulse>();
        }
        root.With<TutorialHand>();
        root.GameObject.SetActive(true);
        return root.GameObject;
    }
}
