namespace Emberkite.Platform;

/// <summary>The device's share sheet.</summary>
public interface IShareSheet
{
    void Share(string text);
}
