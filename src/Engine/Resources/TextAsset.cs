/*
 * Holds text, fixed at construction, as a named engine object.
 */
namespace Emberkite.Engine;

public sealed class TextAsset : EngineObject
{
    public TextAsset(string name, string text)
    {
        Name = name;
        Text = text;
    }

    public string Text { get; }
}
