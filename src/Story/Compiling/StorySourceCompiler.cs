using Emberkite.Story.Json;

namespace Emberkite.Story.Compiling;

/// <summary>Compiles one story source into the JSON the runtime loads, or refuses it with every fault found.</summary>
public static class StorySourceCompiler
{
    /// <param name="source">The source text.</param>
    /// <param name="file">The file name the refusals name.</param>
    /// <param name="id">The story's id, for the report.</param>
    public static StoryCompilation Compile(string source, string file, string id)
    {
        var errors = new List<StoryError>();
        source = source.TrimStart('\uFEFF');
        var syntax = StoryParser.Parse(file, source, errors);
        if (errors.Count > 0) return Refused(errors);
        var (program, flow) = StoryLowering.Lower(file, syntax, errors);
        if (errors.Count == 0) StoryFlow.CheckLoops(file, program, flow, errors);
        if (errors.Count > 0) return Refused(errors);
        var shortest = StoryFlow.ShortestPath(program);
        if (shortest < 0)
        {
            var (line, column) = flow.Positions.Length > 0 ? flow.Positions[0] : (1, 1);
            errors.Add(new StoryError(file, line, column, "the story never reaches an end: every way loops back"));
            return Refused(errors);
        }
        var report = new StoryReport(id, syntax.Contact ?? "-", StoryFlow.PartnerLines(program), shortest,
            StoryFlow.ChoicePoints(program), syntax.PhotoGiven ?? "-");
        return new StoryCompilation([], StoryJsonWriter.Write(program), report);
    }

    private static StoryCompilation Refused(List<StoryError> errors) =>
        new([.. errors.Distinct().OrderBy(e => e.Line).ThenBy(e => e.Column)], null, null);
}
