namespace Emberkite.Engine;

/// <summary>
/// A move from one state (null: any other state) to another when the condition holds; with
/// <see cref="AtEnd"/> only once the state has played a whole pass. A trigger it names is used up when it fires.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, Func<Animator, bool> Condition, string? Trigger = null, bool AtEnd = false);
