namespace Emberkite;

/// <summary>One stored house-ad setting as the debug view shows it: its caption now, and the step to its next value.</summary>
public sealed record HouseAdSwitch(string Key, Func<string> Caption, Action Next);
