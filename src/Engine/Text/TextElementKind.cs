/*
 * Tells the layout code whether an element is drawn or ends a line.
 */
namespace Emberkite.Engine.Text;

public enum TextElementKind : byte
{
    Glyph,
    Sprite,
    LineBreak,
}
