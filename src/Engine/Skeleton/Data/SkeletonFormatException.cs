namespace Emberkite.Engine;

/// <summary>A skeleton or atlas file that cannot be used; the message names the file and the member at fault.</summary>
public sealed class SkeletonFormatException(string file, string member, string problem)
    : Exception($"{file}: {member}: {problem}")
{
    public string File { get; } = file;

    /// <summary>The JSON path of the member at fault, such as "slots[3].bone".</summary>
    public string Member { get; } = member;
}
