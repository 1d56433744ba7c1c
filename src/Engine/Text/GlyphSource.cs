namespace Emberkite.Engine.Text;

/// <summary>
/// Where a drawn codepoint comes from: the font file that has it and the codepoint drawn from it (the
/// placeholder when no installed font has one). A null path means no file: the backend's own font draws.
/// </summary>
public readonly record struct GlyphSource(string? Path, int Codepoint);
