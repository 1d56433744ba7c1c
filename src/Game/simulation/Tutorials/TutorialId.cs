namespace Emberkite;

/// <summary>The game's tutorials; there is one.</summary>
public enum TutorialId
{
    Start = 0,
}
