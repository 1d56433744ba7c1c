namespace Emberkite.Engine.Text;

/// <summary>Decorations tracked from &lt;i&gt;, &lt;u&gt; and &lt;s&gt;; layout does not change for them.</summary>
[Flags]
public enum TextStyle : byte
{
    None = 0,
    Italic = 1,
    Underline = 2,
    Strikethrough = 4,
}
