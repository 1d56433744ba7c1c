namespace Emberkite.Engine;

/// <summary>A host whose window has a clipboard.</summary>
public interface IClipboard
{
    void SetClipboardText(string text);

    string GetClipboardText();
}
