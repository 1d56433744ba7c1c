/*
 * Groups neighbouring answers of one indentation level, at least one, in source order.
 */
namespace Emberkite.Story.Compiling.Syntax;

internal sealed record ChoiceStatement(int Line, int Column, List<OptionSyntax> Options) : Statement(Line, Column);
