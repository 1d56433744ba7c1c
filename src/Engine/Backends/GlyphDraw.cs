using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine;

/// <summary>
/// One glyph of a run handed to <see cref="IGraphics.DrawGlyphs"/>: what <see cref="IGraphics.DrawGlyph"/> takes,
/// and the face it is drawn in.
/// </summary>
public readonly record struct GlyphDraw(int Codepoint, FontWeight Weight, float PixelSize, Vector2 Baseline, Color Color, FontFace Face = FontFace.Default);
