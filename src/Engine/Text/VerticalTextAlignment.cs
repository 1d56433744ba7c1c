/*
 * Names three vertical placements, stored in one byte, with Top as the zero default.
 */
namespace Emberkite.Engine.Text;

public enum VerticalTextAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
