namespace Emberkite.Story.Compiling.Syntax;

/// <summary>A statement of a source, where it starts.</summary>
internal abstract record Statement(int Line, int Column);
