/*
 * Names a block that jumps can target; its position is the name's.
 */
namespace Emberkite.Story.Compiling.Syntax;

internal sealed record SectionSyntax(int Line, int Column, string Name, List<Statement> Body);
