using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Engine;

/// <summary>One glyph of a run handed to <see cref="IGraphics.DrawGlyphs"/>: what <see cref="IGraphics.DrawGlyph"/> takes.</summary>
public readonly record struct GlyphDraw(int Codepoint, FontWeight Weight, float PixelSize, Vector2 Baseline, Color Color);
