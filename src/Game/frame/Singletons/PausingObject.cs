namespace Emberkite;

/// <summary>Holds a pause of the game clock while its object is active, when asked to.</summary>
public class PausingObject : Behaviour
{
    internal bool _pauseWhileActive;

    protected override void OnEnable()
    {
        if (_pauseWhileActive) TimeController.Pause(this, false);
    }

    protected override void OnDisable()
    {
        if (_pauseWhileActive) TimeController.Unpause(this, false);
    }
}
