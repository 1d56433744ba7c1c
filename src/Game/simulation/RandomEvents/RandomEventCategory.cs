namespace Emberkite;

/// <summary>The kind of a random event, which picks the picture over its text.</summary>
public enum RandomEventCategory
{
    Love,
    Work,
    Money,
    Family,
    Mishap,
    Leisure,
    Outdoors,
}
