namespace Emberkite;

/// <summary>What the courses say of an answer: it ends the story with her photo, without it, or cannot tell.</summary>
public enum ChoiceVerdict
{
    None,
    Right,
    Wrong,
}
