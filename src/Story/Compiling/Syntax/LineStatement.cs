/*
 * Holds a line's unescaped text, possibly empty, and its tags, all of one kind.
 */
namespace Emberkite.Story.Compiling.Syntax;

internal sealed record LineStatement(int Line, int Column, string Text, string[] Tags) : Statement(Line, Column);
