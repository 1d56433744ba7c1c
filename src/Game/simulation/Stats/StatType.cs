namespace Emberkite;

/// <summary>The nine kinds of catalogue row; the values also index the catalogue hub.</summary>
public enum StatType
{
    Relationship = 0,
    Reputation = 1,
    Job = 2,
    Clothes = 3,
    House = 4,
    Demands = 5,
    Vanity = 6,
    PR = 7,
    Education = 8,
}
