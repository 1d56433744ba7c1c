/*
 * Computes a two-sided operator by evaluating its operands against the same array of values.
 * Results are ints: a number for adding and subtracting, otherwise 1 for yes and 0 for no.
 */
namespace Emberkite.Story.Expressions;

internal sealed class BinaryExpression : StoryExpression
{
    public BinaryExpression(ExpressionOperator op, StoryExpression left, StoryExpression right)
        : base(op is ExpressionOperator.Add or ExpressionOperator.Subtract ? ValueKind.Number : ValueKind.Flag)
    {
        Operator = op;
        Left = left;
        Right = right;
    }

    public ExpressionOperator Operator { get; }

    public StoryExpression Left { get; }

    public StoryExpression Right { get; }

    public override int Evaluate(int[] values)
    {
        switch (Operator)
        {
            case ExpressionOperator.And:
                // The right side is evaluated only when the left has not settled the answer.
                return Left.Evaluate(values) != 0 && Right.Evaluate(values) != 0 ? 1 : 0;
            case ExpressionOperator.Or:
                return Left.Evaluate(values) != 0 || Right.Evaluate(values) != 0 ? 1 : 0;
        }
        // Widened to long so that 2147483647 + 1 does not wrap before Clamp receives it.
        long left = Left.Evaluate(values);
        long right = Right.Evaluate(values);
        // The last arm is greater-or-equal, so 3 against 3 gives 1.
        return Operator switch
        {
            ExpressionOperator.Add => Clamp(left + right),
            ExpressionOperator.Subtract => Clamp(left - right),
            ExpressionOperator.Equal => left == right ? 1 : 0,
            ExpressionOperator.NotEqual => left != right ? 1 : 0,
            ExpressionOperator.Less => left < right ? 1 : 0,
            ExpressionOperator.LessOrEqual => left <= right ? 1 : 0,
            ExpressionOperator.Greater => left > right ? 1 : 0,
            _ => left >= right ? 1 : 0,
        };
    }
}
