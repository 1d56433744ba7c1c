/*
 * Parses in two passes: the constructor cuts the whole text into tokens, then one method per
 * precedence level consumes them by recursive descent. Each level asks the next tighter one for
 * its operands, and all move the shared cursor _next forward. Operand kinds are checked as each
 * node is built, so a tree that comes back has passed those checks. A problem is thrown as the
 * private Fault, which Parse turns into a null result with one column and message.
 */
using System.Globalization;
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling;

/// <summary>
/// Parses a condition or value into the runtime's expression tree, checking names and operand kinds.
/// Lowest to highest: or, and, not, comparisons (one per level), + and -, unary -.
/// </summary>
internal sealed class ExpressionParser
{
    /// <summary>
    /// Bounds the recursion through Nested, so a long run of '(', 'not' or '-' gives an error with
    /// a column instead of a stack overflow, which .NET code cannot catch.
    /// </summary>
    private const int MaxDepth = 32;

    private readonly List<(string Text, int Column)> _tokens = [];
    private readonly IReadOnlyDictionary<string, int> _names;
    private readonly IReadOnlyList<StoryVariable> _variables;
    /// <summary>
    /// Column just past the last non-blank character, where faults about missing text point: "a +"
    /// at column 5 gives 8.
    /// </summary>
    private readonly int _endColumn;
    private int _next;
    private int _depth;

    private ExpressionParser(string text, int column, IReadOnlyDictionary<string, int> names, IReadOnlyList<StoryVariable> variables)
    {
        _names = names;
        _variables = variables;
        _endColumn = column + text.TrimEnd().Length;
        Tokenize(text, column);
    }

    /// <summary>The expression, or null with the column and reason of the first fault.</summary>
    public static StoryExpression? Parse(string text, int column, IReadOnlyDictionary<string, int> names, IReadOnlyList<StoryVariable> variables,
        out (int Column, string Message)? error)
    {
        try
        {
            // Must stay inside the try, because the constructor tokenizes. A bad character is
            // therefore reported before any grammar fault, even one further left.
            var parser = new ExpressionParser(text, column, names, variables);
            if (parser._tokens.Count == 0) throw new Fault(column, "a condition or value is missing");
            var expression = parser.Or();
            // Or stops at the first token it cannot use, so without this check "a b" would be
            // accepted as "a".
            if (parser._next < parser._tokens.Count)
                throw new Fault(parser._tokens[parser._next].Column, $"unexpected '{parser._tokens[parser._next].Text}'");
            error = null;
            return expression;
        }
        catch (Fault fault)
        {
            error = (fault.Column, fault.Message);
            return null;
        }
    }

