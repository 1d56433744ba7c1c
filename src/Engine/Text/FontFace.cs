namespace Emberkite.Engine.Text;

/// <summary>The typeface a label draws in; every backend keeps one font family for each.</summary>
public enum FontFace : byte
{
    /// <summary>The game's own font.</summary>
    Default,

    /// <summary>A monospaced font from the system (DejaVu Sans Mono), or the game's own when it is missing.</summary>
    Mono,
}
