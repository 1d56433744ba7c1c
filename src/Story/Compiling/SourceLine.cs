namespace Emberkite.Story.Compiling;

/// <summary>A source line that says something: its number, indentation level, text without indentation and comment, and the column the text starts at.</summary>
internal sealed record SourceLine(int Number, int Level, string Text, int Column);
