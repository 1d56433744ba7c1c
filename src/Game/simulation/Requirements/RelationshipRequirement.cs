namespace Emberkite;

/// <summary>The relationship meter is at least the value, or at most it when negative. Reads as the value.</summary>
public sealed class RelationshipRequirement(float value, bool isNegative) : Requirement<float>(value)
{
    private readonly bool _isNegative = isNegative;

    public bool IsNegative => _isNegative;

    public override bool IsSatisfied
    {
        get
        {
            var relationship = Character.Modifiers.Relationship;
            return _isNegative ? relationship <= Value : relationship >= Value;
        }
    }

    public override string IconName => "Relationship";
}
