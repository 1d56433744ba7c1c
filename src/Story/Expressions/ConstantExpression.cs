/*
 * Stands for a literal in a tree; evaluating ignores the variables' values.
 */
namespace Emberkite.Story.Expressions;

internal sealed class ConstantExpression(int value, ValueKind kind) : StoryExpression(kind)
{
    public int Value { get; } = value;

    public override int Evaluate(int[] values) => Value;
}
