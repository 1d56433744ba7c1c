/*
 * Applies "not" or negation to one operand, its result kind following from the operator.
 */
namespace Emberkite.Story.Expressions;

internal sealed class UnaryExpression : StoryExpression
{
    public UnaryExpression(ExpressionOperator op, StoryExpression operand)
        : base(op == ExpressionOperator.Not ? ValueKind.Flag : ValueKind.Number)
    {
        Operator = op;
        Operand = operand;
    }

    public ExpressionOperator Operator { get; }

    public StoryExpression Operand { get; }

    public override int Evaluate(int[] values)
    {
        var value = Operand.Evaluate(values);
        // Widened to long first: negating -2147483648 as an int would wrap, here it clamps to
        // 2147483647.
        return Operator == ExpressionOperator.Not ? (value == 0 ? 1 : 0) : Clamp(-(long)value);
    }
}
