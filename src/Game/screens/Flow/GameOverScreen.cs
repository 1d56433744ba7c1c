namespace Emberkite;

/// <summary>
/// Stand-in for the screen shown when a life ends; it records the reasons it is given and logs them
/// until the screens issue builds the real screen.
/// </summary>
public class GameOverScreen : Screen
{
    static GameOverScreen() => GameLoop.Started += Calls.Clear;

    /// <summary>The reasons given to <see cref="Init"/>, oldest first.</summary>
    internal static List<GameOverReason> Calls { get; } = [];

    public void Init(GameOverReason reason)
    {
        Calls.Add(reason);
        Debug.Log("GameOverScreen: " + reason);
    }
}
