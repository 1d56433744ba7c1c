namespace Emberkite;

/// <summary>
/// A screen that builds itself over several frames after its scene has loaded (the gameplay window's
/// pages); a scene swap keeps its loading screen up until the first such screen reports itself built.
/// </summary>
public interface IInitializingScreen
{
    bool IsInitialized { get; }
}
