namespace Emberkite;

/// <summary>Marks the pointing hand a step places on its target.</summary>
public sealed class TutorialHand : Behaviour
{
}
