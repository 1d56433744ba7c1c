namespace Emberkite;

/// <summary>Shows the application's version on its own text.</summary>
public sealed class VersionIndicator : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<Text>() is { } text) text.Content = Application.Version;
    }
}
