using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The building blocks the heads-up, phone, finances and achievements templates share.</summary>
internal static class HudUi
{
    public const float Margin = 48f;

    public static readonly Color Plum = Color.FromHex("#312D42");
    public static readonly Color Card = Color.FromHex("#F3EEFF");
    public static readonly Color Teal = Color.FromHex("#25988A");
    public static readonly Color Pink = Color.FromHex("#FF7B91");
    public static readonly Color Mint = Color.FromHex("#B2FFC3");
    public static readonly Color Yellow = Color.FromHex("#FFEB34");
    public static readonly Color Track = Color.FromHex("#1E1A2B");

    public static Sprite? Sprite(string path) => SpriteUtility.Load(path);

    /// <summary>Fills the parent's height between two fractions of its width, inset on both sides.</summary>
    public static UiNode Area(UiNode node, float from, float to, float inset)
    {
        var rect = node.Rect;
        rect.AnchorMin = new Vector2(from, 0f);
        rect.AnchorMax = new Vector2(to, 1f);
        rect.OffsetMin = new Vector2(inset, 0f);
        rect.OffsetMax = new Vector2(-inset, 0f);
        return node;
    }

    /// <summary>A rounded card tinted <paramref name="color"/>, stretched over the given anchors.</summary>
    public static UiNode Panel(UiNode node, Color color, bool raycastTarget = false) =>
        node.Image(Sprite("UI/Panel"), color, ImageType.Sliced, raycastTarget);

    public static Text Label(UiNode node, string content, float size, Color color,
        HorizontalTextAlignment alignment = HorizontalTextAlignment.Left, bool bold = false, bool wrap = false)
    {
        node.Label(content, size, color, alignment, VerticalTextAlignment.Middle, bold);
        node.Get<Text>(out var text);
        text.WordWrap = wrap;
        text.RichText = true;
        return text;
    }

    /// <summary>A label that reads its key once it is created.</summary>
    public static Text LocalizedLabel(UiNode node, string key, float size, Color color,
        HorizontalTextAlignment alignment = HorizontalTextAlignment.Left, bool bold = false)
    {
        var text = Label(node, "", size, color, alignment, bold);
        node.With<LocalizedText>(l => l._key = key);
        return text;
    }

    /// <summary>A filled image reaching from the left by its fill amount.</summary>
    public static Image Fill(UiNode node, Color color)
    {
        // Flat rectangles: a filled sprite would squash its rounded ends.
        node.Stretch().Image(null, color, ImageType.Filled, raycastTarget: false);
        node.Get<Image>(out var image);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A pill track with a fill and the value written over it.</summary>
    public static ProgressBar Bar(UiNode node, Color fill, float fontSize)
    {
        node.Image(Track, raycastTarget: false);
        node.With<ProgressBar>(out var bar);
        bar._foreground = Fill(node.AddChild("Foreground"), fill);
        bar._value = Label(node.AddChild("Value").Stretch(24f, 0f, 24f, 0f), "", fontSize, Color.White, HorizontalTextAlignment.Center, bold: true);
        return bar;
    }

    /// <summary>A square icon at the left middle of its parent.</summary>
    public static Image Icon(UiNode node, string sprite, float size, float x)
    {
        node.Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(size, size).Position(x, 0f)
            .Image(Sprite(sprite), Color.White, ImageType.Simple, raycastTarget: false);
        node.Get<Image>(out var image);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A vertical list that grows with its children, for the inside of a scroll view or a feed.</summary>
    public static VerticalLayoutGroup List(UiNode node, float spacing, RectOffset padding)
    {
        node.With<VerticalLayoutGroup>(out var layout);
        layout.Spacing = spacing;
        layout.Padding = padding;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        return layout;
    }

    /// <summary>A vertical scroll view over the node with a list as its content.</summary>
    public static ScrollRect Scroll(UiNode node, float spacing, RectOffset padding)
    {
        node.With<ScrollRect>(out var scroll);
        var viewport = node.AddChild("Viewport").Stretch().With<RectMask2D>().Image(Color.White.WithAlpha(0f));
        var content = viewport.AddChild("Content").Anchors(new Vector2(0f, 1f), new Vector2(1f, 1f)).Pivot(0.5f, 1f).Size(0f, 0f);
        List(content, spacing, padding);
        content.With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        scroll.Viewport = viewport.Rect;
        scroll.Content = content.Rect;
        scroll.Horizontal = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        return scroll;
    }

    /// <summary>Sizes the node's height to a text anchored at its top, with padding above and below.</summary>
    public static TextSizer Sizer(UiNode node, Text text, float padding, float min)
    {
        node.With<TextSizer>(out var sizer);
        sizer._text = text;
        sizer._hasPadding = true;
        sizer._padding = padding;
        sizer._min = min;
        return sizer;
    }
}
