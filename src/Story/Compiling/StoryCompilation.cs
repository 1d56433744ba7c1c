namespace Emberkite.Story.Compiling;

/// <summary>The outcome of compiling one source: the compiled JSON and the report, or the refusals.</summary>
public sealed class StoryCompilation
{
    internal StoryCompilation(IReadOnlyList<StoryError> errors, string? json, StoryReport? report)
    {
        Errors = errors;
        Json = json;
        Report = report;
    }

    public IReadOnlyList<StoryError> Errors { get; }

    public bool Succeeded => Errors.Count == 0;

    /// <summary>The compiled file's text, null when refused.</summary>
    public string? Json { get; }

    public StoryReport? Report { get; }
}
