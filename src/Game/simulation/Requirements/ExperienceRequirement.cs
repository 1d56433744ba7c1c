using System.Globalization;

namespace Emberkite;

/// <summary>At least this many months worked in the job with the given id; the instant-mode cheat meets it.</summary>
public sealed class ExperienceRequirement(int id, int value) : Requirement<int>(value)
{
    private readonly int _id = id;

    /// <summary>The id of the job whose months count.</summary>
    public int JobId => _id;

    public override bool IsSatisfied => CheatsController.IsInstantModeActive || Job.Experience >= Value;

    public override string IconName => "Job";

    /// <summary>"{job}: {months}"-style text, with the months still missing while it is not met.</summary>
    public override string ToString()
    {
        var job = Job;
        var text = Format("experience_requirement".Localize(), job.Key.Localize(), Value.ToString(CultureInfo.InvariantCulture));
        if (IsSatisfied) return text;
        var left = (Value - job.Experience).ToString(CultureInfo.InvariantCulture);
        return text + " (" + Format("left_counter".Localize(), left) + ")";
    }

    private Job Job =>
        DictionaryLocator.Job.GetById(_id) ?? throw new InvalidOperationException($"No job has the id {_id}.");

    // A translated format with stray braces shows as written rather than failing.
    private static string Format(string format, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
