namespace Emberkite;

/// <summary>How an answer bubble looks when the courses judge it: its fill and its text colour.</summary>
public sealed class ChoiceColors(Color backgroundColor, Color textColor)
{
    internal Color _backgroundColor = backgroundColor;
    internal Color _textColor = textColor;

    public Color BackgroundColor => _backgroundColor;

    public Color TextColor => _textColor;
}
