namespace Emberkite.Platform;

/// <summary>What a rewarded ad says it gave: a label and an amount. The game looks at neither.</summary>
public readonly record struct AdReward(string Label, int Amount);
