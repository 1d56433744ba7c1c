using System.Globalization;

namespace Emberkite.Story.Compiling;

/// <summary>
/// What the compiler tells about a story: its contact ("-" when none), partner lines (lines with text,
/// answers not counted), the fewest partner lines on a way to an end with every condition taken as
/// possible, the choice points of two or more answers, and the photo it gives ("-" when none).
/// </summary>
public sealed record StoryReport(string Id, string Contact, int PartnerLines, int ShortestPath, int ChoicePoints, string PhotoGiven)
{
    /// <summary>The report's tab-separated line.</summary>
    public string ToLine() => string.Join('\t', Id, Contact, PartnerLines.ToString(CultureInfo.InvariantCulture),
        ShortestPath.ToString(CultureInfo.InvariantCulture), ChoicePoints.ToString(CultureInfo.InvariantCulture), PhotoGiven);
}
