namespace Emberkite.Story.Expressions;

/// <summary>
/// A condition or value, built once at load into a small tree; evaluating walks it over the variables'
/// values with no allocation. Flags evaluate to 0 or 1.
/// </summary>
internal abstract class StoryExpression
{
    protected StoryExpression(ValueKind kind) => Kind = kind;

    public ValueKind Kind { get; }

    public abstract int Evaluate(int[] values);

    /// <summary>Whole numbers saturate instead of wrapping.</summary>
    internal static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
