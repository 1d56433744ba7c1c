/*
 * Maps operators to their spellings and back, and checks operand kinds. Writing a story goes
 * through Of; reading one goes through TryParseBinary and then CheckOperands. Both directions must
 * agree on the spellings, or written stories could not be read back. The unary names "not" and
 * "neg" are matched by the reader itself.
 */
namespace Emberkite.Story.Expressions;

/// <summary>How operators are written in sources and in compiled files, and what they take.</summary>
internal static class OperatorNames
{
    /// <summary>
    /// Negate falls to the last arm and is written "neg", which keeps it apart from Subtract; a new
    /// enum member without an arm of its own would also come out as "neg".
    /// </summary>
    public static string Of(ExpressionOperator op) => op switch
    {
        ExpressionOperator.Add => "+",
        ExpressionOperator.Subtract => "-",
        ExpressionOperator.Equal => "==",
        ExpressionOperator.NotEqual => "!=",
        ExpressionOperator.Less => "<",
        ExpressionOperator.LessOrEqual => "<=",
        ExpressionOperator.Greater => ">",
        ExpressionOperator.GreaterOrEqual => ">=",
        ExpressionOperator.And => "and",
        ExpressionOperator.Or => "or",
        ExpressionOperator.Not => "not",
        _ => "neg",
    };

    /// <summary>
    /// Not doubles as the mark for no match, since it is not binary: "&lt;=" gives LessOrEqual and
    /// true, while "not", "neg" or an unknown name gives Not and false.
    /// </summary>
    public static bool TryParseBinary(string name, out ExpressionOperator op)
    {
        op = name switch
        {
            "+" => ExpressionOperator.Add,
            "-" => ExpressionOperator.Subtract,
            "==" => ExpressionOperator.Equal,
            "!=" => ExpressionOperator.NotEqual,
            "<" => ExpressionOperator.Less,
            "<=" => ExpressionOperator.LessOrEqual,
            ">" => ExpressionOperator.Greater,
            ">=" => ExpressionOperator.GreaterOrEqual,
            "and" => ExpressionOperator.And,
            "or" => ExpressionOperator.Or,
            _ => ExpressionOperator.Not,
        };
        return op != ExpressionOperator.Not;
    }

    /// <summary>Null when the operands fit the operator, else why not.</summary>
    public static string? CheckOperands(ExpressionOperator op, ValueKind left, ValueKind right) => op switch
    {
        ExpressionOperator.Add or ExpressionOperator.Subtract or ExpressionOperator.Less or ExpressionOperator.LessOrEqual
            or ExpressionOperator.Greater or ExpressionOperator.GreaterOrEqual
            => left == ValueKind.Number && right == ValueKind.Number ? null : $"'{Of(op)}' takes whole numbers",
        ExpressionOperator.And or ExpressionOperator.Or
            => left == ValueKind.Flag && right == ValueKind.Flag ? null : $"'{Of(op)}' takes yes/no values",
        _ => left == right ? null : $"'{Of(op)}' compares a whole number with a yes/no value",
    };
}
