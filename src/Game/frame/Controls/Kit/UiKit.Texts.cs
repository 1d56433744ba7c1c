using Emberkite.Engine.Text;

namespace Emberkite;

public static partial class UiKit
{
    /// <summary>A rich text on the node, middled vertically; it wraps only when asked.</summary>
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

    /// <summary>A centred, wrapping text on a new child stretched over the whole parent.</summary>
    public static Text CentredLabel(UiNode parent, string name, string content, float size, Color color, bool bold = false) =>
        Label(parent.AddChild(name).Stretch(), content, size, color, HorizontalTextAlignment.Center, bold, wrap: true);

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
