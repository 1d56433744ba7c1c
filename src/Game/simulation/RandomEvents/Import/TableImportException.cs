namespace Emberkite;

/// <summary>A source table that cannot be imported, naming the file, the line and the cell that stopped it.</summary>
public sealed class TableImportException : Exception
{
    public TableImportException(string source, int line, int cell, string reason)
        : base(cell > 0 ? $"{source}:{line}: cell {cell}: {reason}" : $"{source}:{line}: {reason}")
    {
        Source = source;
        Line = line;
        Cell = cell;
        Reason = reason;
    }

    /// <summary>The file (or name) the text came from.</summary>
    public new string Source { get; }

    /// <summary>The 1-based line of the source; 0 for the text as a whole.</summary>
    public int Line { get; }

    /// <summary>The 1-based cell of that line; 0 for the line as a whole.</summary>
    public int Cell { get; }

    public string Reason { get; }
}
