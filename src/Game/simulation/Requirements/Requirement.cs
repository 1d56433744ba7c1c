namespace Emberkite;

/// <summary>
/// One condition on the current character that a catalogue row carries. It keeps no state of the
/// character: every answer is computed from the current character when asked.
/// </summary>
public abstract class Requirement
{
    /// <summary>Whether the current character meets the condition now.</summary>
    public abstract bool IsSatisfied { get; }

    /// <summary>The sprite name under "Stats/" that shows the requirement's kind.</summary>
    public abstract string IconName { get; }

    protected static Character Character =>
        Player.Character ?? throw new InvalidOperationException("There is no current character.");

    /// <summary>A text run through the composite formatter with no arguments: doubled braces become single.</summary>
    protected static string Unescape(string s) => s.Replace("{{", "{", StringComparison.Ordinal).Replace("}}", "}", StringComparison.Ordinal);
}
