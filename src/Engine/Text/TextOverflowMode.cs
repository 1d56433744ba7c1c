namespace Emberkite.Engine.Text;

public enum TextOverflowMode : byte
{
    /// <summary>Everything is laid out, even past the height limit.</summary>
    Overflow,

    /// <summary>Lines below the height limit are dropped (the first line always stays).</summary>
    Truncate,

    /// <summary>Like <see cref="Truncate"/>, and a cut line ends with '…' (also lines too wide without wrapping).</summary>
    Ellipsis,
}
