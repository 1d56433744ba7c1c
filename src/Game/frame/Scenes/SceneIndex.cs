namespace Emberkite;

/// <summary>The build indices of the game's two scenes.</summary>
public enum SceneIndex
{
    MainMenu = 0,
    Gameplay = 1,
}
