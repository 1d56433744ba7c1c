namespace Emberkite.Engine;

/// <summary>Reads the devices once per frame into the engine's input state.</summary>
public interface IInput
{
    void Poll(InputState state);

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }
}