    private void Tokenize(string text, int column)
    {
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }
            // The order of these tests matters: two-character operators come before single ones,
            // or "<=" would be cut after '<'. A lone '=' or '!' matches none of them and faults.
            // "12ab" becomes the two tokens "12" and "ab".
            var start = i;
            if (char.IsAsciiDigit(c))
                while (i < text.Length && char.IsAsciiDigit(text[i])) i++;
            else if (char.IsAsciiLetter(c) || c == '_')
                while (i < text.Length && (char.IsAsciiLetterOrDigit(text[i]) || text[i] == '_')) i++;
            else if (i + 1 < text.Length && text[i + 1] == '=' && c is '=' or '!' or '<' or '>')
                i += 2;
            else if (c is '<' or '>' or '+' or '-' or '(' or ')')
                i++;
            else
                throw new Fault(column + i, $"unexpected '{c}' in a condition");
            _tokens.Add((text[start..i], column + start));
        }
    }

    private StoryExpression Or() => Binary(And, "or");

    private StoryExpression And() => Binary(Not, "and");

    /// <summary>
    /// Folds to the left: "a or b or c" becomes (a or b) or c. The operator's column is read before
    /// operand() runs, since that call moves _next.
    /// </summary>
    private StoryExpression Binary(Func<StoryExpression> operand, string name)
    {
        var left = operand();
        while (Peek() == name)
        {
            var column = _tokens[_next++].Column;
            left = Combine(name, left, operand(), column);
        }
        return left;
    }

    private StoryExpression Not()
    {
        if (Peek() != "not") return Comparison();
        var column = _tokens[_next++].Column;
        // Recursing into Not allows "not not a". The innermost operand is a whole comparison, so
        // "not a == b" negates the result of a == b.
        var operand = Nested(Not);
        if (operand.Kind != ValueKind.Flag) throw new Fault(column, "'not' takes a yes/no value");
        return new UnaryExpression(ExpressionOperator.Not, operand);
    }

    private StoryExpression Comparison()
    {
        var left = Sum();
        if (Peek() is "==" or "!=" or "<" or "<=" or ">" or ">=")
        {
            var (name, column) = _tokens[_next++];
            left = Combine(name, left, Sum(), column);
            // Catches "a < b < c" here, where the message can say what to write; otherwise Parse
            // would only call the second '<' unexpected.
            if (Peek() is "==" or "!=" or "<" or "<=" or ">" or ">=")
                throw new Fault(_tokens[_next].Column, "one comparison at a time: join them with 'and'");
        }
        return left;
    }

    private StoryExpression Sum()
    {
        var left = Negation();
        while (Peek() is "+" or "-")
        {
            var (name, column) = _tokens[_next++];
            left = Combine(name, left, Negation(), column);
        }
        return left;
    }

    private StoryExpression Negation()
    {
        if (Peek() != "-") return Primary();
        var column = _tokens[_next++].Column;
        var operand = Nested(Negation);
        if (operand.Kind != ValueKind.Number) throw new Fault(column, "'-' takes a whole number");
        // A literal folds into a negative constant. It cannot overflow, as Primary yields at most
        // int.MaxValue; for the same reason -2147483648 is refused as too large.
        return operand is ConstantExpression constant ? new ConstantExpression(-constant.Value, ValueKind.Number) : new UnaryExpression(ExpressionOperator.Negate, operand);
    }

    private StoryExpression Primary()
    {
        if (_next >= _tokens.Count) throw new Fault(_endColumn, "the condition ends too soon");
        var (text, column) = _tokens[_next++];
        if (text == "(")
        {
            var inner = Nested(Or);
            // The inner Or has consumed all it can, so anything but ')' here is a fault, placed at
            // that token or at the end of the text.
            if (Peek() != ")") throw new Fault(_next < _tokens.Count ? _tokens[_next].Column : _endColumn, "a '(' without its ')'");
            _next++;
            return inner;
        }
        if (char.IsAsciiDigit(text[0]))
        {
            // The token holds only digits, so parsing can fail only by exceeding int.
            if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) throw new Fault(column, $"{text} is too large");
            return new ConstantExpression(number, ValueKind.Number);
        }
        if (text == "true") return new ConstantExpression(1, ValueKind.Flag);
        if (text == "false") return new ConstantExpression(0, ValueKind.Flag);
        if (char.IsAsciiLetter(text[0]) || text[0] == '_')
        {
            // Tested before the name lookup, so a variable with one of these names could not be
            // reached. "not" lands here after an operator such as '+', because only Not accepts
            // it.
            if (text is "and" or "or" or "not") throw new Fault(column, $"'{text}' needs a value before it");
            if (!_names.TryGetValue(text, out var index)) throw new Fault(column, $"unknown variable '{text}': declare it with VAR {text} = ...");
            // The index from _names must be valid in _variables; the node keeps it to find the
            // value at run time.
            return new VariableExpression(index, text, _variables[index].Kind);
        }
        throw new Fault(column, $"unexpected '{text}'");
    }

    private StoryExpression Nested(Func<StoryExpression> parse)
    {
        // Level 32 passes and level 33 faults. The cursor may already be past the last token, as
        // when the text stops after '(', so the column is taken from the last token instead.
        if (++_depth > MaxDepth) throw new Fault(_tokens[Math.Min(_next, _tokens.Count - 1)].Column, "the condition nests too deep");
        var expression = parse();
        _depth--;
        return expression;
    }

    /// <summary>
    /// The column is the operator's, so a kind mismatch is reported there and not at either
    /// operand.
    /// </summary>
    private static StoryExpression Combine(string name, StoryExpression left, StoryExpression right, int column)
    {
        OperatorNames.TryParseBinary(name, out var op);
        var problem = OperatorNames.CheckOperands(op, left.Kind, right.Kind);
        if (problem != null) throw new Fault(column, problem);
        return new BinaryExpression(op, left, right);
    }

    /// <summary>
    /// Null past the end equals no operator, so the callers' loops and tests stop there without a
    /// bounds check.
    /// </summary>
    private string? Peek() => _next < _tokens.Count ? _tokens[_next].Text : null;

    private sealed class Fault(int column, string message) : Exception(message)
    {
        public int Column { get; } = column;
    }
}
