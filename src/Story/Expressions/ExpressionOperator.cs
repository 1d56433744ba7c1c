/*
 * Names the operators that expression nodes carry: ten binary, two unary.
 */
namespace Emberkite.Story.Expressions;

internal enum ExpressionOperator
{
    Add,
    Subtract,
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
    And,
    Or,
    Not,
    Negate,
}
