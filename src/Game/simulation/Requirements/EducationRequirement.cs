namespace Emberkite;

/// <summary>The character owns the education with this id and has finished it.</summary>
public sealed class EducationRequirement(int value) : Requirement<int>(value)
{
    public override bool IsSatisfied =>
        Character.Properties.Educations.Find(education => education.Id == Value) is { IsFinished: true };

    public override string IconName => "Education";

    public override string ToString() => Unescape(Education.Key.Localize());

    private Education Education =>
        DictionaryLocator.Education.GetById(Value)
        ?? throw new InvalidOperationException($"No education has the id {Value}.");
}
