using Emberkite.Engine.Text;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>A rounded card tinted <paramref name="color"/>.</summary>
    public static UiNode Panel(this UiNode node, Color color, bool raycastTarget = false) =>
        node.Image(SpriteUtility.Load(PanelSprite), color, ImageType.Sliced, raycastTarget);

    /// <summary>A light card of the given size, placed by its centre.</summary>
    public static UiNode Panel(UiNode parent, string name, float width, float height, float x, float y) =>
        Panel(Centred(parent, name, width, height, x, y), Theme.Card);

    /// <summary>A pill tinted <paramref name="color"/>: the shape of buttons and tags.</summary>
    public static UiNode Pill(this UiNode node, Color color, bool raycastTarget = true) =>
        node.Image(SpriteUtility.Load(PillSprite), color, ImageType.Sliced, raycastTarget);

    /// <summary>A square icon at the left middle of its parent.</summary>
    public static Image Icon(UiNode node, string sprite, float size, float x)
    {
        node.Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(size, size).Position(x, 0f)
            .Image(SpriteUtility.Load(sprite), Color.White, ImageType.Simple, raycastTarget: false);
        node.Get<Image>(out var image);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// The track of a progress bar: the bar's pill in its fill colour at a fifth of its strength. Every bar
    /// of the game has this shape, whatever its size.
    /// </summary>
    public static UiNode Track(this UiNode node, Color fill) =>
        node.Image(SpriteUtility.Load(PillSprite), fill.WithAlpha(TrackAlpha), ImageType.Sliced, raycastTarget: false);

    /// <summary>A filled pill reaching from the left by its fill amount; its round ends stay round at any fill.</summary>
    public static Image Fill(UiNode node, Color color)
    {
        node.Stretch().Image(SpriteUtility.Load(PillSprite), color, ImageType.Filled, raycastTarget: false);
        node.Get<Image>(out var image);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A pill track with a fill and the value written over it.</summary>
    public static ProgressBar Bar(UiNode node, Color fill, float fontSize)
    {
        node.Track(fill);
        node.With<ProgressBar>(out var bar);
        bar._foreground = Fill(node.AddChild("Foreground"), fill);
        bar._value = Label(node.AddChild("Value").Stretch(24f, 0f, 24f, 0f), "", fontSize, Color.White, HorizontalTextAlignment.Center, bold: true);
        return bar;
    }
}
