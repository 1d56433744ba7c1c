/*
 * Holds one answer with its nested statements; Condition is null when none was read.
 */
using Emberkite.Story.Expressions;

namespace Emberkite.Story.Compiling.Syntax;

internal sealed record OptionSyntax(int Line, int Column, StoryExpression? Condition, string Text, List<Statement> Body);
