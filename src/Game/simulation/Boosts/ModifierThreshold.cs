namespace Emberkite;

/// <summary>One step of a boost's age table: the gain that applies while the character is younger than <see cref="Age"/>.</summary>
public sealed record ModifierThreshold(int Age, float Value);
