namespace Emberkite.Platform;

/// <summary>The device's share sheet: hands a title and a text to whatever the player shares with.</summary>
public interface IShareSheet
{
    void Share(string title, string text);
}
