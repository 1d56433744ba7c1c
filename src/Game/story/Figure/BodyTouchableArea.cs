namespace Emberkite;

/// <summary>A tappable part of the figure (head, body, hands) with the lines a tap on it may bring.</summary>
public sealed class BodyTouchableArea : ClickableObject<BodyTouchableArea>
{
    internal List<DialogueLine> _lines = [];

    public List<DialogueLine> Lines => _lines;
}
