namespace Emberkite.Engine.Text;

/// <summary>The area of one link on one line (a link that wraps has one rect per line).</summary>
public readonly record struct TextLinkRect(int LinkIndex, float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
