namespace Emberkite.Engine;

/// <summary>Why a stored file could not be used: where it was, where it was moved (null when it stays in place) and the error.</summary>
public sealed record StoredFileProblem(string Path, string? AsidePath, string Detail)
{
    /// <summary>The file could not be moved aside: it stays where it was and nothing is written over it.</summary>
    public bool KeptInPlace => AsidePath == null;
}
