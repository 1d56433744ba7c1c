using Emberkite.Story.Expressions;

namespace Emberkite.Story.Compiling.Syntax;

/// <summary>An if or elif: an elif is an if alone in the else of the one before.</summary>
internal sealed record IfStatement(int Line, int Column, StoryExpression Condition, List<Statement> Body, List<Statement>? Else) : Statement(Line, Column);
