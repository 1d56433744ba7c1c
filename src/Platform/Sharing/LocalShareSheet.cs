using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in: the title and the text go to the clipboard through the window, ready to paste
/// into a message, and the game is told so it can show its notice.
/// </summary>
public sealed class LocalShareSheet : IShareSheet
{
    /// <summary>Raised after the text was put on the clipboard, with what was put there.</summary>
    public event Action<string> Copied = static _ => { };

    public void Share(string title, string text)
    {
        var shared = string.IsNullOrEmpty(title) ? text : title + "\n" + text;
        if (!Application.SetClipboardText(shared))
        {
            Debug.LogWarning("ShareSheet: this window has no clipboard; nothing was copied");
            return;
        }
        Debug.Log($"ShareSheet: \"{title}\" copied to the clipboard");
        Copied(shared);
    }
}
