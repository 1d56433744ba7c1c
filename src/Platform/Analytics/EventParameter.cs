namespace Emberkite.Platform;

/// <summary>One named parameter of an analytics event; its value is text or a whole number.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    public static EventParameter Text(string name, string value) => new(name, value);

    public static EventParameter Integer(string name, long value) => new(name, value);

    /// <summary>Whether the value is a whole number (an enumeration counts by its value), not text.</summary>
    public bool IsInteger => Value is int or long or short or byte or Enum;
}
