using System.Globalization;

namespace Emberkite;

/// <summary>A requirement with one threshold value; its text is the value's own text.</summary>
public abstract class Requirement<T> : Requirement where T : struct, IFormattable
{
    protected Requirement(T value) => Value = value;

    public T Value { get; }

    // Floats read in general format without trailing zeros: 80 for 80.0.
    public override string ToString() => Value.ToString(Value is float ? "G7" : null, CultureInfo.InvariantCulture);
}
