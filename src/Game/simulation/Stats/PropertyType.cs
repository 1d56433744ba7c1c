namespace Emberkite;

/// <summary>The kinds of row a character owns; same numbers as <see cref="StatType"/>. The meters are not owned.</summary>
public enum PropertyType
{
    Job = 2,
    Clothes = 3,
    House = 4,
    Demands = 5,
    Vanity = 6,
    PR = 7,
    Education = 8,
}
