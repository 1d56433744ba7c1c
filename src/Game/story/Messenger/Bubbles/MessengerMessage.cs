namespace Emberkite;

/// <summary>
/// A chat bubble: a partner's line, the player's line, an answer to pick or a resources change. It never
/// destroys itself; it lives until the chat is left.
/// </summary>
public class MessengerMessage : LogEntry
{
    internal Image? _icon;
    internal Image? _backgroundImage;
    internal ChoiceColors _correctChoiceColor = new(new Color(0f, 1f, 0f, 1f), new Color(0f, 0f, 0f, 1f));
    internal ChoiceColors _incorrectChoiceColor = new(new Color(1f, 0f, 0f, 1f), new Color(1f, 1f, 1f, 1f));

    public Contact? Contact { get; private set; }

    /// <summary>The answer this bubble stands for, while it is an answer bubble.</summary>
    public Emberkite.Story.StoryChoice? Choice { get; internal set; }

    /// <summary>How the courses judged the answer; <see cref="ChoiceVerdict.None"/> when not coloured.</summary>
    public ChoiceVerdict Verdict { get; private set; }

    public virtual void Init(Contact? contact, string text)
    {
        Init(text, false, true, true, false);
        Contact = contact;
        if (_icon.IsAlive() && contact != null) _icon.Sprite = contact.Icon;
    }

    /// <summary>Takes the right or the wrong answer's look; none leaves the bubble as it is.</summary>
    public void Colorize(ChoiceVerdict verdict)
    {
        Verdict = verdict;
        var colors = verdict switch
        {
            ChoiceVerdict.Right => _correctChoiceColor,
            ChoiceVerdict.Wrong => _incorrectChoiceColor,
            _ => null,
        };
        if (colors == null) return;
        if (_backgroundImage.IsAlive()) _backgroundImage.Color = colors._backgroundColor;
        if (_text.IsAlive()) _text.Color = colors._textColor;
    }
}
