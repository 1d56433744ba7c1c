namespace Emberkite;

/// <summary>The three partners; the names are used in localization keys, contact ids and photo keys.</summary>
public enum PartnerType
{
    None = 0,
    Girl1 = 1,
    Girl2 = 2,
    Girl3 = 3,
}
