/*
 * Looks up a variable's current value by index; the name serves for writing JSON.
 */
namespace Emberkite.Story.Expressions;

internal sealed class VariableExpression(int index, string name, ValueKind kind) : StoryExpression(kind)
{
    public int Index { get; } = index;

    public string Name { get; } = name;

    public override int Evaluate(int[] values) => values[Index];
}
