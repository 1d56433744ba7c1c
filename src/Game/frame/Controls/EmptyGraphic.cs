namespace Emberkite;

/// <summary>
/// A graphic that draws nothing but takes pointer hits over its rectangle, to widen touch areas. Made as
/// a clear image: the engine lets only its own graphics define how they draw.
/// </summary>
public sealed class EmptyGraphic : Image
{
    public EmptyGraphic() => Color = Color.Clear;
}
