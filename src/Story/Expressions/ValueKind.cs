namespace Emberkite.Story.Expressions;

/// <summary>The two kinds of story value: whole numbers and yes/no flags (held as 0 and 1).</summary>
internal enum ValueKind
{
    Number,
    Flag,
}
