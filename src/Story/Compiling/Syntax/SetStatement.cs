/*
 * Changes the variable at index Variable of the declared list, using a value of that variable's
 * kind.
 */
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling.Syntax;

internal sealed record SetStatement(int Line, int Column, int Variable, SetOperation Operation, StoryExpression Value) : Statement(Line, Column);
