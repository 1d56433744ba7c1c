using System.ComponentModel;

namespace Emberkite;

/// <summary>A requirement on the current row of one owned kind; educations have their own kind.</summary>
public abstract class PropertyRequirement : Requirement<int>
{
    protected PropertyRequirement(PropertyType type, int value) : base(value)
    {
        if (type == PropertyType.Education)
            throw new InvalidEnumArgumentException(
                "PropertyRequirement can's be of type \"Education\". Use EducationRequirement instead.");
        Type = type;
    }

    public PropertyType Type { get; }

    public override string IconName => Type.ToString();

    /// <summary>The first row of the kind's catalogue whose id is the value; catalogues only name rows that exist.</summary>
    protected Stat Row =>
        DictionaryLocator.GetByType((StatType)Type)?.GetStatById(Value)
        ?? throw new InvalidOperationException($"No {Type} row has the id {Value}.");
}
