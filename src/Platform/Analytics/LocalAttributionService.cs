namespace Emberkite.Platform;

/// <summary>The desktop stand-in: a desktop install has no store campaign to attribute, so starting does nothing.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public void Init()
    {
    }
}
