namespace Emberkite.Story.Compiling.Syntax;

/// <summary>A jump; <see cref="Target"/> is a section's name or <see cref="End"/>.</summary>
internal sealed record JumpStatement(int Line, int Column, string Target) : Statement(Line, Column)
{
    public const string End = "END";
}
