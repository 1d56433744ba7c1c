namespace Emberkite.Platform;

/// <summary>What the game asks of the install-attribution SDK; it starts with analytics.</summary>
public interface IAttributionService
{
    void Init();
}
