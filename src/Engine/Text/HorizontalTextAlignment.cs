namespace Emberkite.Engine.Text;

public enum HorizontalTextAlignment : byte
{
    Left,
    Center,
    Right,

    /// <summary>Wrapped lines are stretched to the width limit at their spaces; paragraph ends stay left.</summary>
    Justified,
}
